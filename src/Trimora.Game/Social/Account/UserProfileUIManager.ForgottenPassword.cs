/*
 * Takes a user who has forgotten the password from the address through the mailed code to a new
 * password. Each step checks its field, shows a complaint in a banner or sends a request, and
 * leaves the callbacks empty. The address and the code pass between the steps through App.Stored,
 * not through the fields. Every way out ends in OpenLoginPanal, which hides the steps and resets
 * them for the next time.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Requests;
using static Trimora.Game.Social.Account.EmailAddress;

namespace Trimora.Game.Social.Account;

// Three steps, each a panel over the one before: the address, the code, the new password.
sealed partial class UserProfileUIManager
{
    /// <summary>
    /// The complaint in ResetPass and the instruction on the page spell this number out, so all
    /// three have to change together.
    /// </summary>
    const int ShortestPassword = 4;

    public required SceneObject ForgetPasswordPanal { get; init; }
    public required InputField ForgotPasswordEmail { get; init; }
    public required Banner ForgotPasswordMessage { get; init; }

    public required SceneObject ForgotPasswordVerifyOTP { get; init; }
    public required InputField ForgotPasswordOTP { get; init; }
    public required Button ForgotPassResendOTPBtn { get; init; }
    public required SceneObject ForgotPasswordOtpResendTimer { get; init; }
    public required Text ForgotPasswordOtpTimer { get; init; }

    public required SceneObject ForgotPassNewPassPanal { get; init; }
    public required InputField NewPassword { get; init; }
    public required Banner ResetPasswordMessage { get; init; }

    /// <summary>
    /// Created at first use, when the button and texts have been set. It runs on the clock in
    /// codeCountdowns, so starting it stops any other countdown on that clock.
    /// </summary>
    ResendCountdown ForgotPassCountdown =>
        field ??= new(this, ForgotPassResendOTPBtn, ForgotPasswordOtpResendTimer, ForgotPasswordOtpTimer, codeCountdowns);

    /// <summary>
    /// Also true while another countdown has stopped this one, since the button then stays locked.
    /// </summary>
    bool isTimerRunning => ForgotPassCountdown.IsRunning;

    public void OpenForgetPasswordPanal() => ForgetPasswordPanal.Active = true;

    /// <summary>
    /// Serves both the first request and the resend button, and reads the address field each time.
    /// </summary>
    public void ForgotPassword()
    {
        if (!IsEmailValid(ForgotPasswordEmail.Text))
        {
            ShowMessageForForgotPass(ForgotPasswordEmail.Text == "" ? "Please enter your email" : EnterValidEmail);
            return;
        }

        var email = ForgotPasswordEmail.Text.ToLowerInvariant();
        // Kept because the field is emptied on the way back to the sign-in, where OfferSignIn
        // still needs the address.
        App.Stored.SetString(AccountKeys.ForgotPassEmail, email);
        Client.ForgotPasswordOTP(email, Nothing, Nothing);
    }

    public void ForgotPassOtpCoolDown() => StartCountdown(ResendCountdown.LockSeconds);

    /// <inheritdoc cref="StartCountdownForAccountOTP"/>
    public void StartCountdown(int seconds) => ForgotPassCountdown.Start(seconds);

    /// <summary>
    /// Text that is not a whole number is sent as 0 instead of being refused here.
    /// </summary>
    public void VerifyForgotPassOTP()
    {
        if (ForgotPasswordOTP.Text == "")
            ShowMessageForForgotPass(EnterCode);
        else
            Client.VerifyForgotPasswordOTP(int.TryParse(ForgotPasswordOTP.Text, out var code) ? code : 0, Nothing, Nothing);
    }

    /// <summary>
    /// An empty field gets its own complaint before the length is checked; three characters are
    /// refused and four pass. The code comes from storage under ForgotPassOtp, so it must have been
    /// stored there before this step.
    /// </summary>
    public void ResetPass()
    {
        if (NewPassword.Text == "")
            ShowMessageForResetPass("Please Enter New Password");
        else if (NewPassword.Text.Length < ShortestPassword)
            ShowMessageForResetPass("Password must be at least 4 characters long");
        else
            Client.ResetForgotPassword(App.Stored.GetInt(AccountKeys.ForgotPassOtp), NewPassword.Text, Nothing, Nothing);
    }

    public void OpenLoginPanalAfterPasswordChange()
    {
        // Keeps the form from being sent again during the two seconds in which the success can be
        // read. OpenLoginPanal makes it usable again.
        ForgotPassNewPassPanal.Interactable = false;
        Notices.Dismiss();
        After(SecondsToReadSuccess, () =>
        {
            // This has to come first: it empties the fields and shows the sign-in page, which is
            // then offered the stored address.
            OpenLoginPanal();
            OfferSignIn(App.Stored.GetString(AccountKeys.ForgotPassEmail));
        });
    }

    /// <summary>Leaves the forgotten-password road, from any step.</summary>
    public void OpenLoginPanal()
    {
        Notices.Dismiss();
        // All three are hidden because the steps lie over one another, and any of them may be
        // open.
        ForgotPasswordVerifyOTP.Active = ForgotPassNewPassPanal.Active = ForgetPasswordPanal.Active = false;
        NewPassword.Text = ForgotPasswordOTP.Text = ForgotPasswordEmail.Text = "";
        ForgotPassNewPassPanal.Interactable = LoginPanal.Active = true;
    }

    public void ShowMessageForForgotPass(string message) => Show(ForgotPasswordMessage, message);

    public void ShowMessageForResetPass(string message, bool isGoodNews = false) =>
        Show(ResetPasswordMessage, message, isGoodNews: isGoodNews);
}
