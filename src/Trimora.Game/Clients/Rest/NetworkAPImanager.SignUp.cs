/*
 * Registers accounts, confirms their e-mail address with a one-time code and replaces forgotten
 * passwords. Every request starts from SignedOut, and each operation adds its own handlers, which
 * drive the account panels if there are any. The password reset has a fixed order:
 * ForgotPasswordOTP obtains ForgotPassToken, then VerifyForgotPasswordOTP and ResetForgotPassword
 * both send that token along with the code. The state kept between the steps is that token in
 * memory, and the registered address and the accepted code in App.Stored.
 */
namespace Trimora.Game.Clients.Rest;

// Sign-up and the forgotten password. Success reaches the caller through its panels, so none of these calls `done`.
sealed partial class NetworkAPImanager
{
    /// <summary>
    /// These three texts are compared with the reply's message letter for letter. If the server
    /// words one differently, the player sees the general reason instead.
    /// </summary>
    const string EmailAwaitsVerification = "Email already registered, please verify your account";
    const string EmailTaken = "Email already registered, please use a different email";
    const string UserNameTaken = "Username already taken, please choose a different one";

    public void Register(string email, string password, string name, string username, string country, Action done, Action error) =>
        Send(SignedOut(RegisterURL, new SignUpBody(email, password, name, username, country), error) with
        {
            Success = _ =>
            {
                // Stored before the code panel opens, because that panel verifies the stored
                // address.
                App.Stored.SetString(AccountKeys.RegisterEmail, email);
                userProfileUIManager?.OpenVerifyAccountPanal("Enter the OTP sent to your email to verify your account.");
                userProfileUIManager?.OtpCoolDown();
            },
            Failure = OnSignUpRefused,
        });

    public void VerifyAccount(string email, string otp, Action done, Action error) =>
        Send(SignedOut(VerifyAccountURL, new AccountOtpBody(email, otp), error) with
        {
            Success = _ => userProfileUIManager?.VerifcationComplete(),
            Failure = reply =>
            {
                // A refusal with any message of its own is shown as a wrong code. Only an empty
                // message falls back to the reply's reason.
                userProfileUIManager?.ShowMessageForVerification(reply.Message == "" ? reply.Reason : "Invalid OTP");
                LogError(reply);
            },
        });

    public void ResendVerifyAccountOTP(string email, Action done, Action error)
    {
        // The cool-down starts before the request goes out, so it also runs when sending fails.
        // Register and ForgotPasswordOTP start theirs only on success.
        userProfileUIManager?.OtpCoolDown();
        Send(SignedOut(ResendAccountVerificationOTPURL, new EmailOnlyBody(email), error) with
        {
            Failure = reply =>
            {
                userProfileUIManager?.ShowMessageForVerification(reply.Reason);
                App.Log.Info($"OTP Resend Fail{reply.RawText}");
            },
        });
    }

    /// <summary>
    /// A reply without a token counts as a failure, because the next two steps have nothing to send
    /// without it. The code panel therefore opens only once ForgotPassToken is set.
    /// </summary>
    public void ForgotPasswordOTP(string email, Action done, Action error) =>
        Send(SignedOut(ForgotPasswordURL, new EmailOnlyBody(email), error) with
        {
            Expects = reply => new OtpTokenData(reply.Data).OtpToken != "",
            Success = reply =>
            {
                ForgotPassToken = new OtpTokenData(reply.Data).OtpToken;
                userProfileUIManager?.ForgotPasswordVerifyOTP.Active = true;
                userProfileUIManager?.ForgotPassOtpCoolDown();
            },
            Failure = reply =>
            {
                userProfileUIManager?.ShowMessageForForgotPass(reply.Reason);
                App.Log.Info("OTP Resend Fail");
            },
        });

    /// <summary>
    /// Send reads ForgotPassToken at the moment of sending, so ForgotPasswordOTP must have
    /// succeeded before, with no EndSession in between, which clears the token.
    /// </summary>
    public void VerifyForgotPasswordOTP(int otp, Action done, Action error) =>
        Send(SignedOut(VerifyForgotPassOTPURL, new ResetOtpBody(otp), error) with
        {
            Token = TokenKind.PasswordReset,
            Success = _ =>
            {
                // Kept because ResetForgotPassword has to send the same code again with the new
                // password.
                App.Stored.SetInt(AccountKeys.ForgotPassOtp, otp);
                userProfileUIManager?.ForgotPassNewPassPanal.Active = true;
            },
            Failure = reply =>
            {
                userProfileUIManager?.ShowMessageForForgotPass(reply.Reason);
                App.Log.Info("OTP Verify Fail");
            },
        });

    public void ResetForgotPassword(int otp, string newPassword, Action done, Action error) =>
        Send(SignedOut(ResetPassword, new ResetPasswordBody(otp, newPassword), error) with
        {
            Token = TokenKind.PasswordReset,
            Success = _ =>
            {
                // The code is dropped only after the password has changed. A refused password
                // leaves it stored, so the player can try another.
                App.Stored.Delete(AccountKeys.ForgotPassOtp);
                userProfileUIManager?.ShowMessageForResetPass("Password Changed Succesfully", isGoodNews: true);
                userProfileUIManager?.OpenLoginPanalAfterPasswordChange();
            },
            Failure = reply => userProfileUIManager?.ShowMessageForResetPass(reply.Reason),
        });

    /// <summary>
    /// The body makes Send use POST. The two later reset steps override the token kind through
    /// `with`. Done is left unset on purpose of the rule above: only Error is passed on.
    /// </summary>
    static Exchange SignedOut(string url, object body, Action error) =>
        new(url, body) { Token = TokenKind.None, Indicator = Hub?.Loading, Error = error };

    void OnSignUpRefused(ServerReply reply)
    {
        // Both conditions must hold. If the message matches but the account is marked as verified,
        // the switch below matches neither of its texts and shows the reply's reason.
        if (reply.Message == EmailAwaitsVerification && !new RegisterErrorData(reply.Data).IsVerified)
        {
            userProfileUIManager?.OpenVerifyAccountPanal("Email already registered. Please verify your account.");
        }
        else
        {
            userProfileUIManager?.ShowMessageForSignUp(reply.Message switch
            {
                EmailTaken => "This email is already registered. Please use a different one.",
                UserNameTaken => "Username not available",
                _ => reply.Reason,
            });
        }

        LogError(reply);
    }
}
