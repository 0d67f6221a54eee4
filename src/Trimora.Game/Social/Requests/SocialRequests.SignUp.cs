/*
 * Registers accounts, verifies them by a one-time code, and replaces forgotten passwords. Requests
 * start from SignedOut and add handlers that move the player between panels. Sign-up runs from
 * Register to VerifyAccount, with ResendVerifyAccountOTP for another code. A forgotten password
 * takes three calls in order: ForgotPasswordOTP keeps a token, VerifyForgotPasswordOTP stores the
 * accepted code, and ResetForgotPassword sends the new password and deletes that code.
 */
using Trimora.Game.Clients.Rest;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

// Sign-up and the forgotten password. Success reaches the caller through its panels, so none of these calls `done`.
static partial class SocialRequests
{
    /// <summary>
    /// These three are matched against the server's messages word for word. A message worded
    /// differently falls through to the reply's Reason in OnSignUpRefused.
    /// </summary>
    const string EmailAwaitsVerification = "Email already registered, please verify your account";
    const string EmailTaken = "Email already registered, please use a different email";
    const string UserNameTaken = "Username already taken, please choose a different one";

    /// <summary>
    /// Sets what the sign-up and password requests share. The two later password steps replace the
    /// token kind using `with`, as they need TokenKind.PasswordReset instead of none.
    /// </summary>
    static Exchange SignedOut(string url, object body, Action error) =>
        new(url, body) { Token = TokenKind.None, Indicator = Hub?.Loading, Error = error };

    extension(NetworkAPImanager api)
    {
        public void Register(string email, string password, string name, string username, string country, Action done, Action error) =>
            api.Send(SignedOut(RegisterURL, new SignUpBody(email, password, name, username, country), error) with
            {
                Success = _ =>
                {
                    // Stored before the panel opens, because the code panel verifies the stored
                    // address.
                    App.Stored.SetString(AccountKeys.RegisterEmail, email);
                    api.userProfileUIManager?.OpenVerifyAccountPanal("Enter the OTP sent to your email to verify your account.");
                    api.userProfileUIManager?.OtpCoolDown();
                },
                Failure = api.OnSignUpRefused,
            });

        public void VerifyAccount(string email, string otp, Action done, Action error) =>
            api.Send(SignedOut(VerifyAccountURL, new AccountOtpBody(email, otp), error) with
            {
                Success = _ => api.userProfileUIManager?.VerifcationComplete(),
                Failure = reply =>
                {
                    // A reply without a message shows its Reason. One with a message, whatever it
                    // says, shows "Invalid OTP", and the reply itself goes to the log.
                    api.userProfileUIManager?.ShowMessageForVerification(reply.Message == "" ? reply.Reason : "Invalid OTP");
                    LogError(reply);
                },
            });

        public void ResendVerifyAccountOTP(string email, Action done, Action error)
        {
            // The cool-down starts with the request, not with its success, so it also runs when
            // the resend fails.
            api.userProfileUIManager?.OtpCoolDown();
            api.Send(SignedOut(ResendAccountVerificationOTPURL, new EmailOnlyBody(email), error) with
            {
                Failure = reply =>
                {
                    api.userProfileUIManager?.ShowMessageForVerification(reply.Reason);
                    App.Log.Info($"OTP Resend Fail{reply.RawText}");
                },
            });
        }

        public void ForgotPasswordOTP(string email, Action done, Action error) =>
            api.Send(SignedOut(ForgotPasswordURL, new EmailOnlyBody(email), error) with
            {
                Expects = reply => new OtpTokenData(reply.Data).OtpToken != "",
                Success = reply =>
                {
                    // Expects has already required a token that is not empty, so an empty one does
                    // not replace the kept value here.
                    api.ForgotPassToken = new OtpTokenData(reply.Data).OtpToken;
                    api.userProfileUIManager?.ForgotPasswordVerifyOTP.Active = true;
                    api.userProfileUIManager?.ForgotPassOtpCoolDown();
                },
                Failure = reply =>
                {
                    api.userProfileUIManager?.ShowMessageForForgotPass(reply.Reason);
                    App.Log.Info("OTP Resend Fail");
                },
            });

        public void VerifyForgotPasswordOTP(int otp, Action done, Action error) =>
            api.Send(SignedOut(VerifyForgotPassOTPURL, new ResetOtpBody(otp), error) with
            {
                Token = TokenKind.PasswordReset,
                Success = _ =>
                {
                    // Kept for the next step, since ResetForgotPassword has to send the code again
                    // together with the new password.
                    App.Stored.SetInt(AccountKeys.ForgotPassOtp, otp);
                    api.userProfileUIManager?.ForgotPassNewPassPanal.Active = true;
                },
                Failure = reply =>
                {
                    api.userProfileUIManager?.ShowMessageForForgotPass(reply.Reason);
                    App.Log.Info("OTP Verify Fail");
                },
            });

        public void ResetForgotPassword(int otp, string newPassword, Action done, Action error) =>
            api.Send(SignedOut(ResetPassword, new ResetPasswordBody(otp, newPassword), error) with
            {
                Token = TokenKind.PasswordReset,
                Success = _ =>
                {
                    // Deleted on success only, so after a refused password the code is still
                    // stored for another try.
                    App.Stored.Delete(AccountKeys.ForgotPassOtp);
                    api.userProfileUIManager?.ShowMessageForResetPass("Password Changed Succesfully", isGoodNews: true);
                    api.userProfileUIManager?.OpenLoginPanalAfterPasswordChange();
                },
                Failure = reply => api.userProfileUIManager?.ShowMessageForResetPass(reply.Reason),
            });

        void OnSignUpRefused(ServerReply reply)
        {
            // Both conditions are needed to open the code panel. The same message for an account
            // that is already verified goes to the switch below, matches neither constant and
            // shows the reply's Reason.
            if (reply.Message == EmailAwaitsVerification && !new RegisterErrorData(reply.Data).IsVerified)
            {
                api.userProfileUIManager?.OpenVerifyAccountPanal("Email already registered. Please verify your account.");
            }
            else
            {
                api.userProfileUIManager?.ShowMessageForSignUp(reply.Message switch
                {
                    EmailTaken => "This email is already registered. Please use a different one.",
                    UserNameTaken => "Username not available",
                    _ => reply.Reason,
                });
            }

            // Reached on both branches, so the log has the refusal even where the player sees a
            // reworded text.
            LogError(reply);
        }
    }
}
