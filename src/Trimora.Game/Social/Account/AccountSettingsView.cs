/*
 * Builds the settings menu and the forms it opens, and joins them to a LoggedInSettingsAPI. The
 * forms lie together in one page, APIPanal, whose header takes its title from the menu row that
 * was clicked. A row sets the title and then shows its form along with that page; the header's
 * back button closes and empties them again. Clicks reach the component through the account
 * manager, so that manager must hold it by the time a button is pressed.
 */
using Material.Icons;
using Trimora.Game.Social.Hub;
using static Trimora.Game.Social.Account.Forms;

namespace Trimora.Game.Social.Account;

static class AccountSettingsView
{
    static UserProfileUIManager Account => SocialUIManager.instance!.userProfileUIManager;
    /// <summary>
    /// Read on each click, since the component is created only after the forms whose buttons use
    /// it.
    /// </summary>
    static LoggedInSettingsAPI Settings => Account.Settings;

    /// <summary>
    /// The component is handed out and not added to the returned object. The caller has to put it
    /// into the scene, where it runs its timers.
    /// </summary>
    public static SceneObject Build(out LoggedInSettingsAPI settings)
    {
        var nameForm = Form(
            Icons.Card,
            Widgets.Body("Your name stands on your profile and above your designs."),
            [Widgets.Field("New name", Icons.Card, out var name)],
            Widgets.Button("Save").OnClick(() => Settings.ChangeNameAPI()));

        var userNameForm = Form(
            MaterialIconKind.At,
            Widgets.Body("Other players find you by your user name."),
            [Widgets.Field("New user name", MaterialIconKind.At, out var userName)],
            Widgets.Button("Save").OnClick(() => Settings.ChangeUserNameAPI()));

        var passwordForm = Form(
            Icons.Lock,
            Widgets.Body("Choose a new password of at least 4 characters."),
            [
                Widgets.Field("Current password", Icons.Unlock, out var currentPassword, isPassword: true),
                Widgets.Field("New password", Icons.Lock, out var newPassword, isPassword: true),
            ],
            Widgets.Button("Save").OnClick(() => Settings.ChangePasswordAPI()));

        var emailForm = Form(
            Icons.Mail,
            Widgets.Body("We will send a code to the new address. Afterwards you sign in again."),
            [Widgets.Field("New e-mail", Icons.Mail, out var email)],
            Widgets.Button("Send code").OnClick(() => Settings.ChangeEmailAPI()));

        // The second step of an e-mail change. It has no row in the menu, and the component
        // reaches it as VerifyChangeEmail.
        var codeForm = Form(
            Icons.Mail,
            Widgets.Body("Enter the code that we have sent to your e-mail address."),
            [CodeField(out var code)],
            Widgets.Button("Verify").OnClick(() => Settings.VerifyChangeEmailOTP()),
            Resend(() => Settings.ResendChangeEmailAPI(), out var resend, out var countdown, out var timer));

        var deletionForm = Form(
            Icons.Bin,
            Widgets.Body("Your designs, stars and followers go with it. This cannot be undone."),
            [Widgets.Field("Password", Icons.Lock, out var deletionPassword, isPassword: true)],
            Widgets.Button("Delete account").OnClick(() => Settings.DeleteAccount()));

        // The forms that the menu can open. CloseAPIPanal hides these in a loop and the code form
        // by name, so a new form has to be added here or it would stay open under the next one.
        SceneObject[] forms = [nameForm, userNameForm, passwordForm, emailForm, deletionForm];
        // The title starts empty because one header serves all the forms; SetTitle writes it
        // through TitleText.
        var header = new Header("", back: () => Settings.CloseAPIPanal());
        // Each form is hidden on its own as well as the page around them. Showing the page alone
        // would otherwise show all six at once, and a form takes the keyboard at the moment it is
        // enabled.
        settings = new()
        {
            APIPanal = new Page(header, new() { forms.Append(codeForm).Select(form => form.Hidden()) }).Hidden(),
            SubPanals = forms,
            VerifyChangeEmail = codeForm,
            TitleText = header.Title,
            Message = new(),
            ChangeEmailResendOtpButton = resend,
            OTPResendTimer = countdown,
            OtpTimer = timer,
            ChangeName = name,
            ChangeUsername = userName,
            CurrentPassword = currentPassword,
            NewPassword = newPassword,
            ChangeEmail = email,
            ChangeEmailOTP = code,
            DeleteAccountPassowrd = deletionPassword,
        };

        var menu = new Column(Theme.RowGap)
        {
            Entry("Change name", Icons.Card, nameForm),
            Entry("Change user name", MaterialIconKind.At, userNameForm),
            Entry("Change password", Icons.Lock, passwordForm),
            Entry("Change e-mail", Icons.Mail, emailForm),
            new Spacer(Theme.Gap),
            Entry("Delete account", Icons.Bin, deletionForm, isGrave: true),
        };
        // The order sets what lies on top: the menu, then the form page over it, then the message
        // over both.
        return new SceneObject("Account settings")
        {
            new Page(new("Account settings", back: () => UserProfileUIManager.Back(Account.LoggedInSettingsPanal)), Page.Scrolling(menu)),
            settings.APIPanal,
            settings.Message,
        }.Hidden();
    }

    /// <summary>
    /// Only shows its own form and hides no other. This relies on CloseAPIPanal having hidden the
    /// last one before the menu can be used again.
    /// </summary>
    static MenuRow Entry(string title, Symbol icon, SceneObject form, bool isGrave = false) =>
        new MenuRow(title, icon, isGrave).OnClick(() =>
        {
            // With "Change name", for example, the header gets that title first, and then nameForm
            // and APIPanal become active together.
            Settings.SetTitle(title);
            Settings.OpenPanal(form);
        });
}
