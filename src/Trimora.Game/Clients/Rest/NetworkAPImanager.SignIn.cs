using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Clients.Rest;

sealed partial class NetworkAPImanager
{
    const string NotVerified = "Please verify your email before logging in";

    static string PushToken => App.Stored.GetString(AccountKeys.PushToken);

    /// <summary>The outcome reaches the caller through its panels, not through the callbacks.</summary>
    public void LoginWithEmail(string email, string password, Action done, Action error) =>
        Login(new EmailLoginBody(email, password), new(email, "", password));

    /// <inheritdoc cref="LoginWithEmail"/>
    public void LoginWithUsername(string username, string password, Action done, Action error) =>
        Login(new UserNameLoginBody(username, password), new("", username, password));

    public void CallAutoLogin()
    {
        if (Token == "")
            UserProfileUIManager.AutoLogin();
    }

    /// <summary>Signs out, and wipes everything that is stored on this device under any account.</summary>
    public void LogoutUser()
    {
        DeleteFCMToken(PushToken);
        userProfileUIManager?.Logout();
        EndSession();
    }

    /// <summary>Forgets the account, without a word to the server or the screens.</summary>
    public void EndSession()
    {
        endedSessions++;
        Token = ForgotPassToken = UUID = Username = "";
        JustShared = null;
        IsLogin = IsTryingToAutoLogin = GamePlayLogin = HasViewedAllDesigns = HasOwnBalances = false;
        ViewedDesignIDs.Clear();
        SearchFeedViewedDesignIDs.Clear();
        App.Secrets.Delete(AccountKeys.Password);
        App.Secrets.Delete(AccountManager.StoredEncryptedPasswordKey);

        // These two belong to the installation, not to an account.
        App.Stored.DeleteAll(except: [AccountKeys.PushToken, AccountKeys.AdConsent]);
        App.Stored.Save();

        // The language has gone with the other settings, which must show now rather than at the next start.
        App.Localiser.SelectedLocale = Languages.StoredLocale;
    }

    /// <summary>
    /// Takes back a stored sign-in that no session has come to stand behind, so that the player is offered the sign-in panel.
    /// The kept credentials stay for the next start.
    /// </summary>
    public void GiveUpStoredSignIn()
    {
        if (Token != "" || !IsLogin)
            return;

        IsLogin = false;
        App.Stored.SetInt(AccountKeys.IsLogin, 0);
        Hub?.ShowSignedOut();
    }

    void Login(object body, Credentials credentials) => Send(new(LoginURL, body)
    {
        Token = TokenKind.None,
        Indicator = Hub?.Loading ?? ToolPanel?.UploadInProgress,
        Expects = reply => new LoginReplyData(reply.Data).Token != "",
        Success = reply => OnSignedIn(new(reply.Data), credentials),
        Failure = reply => OnSignInFailed(reply, credentials),
    });

    void OnSignedIn(LoginReplyData session, Credentials credentials)
    {
        (Token, Username, HasOwnBalances) = (session.Token, session.UserName, false);
        credentials.Keep();
        if (GamePlayLogin)
            ToolPanel?.ShowUploadPanal();
        else if (!IsTryingToAutoLogin)
            userProfileUIManager?.OpenLoggedInPanal();

        (IsLogin, IsTryingToAutoLogin) = (true, false);
        App.Stored.SetInt(AccountKeys.IsLogin, 1);
        Hub?.BottomBar.Active = true;
        userProfileUIManager?.LoginPanal.Active = false;
        if (!GamePlayLogin)
            FetchData();

        GamePlayLogin = false;
        if (!credentials.IsByEmail)
            App.Log.Info("Login Success");

        SendFCMToken(PushToken);
        if (Hub is not null)
            GetFirstPages();

        TaskCounters.Raise(TaskType.Login);
    }

    void OnSignInFailed(ServerReply reply, Credentials credentials)
    {
        if (IsTryingToAutoLogin)
            GiveUpStoredSignIn();
        else if (!GamePlayLogin)
            userProfileUIManager?.ShowMessageForSignIn(reply.Reason);

        if (GamePlayLogin)
            ToolPanel?.ShowMessageForSignIn(reply.Reason);

        IsTryingToAutoLogin = GamePlayLogin = false;
        if (reply.Message == NotVerified && userProfileUIManager is { } panels)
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
