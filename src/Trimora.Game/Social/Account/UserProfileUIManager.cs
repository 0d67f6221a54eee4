using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;
using static Trimora.Game.Social.Account.EmailAddress;

namespace Trimora.Game.Social.Account;

/// <summary>The account panels. They check what is typed and call the REST client, whose reply handlers write back into them.</summary>
sealed partial class UserProfileUIManager : Component, IShowsAccount
{
    const string FillAllFields = "Please fill all required fields to continue.";
    const string EnterValidEmail = "Please enter valid email address";
    const string EnterCode = "Please Enter OTP";
    const float MessageSeconds = 2;
    const float SecondsToReadSuccess = 2.5f;

    static readonly Action Nothing = NetworkAPImanager.Nothing;

    /// <summary>Both codes' countdowns share one end and one count.</summary>
    readonly SharedCountdown codeCountdowns = new();

    public required SceneObject LoginPanal { get; init; }
    public required InputField LoginEmail { get; init; }
    public required InputField LoginPassword { get; init; }
    public required Banner SignInMessage { get; init; }

    /// <summary>The own profile.</summary>
    public required SceneObject LoggedInPanal { get; init; }

    public required SceneObject LoggedInSettingsPanal { get; init; }

    public LoggedInSettingsAPI Settings => Object.Get<LoggedInSettingsAPI>()!;

    static NetworkAPImanager Client => NetworkAPImanager.instance;

    /// <summary>A locked code's countdown starts again towards the shared end; the last one started is the one that counts.</summary>
    protected override void OnPause(bool paused)
    {
        if (paused)
            return;

        var left = (int)(codeCountdowns.targetTime - App.Time.UtcNow).TotalSeconds;
        if (isTimerRunning)
            StartCountdown(left);

        if (isTimerRunningForAccountOTP)
            StartCountdownForAccountOTP(left);
    }

    /// <summary>Signs in silently with the kept credentials. It needs no panel, as the player may have left the scene already.</summary>
    public static void AutoLogin()
    {
        var kept = Credentials.Kept;
        if (kept.Username == "" && (kept.Email == "" || kept.Password == ""))
        {
            Client.GiveUpStoredSignIn();
            return;
        }

        Client.IsTryingToAutoLogin = true;
        if (IsEmailValid(kept.Email))
            Client.LoginWithEmail(kept.Email, kept.Password, Nothing, Nothing);
        else
            Client.LoginWithUsername(kept.Username, kept.Password, Nothing, Nothing);
    }

    public static void Back(SceneObject panel) => panel.Active = false;

    /// <summary>Leaves a page that asks for a mailed code. The notice that carries the code is of no use elsewhere.</summary>
    public static void LeaveCodePage(SceneObject panel)
    {
        Notices.Dismiss();
        Back(panel);
    }

    public void Login()
    {
        Client.GamePlayLogin = false;
        if (LoginEmail.Text == "" || LoginPassword.Text == "")
            ShowMessageForSignIn(FillAllFields);
        else if (IsEmailValid(LoginEmail.Text))
            Client.LoginWithEmail(LoginEmail.Text, LoginPassword.Text, Nothing, Nothing);
        else
            Client.LoginWithUsername(LoginEmail.Text, LoginPassword.Text, Nothing, Nothing);
    }

    /// <summary>Shows the own profile, or the sign-in to a player who has none.</summary>
    public void OpenloginPanal() => (Client.IsLogin ? LoggedInPanal : LoginPanal).Active = true;

    /// <summary>Shows the sign-in ready for this account's e-mail address or user name; the password is for the player to type.</summary>
    public void OfferSignIn(string emailOrUserName)
    {
        LoginPanal.Active = true;
        (LoginEmail.Text, LoginPassword.Text) = (emailOrUserName, "");
        App.Focus.MoveTo(LoginPassword);
    }

    public void OpenLoggedInPanal() => (LoginPanal.Active, LoggedInPanal.Active) = (false, true);

    public void Logout()
    {
        Client.DeleteFCMToken(App.Stored.GetString(AccountKeys.PushToken));
        Client.EndSession();
        Notices.Dismiss();
        SocialUIManager.instance?.ShowSignedOut();
    }

    public void ForgetAccount()
    {
        ClearFields();
        ForgetProfile();
        LoggedInSettingsPanal.Active = LoggedInPanal.Active = false;
    }

    public void ClearFields()
    {
        InputField[] fields =
        [
            LoginEmail, LoginPassword, RegisterName, RegisterEmail, RegisterPassword, RegisterUsername, RegisterAccountOTP,
            ForgotPasswordEmail, ForgotPasswordOTP, NewPassword,
        ];
        foreach (var field in fields)
            field.Text = "";
    }

    public void ShowMessageForSignIn(string message) => Show(SignInMessage, message);

    public void HideSignUpMessage()
    {
        Banner[] banners = [SignInMessage, SignUpMessage, MessageForAccountVerification2, ForgotPasswordMessage, ResetPasswordMessage];
        foreach (var banner in banners)
            banner.Active = false;
    }

    void Show(Banner banner, string message, float seconds = MessageSeconds, bool isGoodNews = false)
    {
        banner.Show(message, isGoodNews);
        After(seconds, HideSignUpMessage);
    }
}
