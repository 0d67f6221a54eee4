/*
 * Runs the forms of the account settings. Each button's method checks its fields, shows a
 * complaint in the banner if one fails, and otherwise sends the request through NetworkAPImanager
 * with callbacks that do nothing. Closing, whether at once or after a success has been read, goes
 * through CloseAPIPanal, which hides the forms and empties their fields. Changing the e-mail takes
 * two steps, and the new address is kept in storage between them.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Account;

/// <summary>The account settings: one form for each change, shown one at a time in <see cref="APIPanal"/>.</summary>
sealed class LoggedInSettingsAPI : Component, IShowsAccount
{
    const float MessageSeconds = 1.5f;
    const float SecondsToReadSuccess = 2;

    static readonly Action Nothing = NetworkAPImanager.Nothing;

    /// <summary>
    /// The delayed close that was started last, kept so that a newer one or a direct close can stop
    /// it.
    /// </summary>
    Routine? closing;

    public required SceneObject APIPanal { get; init; }
    public required IReadOnlyList<SceneObject> SubPanals { get; init; }
    public required SceneObject VerifyChangeEmail { get; init; }
    public required Text TitleText { get; init; }
    public required Banner Message { get; init; }
    public required Button ChangeEmailResendOtpButton { get; init; }
    public required SceneObject OTPResendTimer { get; init; }
    public required Text OtpTimer { get; init; }

    public required InputField ChangeName { get; init; }
    public required InputField ChangeUsername { get; init; }
    public required InputField CurrentPassword { get; init; }
    public required InputField NewPassword { get; init; }
    public required InputField ChangeEmail { get; init; }
    public required InputField ChangeEmailOTP { get; init; }
    public required InputField DeleteAccountPassowrd { get; init; }

    static NetworkAPImanager Client => NetworkAPImanager.instance;

    /// <summary>
    /// Created at first use, because the button and texts it takes are set only after the
    /// constructor has run. It shares its clock with no other countdown, and shows 59 down to 0 for
    /// its 60 seconds.
    /// </summary>
    ResendCountdown TimerForChangeEmailOTP =>
        field ??= new(this, ChangeEmailResendOtpButton, OTPResendTimer, OtpTimer) { EndsOnZero = true };

    /// <summary>
    /// Both have to be active, since the form lies inside the page.
    /// </summary>
    public void OpenPanal(SceneObject panel) => APIPanal.Active = panel.Active = true;

    public void SetTitle(string title) => TitleText.Localise(title);

    public void ChangeNameAPI()
    {
        if (Passes(ChangeName.Text != "", "Please enter your new name"))
            Client.ChangeName(ChangeName.Text, Nothing, Nothing);
    }

    public void ChangeUserNameAPI()
    {
        if (Passes(ChangeUsername.Text != "", "Please enter username"))
            Client.ChangeUserName(ChangeUsername.Text, Nothing, Nothing);
    }

    /// <summary>
    /// The current password is compared with the one kept on this device, so a wrong one is refused
    /// without a request. The second check runs only if the first has passed, which leaves one
    /// complaint at a time.
    /// </summary>
    public void ChangePasswordAPI()
    {
        if (Passes(CurrentPassword.Text != "" && NewPassword.Text != "", "Please enter password")
            && Passes(CurrentPassword.Text == Credentials.Kept.Password, "Current password is incorrect"))
        {
            Client.ChangePassword(CurrentPassword.Text, NewPassword.Text, Nothing, Nothing);
        }
    }

    public void ChangeEmailAPI()
    {
        if (Passes(ChangeEmail.Text != "", "Please enter email")
            && Passes(EmailAddress.IsEmailValid(ChangeEmail.Text), "Please enter valid email"))
        {
            // Stored before the request, because RequestEmailCode reads the address from there. A
            // resend then goes to the same address, whatever the field holds by now.
            App.Stored.SetString(AccountKeys.ChangeEmail, ChangeEmail.Text.ToLowerInvariant());
            RequestEmailCode();
        }
    }

    public void ResendChangeEmailAPI()
    {
        // Locks the button for 60 seconds before the request goes out, so that a second click
        // cannot send another.
        TimerForChangeEmailOTP.Start(ResendCountdown.LockSeconds);
        RequestEmailCode();
    }

    public void VerifyChangeEmailOTP()
    {
        // The code is sent as a number: "012345" becomes 12345, and text that is no whole number
        // or too large for an int becomes 0.
        if (Passes(ChangeEmailOTP.Text != "", "Please enter OTP"))
            Client.VerifyChangeEmail(int.TryParse(ChangeEmailOTP.Text, out var code) ? code : 0, Nothing, Nothing);
    }

    public void DeleteAccount()
    {
        if (Passes(DeleteAccountPassowrd.Text != "", "Please enter your password to delete account"))
            Client.DeleteUserAccount(DeleteAccountPassowrd.Text, Nothing, Nothing);
    }

    public void ShowMessage(string msg, bool isGoodNews = false)
    {
        Message.Show(msg, isGoodNews);
        After(MessageSeconds, TurnOffMsg);
    }

    public void TurnOffMsg() => Message.Active = false;

    /// <summary>Closes the open form once its success has been read.</summary>
    public void CLoseUtilityPanal()
    {
        // A second success starts the two seconds again instead of leaving two closes pending.
        closing?.Stop();
        closing = After(SecondsToReadSuccess, CloseAPIPanal);
    }

    public void CloseAPIPanal()
    {
        // A close that is still pending would hit the next form.
        closing?.Stop();
        foreach (var panel in SubPanals)
            panel.Active = false;

        APIPanal.Active = VerifyChangeEmail.Active = false;
        ClearFields();
        Notices.Dismiss();
    }

    /// <summary>
    /// Finds the fields by searching the page, so a field added to any form in it needs no entry
    /// here.
    /// </summary>
    public void ClearFields()
    {
        foreach (var field in APIPanal.FindAll<InputField>())
            field.Text = "";
    }

    /// <summary>
    /// Leaves nothing of the account behind for the next one: no open form, typed text or message,
    /// and a resend button that is unlocked again.
    /// </summary>
    public void ForgetAccount()
    {
        CloseAPIPanal();
        TurnOffMsg();
        TimerForChangeEmailOTP.Stop();
    }

    static void RequestEmailCode() => Client.ChangeEmail(App.Stored.GetString(AccountKeys.ChangeEmail), Nothing, Nothing);

    /// <summary>
    /// Hands the check back, so that calls can be joined with &amp;&amp; and stop at the first
    /// complaint.
    /// </summary>
    bool Passes(bool check, string complaint)
    {
        if (!check)
            ShowMessage(complaint);

        return check;
    }
}
