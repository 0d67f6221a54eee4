/*
 * Signs the player in and out, and keeps the client's session state in step with the stored
 * sign-in flag. Email and user name sign-ins both go through Login, whose reply ends in OnSignedIn
 * or OnSignInFailed. Two flags on the client, IsTryingToAutoLogin and GamePlayLogin, decide which
 * panel hears the outcome, and both handlers lower them once they have been read.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Social.Account;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

static partial class SocialRequests
{
    /// <summary>
    /// Compared with the server's message word for word, so it must match that text exactly.
    /// </summary>
    const string NotVerified = "Please verify your email before logging in";

    static string PushToken => App.Stored.GetString(AccountKeys.PushToken);

    extension(NetworkAPImanager api)
    {
        /// <summary>The outcome reaches the caller through its panels, not through the callbacks.</summary>
        public void LoginWithEmail(string email, string password, Action done, Action error) =>
            api.Login(new EmailLoginBody(email, password), new(email, "", password));

        /// <inheritdoc cref="LoginWithEmail"/>
        public void LoginWithUsername(string username, string password, Action done, Action error) =>
            api.Login(new UserNameLoginBody(username, password), new("", username, password));

        public void CallAutoLogin()
        {
            if (api.Token == "")
                UserProfileUIManager.AutoLogin();
        }

        /// <summary>Signs out, and wipes everything that is stored on this device under any account.</summary>
        public void LogoutUser()
        {
            // The push token is read and its removal requested first, before the steps that sign
            // out and end the session.
            api.DeleteFCMToken(PushToken);
            api.userProfileUIManager?.Logout();
            api.EndSession();
        }

        /// <summary>
        /// Takes back a stored sign-in that no session has come to stand behind, so that the player is offered the sign-in panel.
        /// The kept credentials stay for the next start.
        /// </summary>
        public void GiveUpStoredSignIn()
        {
            // A session token means that the sign-in holds, and a lowered IsLogin that there is
            // nothing to take back. A second call therefore does nothing.
            if (api.Token != "" || !api.IsLogin)
                return;

            api.IsLogin = false;
            App.Stored.SetInt(AccountKeys.IsLogin, 0);
            Hub?.ShowSignedOut();
        }

        // Outside the social scene, where there is no hub, the tool panel's upload indicator
        // stands in.
        void Login(object body, Credentials credentials) => api.Send(new(LoginURL, body)
        {
            Token = TokenKind.None,
            Indicator = Hub?.Loading ?? ToolPanel?.UploadInProgress,
            Expects = reply => new LoginReplyData(reply.Data).Token != "",
            Success = reply => api.OnSignedIn(new(reply.Data), credentials),
            Failure = reply => api.OnSignInFailed(reply, credentials),
        });

        void OnSignedIn(LoginReplyData session, Credentials credentials)
        {
            (api.Token, api.Username, api.HasOwnBalances) = (session.Token, session.UserName, false);
            credentials.Keep();
            // Has to run before the flags are lowered below. A sign-in during gameplay goes on to
            // the upload panel, a manual one opens the signed-in panel, and an automatic one opens
            // neither.
            if (api.GamePlayLogin)
                ToolPanel?.ShowUploadPanal();
            else if (!api.IsTryingToAutoLogin)
                api.userProfileUIManager?.OpenLoggedInPanal();

            (api.IsLogin, api.IsTryingToAutoLogin) = (true, false);
            App.Stored.SetInt(AccountKeys.IsLogin, 1);
            Hub?.BottomBar.Active = true;
            api.userProfileUIManager?.LoginPanal.Active = false;
            if (!api.GamePlayLogin)
                api.FetchData();

            api.GamePlayLogin = false;
            if (!credentials.IsByEmail)
                App.Log.Info("Login Success");

            api.SendFCMToken(PushToken);
            // IsLogin must be true by now, since GetUserFeedData sends nothing without it.
            if (Hub is not null)
                api.GetFirstPages();

            TaskCounters.Raise(TaskType.Login);
        }

        void OnSignInFailed(ServerReply reply, Credentials credentials)
        {
            // A failed automatic attempt shows no message on the profile panel; it withdraws the
            // stored sign-in instead.
            if (api.IsTryingToAutoLogin)
                api.GiveUpStoredSignIn();
            else if (!api.GamePlayLogin)
                api.userProfileUIManager?.ShowMessageForSignIn(reply.Reason);

            if (api.GamePlayLogin)
                ToolPanel?.ShowMessageForSignIn(reply.Reason);

            // Lowered after their last use, so that the next attempt is not taken for an automatic
            // or a gameplay one.
            api.IsTryingToAutoLogin = api.GamePlayLogin = false;
            if (reply.Message == NotVerified && api.userProfileUIManager is { } panels)
            {
                // The code panel verifies the stored address, which may be that of another sign-up, or missing.
                if (credentials.IsByEmail)
                    App.Stored.SetString(AccountKeys.RegisterEmail, credentials.Email.ToLowerInvariant());
                else
                    panels.ResendVerifyAccountOTP();

                panels.OpenVerifyAccountPanal("Email not verified. Please verify your account.");
            }

            App.Log.Info($"{reply.Message} Fail Response");
        }
    }
}
