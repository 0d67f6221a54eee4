/*
 * Builds the pages around signing in (sign-in, sign-up, account check, the three steps of a
 * forgotten password, the settings) and joins them to one UserProfileUIManager. Each form hands
 * out its fields, buttons and timers through out variables, and the manager is created last from
 * them. The buttons hold lambdas that look the manager up when they are clicked, so the pages can
 * be built before it exists. The manager and the settings component go into the returned object
 * beside the pages, which start hidden.
 */
using Material.Icons;
using Trimora.Game.Social.Hub;
using static Trimora.Game.Social.Account.Forms;

namespace Trimora.Game.Social.Account;

/// <summary>The sign-in with every page that leads from it, and the account settings.</summary>
static class AccountPanelsView
{
    /// <summary>
    /// Looked up anew at each use. Read during Build instead of inside a click handler, it would
    /// need an instance that already holds this manager.
    /// </summary>
    static UserProfileUIManager Account => SocialUIManager.instance!.userProfileUIManager;

    /// <summary>
    /// The profile is only handed to the manager as its signed-in panel and is not added to the
    /// returned object, so the caller has to place it in the scene. The country field does become
    /// part of the sign-up form.
    /// </summary>
    public static SceneObject Build(SceneObject profile, ChoiceField country, out UserProfileUIManager manager)
    {
        var settings = AccountSettingsView.Build(out var settingsApi);
        var signIn = SignInView.Build(out var loginName, out var loginPassword);
        var signUp = FormPage("Create account", () => UserProfileUIManager.Back(Account.SignUpPanal), Form(
            emblem: null,
            Widgets.Body("Share your haircuts and collect stars."),
            [
                Widgets.Field("Name", Icons.Card, out var name),
                Widgets.Field("User name", MaterialIconKind.At, out var userName),
                Widgets.Field("E-mail", Icons.Mail, out var email),
                Widgets.Field("Password", Icons.Lock, out var password, isPassword: true),
                Widgets.Captioned("Country", country),
            ],
            Widgets.Button("Create account").OnClick(() => Account.RegisterAccount())));

        // The instruction is built empty and handed out, so that the manager can fill it in as
        // MessageForAccountVerification.
        var verify = FormPage("Verify your account", () => UserProfileUIManager.LeaveCodePage(Account.VerifyAccountPanal), Form(
            Icons.Mail,
            Widgets.Body().As(out var verifyInstruction),
            [CodeField(out var accountCode)],
            Widgets.Button("Verify").OnClick(() => Account.VerifyAccount()),
            Resend(() => Account.ResendVerifyAccountOTP(), out var resendAccountCode, out var accountCountdown, out var accountTimer)));

        var forgotten = FormPage("Reset password", () => Account.OpenLoginPanal(), Form(
            Icons.Lock,
            Widgets.Body("Enter your account's e-mail address and we will send you a code."),
            [Widgets.Field("E-mail", Icons.Mail, out var forgottenEmail)],
            Widgets.Button("Send code").OnClick(() => Account.ForgotPassword())));

        // Resending runs ForgotPassword again, which reads the address field of the step before.
        // That field must therefore keep its text while this page is open; OpenLoginPanal empties
        // it.
        var resetCheck = FormPage("Reset password", () => UserProfileUIManager.LeaveCodePage(Account.ForgotPasswordVerifyOTP), Form(
            Icons.Mail,
            Widgets.Body("Enter the code that we have sent to your e-mail address."),
            [CodeField(out var resetCode)],
            Widgets.Button("Verify").OnClick(() => Account.VerifyForgotPassOTP()),
            Resend(() => Account.ForgotPassword(), out var resendResetCode, out var resetCountdown, out var resetTimer)));

        // Going back from here leaves all three steps at once, because OpenLoginPanal hides each
        // of them. The number 4 in the text has to agree with ShortestPassword in the manager,
        // which does the check.
        var reset = FormPage("Reset password", () => Account.OpenLoginPanal(), Form(
            Icons.Unlock,
            Widgets.Body("Choose a new password of at least 4 characters."),
            [Widgets.Field("New password", Icons.Lock, out var newPassword, isPassword: true)],
            Widgets.Button("Save").OnClick(() => Account.ResetPass())));

        // Calling BannerOn in this list also changes the page: it adds the banner as the page's
        // last child, over the form. The address and code steps get a banner without a page, which
        // is placed after both of them below.
        manager = new()
        {
            LoggedInPanal = profile,
            LoggedInSettingsPanal = settings,
            LoginPanal = signIn,
            LoginEmail = loginName,
            LoginPassword = loginPassword,
            SignInMessage = BannerOn(signIn),
            SignUpPanal = signUp,
            RegisterName = name,
            RegisterUsername = userName,
            RegisterEmail = email,
            RegisterPassword = password,
            CountryList = country,
            SignUpMessage = BannerOn(signUp),
            VerifyAccountPanal = verify,
            RegisterAccountOTP = accountCode,
            SignUpResendOTPBtn = resendAccountCode,
            OtpResendTimer = accountCountdown,
            OtpTimer = accountTimer,
            MessageForAccountVerification = verifyInstruction,
            MessageForAccountVerification2 = BannerOn(verify),
            ForgetPasswordPanal = forgotten,
            ForgotPasswordEmail = forgottenEmail,
            ForgotPasswordMessage = new(),
            ForgotPasswordVerifyOTP = resetCheck,
            ForgotPasswordOTP = resetCode,
            ForgotPassResendOTPBtn = resendResetCode,
            ForgotPasswordOtpResendTimer = resetCountdown,
            ForgotPasswordOtpTimer = resetTimer,
            ForgotPassNewPassPanal = reset,
            NewPassword = newPassword,
            ResetPasswordMessage = BannerOn(reset),
        };

        // The address step and the code step share one message, which therefore lies over both.
        return new("Account")
        {
            settings, signIn, signUp, verify, forgotten, resetCheck, manager.ForgotPasswordMessage, reset, manager, settingsApi,
        };
    }

    /// <summary>
    /// Adds a new banner to the page and returns that same banner, so the manager shows its
    /// messages on the object that is in the scene.
    /// </summary>
    static Banner BannerOn(SceneObject page) => new Banner().With(page.Add);
}
