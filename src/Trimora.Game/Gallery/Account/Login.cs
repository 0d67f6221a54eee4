using Trimora.Game.Clients;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;

namespace Trimora.Game.Gallery;

/// <summary>The gallery's sign-in. An account may hold its password in either form, so a refused click is repeated with the hash.</summary>
sealed class Login : Component, IScreen, ISignInScreen
{
    bool sentTwice;
    bool loggingIn;

    public required Text Message { get; init; }
    public required InputField Username { get; init; }
    public required InputField Password { get; init; }
    public required Button LoginButton { get; init; }
    public required SceneObject title { get; init; }
    public required SceneObject loginRequired { get; init; }
    public required BackButton BackButton { get; init; }
    public ScreenType SuccessGoTo { get; set; } = ScreenType.Competition;

    // Whoever comes here next must not find the password filled in.
    public void toggled(bool on) => (Password.Text, Message.Value) = ("", "");

    /// <summary>Says where the screen leads, for whoever is about to show it.</summary>
    public void LeadTo(ScreenType success, ScreenType back) => (SuccessGoTo, BackButton.BackTo) = (success, back);

    /// <summary>
    /// The switcher's redirect: the way to the gallery starts the tournament's fetch, and leads here while the player is signed out,
    /// on to the gallery once signed in.
    /// </summary>
    public static ScreenType InPlaceOfGallery(ScreenType target)
    {
        if (target != ScreenType.Competition)
            return target;

        GamePlayHandler.instance.CallAPI();
        if (white.pages.AccountManager.isLoggedIn)
            return ScreenType.Competition;

        App.Log.Info("We need to login");
        white.pages.Login.ShowDefaultScreen();
        white.pages.Login.LeadTo(success: ScreenType.Competition, back: ScreenType.MainMenu);
        return ScreenType.Login;
    }

    public void ShowDefaultScreen() => (title.Active, loginRequired.Active) = (true, false);

    public void ShowLoginRequiredToUseThisFeature() => (title.Active, loginRequired.Active) = (false, true);

    public void ClickLogin() => DoLogin(useHash: false);

    public void DoLogin(bool useHash)
    {
        if (loggingIn)
            return;

        (loggingIn, sentTwice) = (true, useHash);
        Message.Value = "";
        LoginButton.Interactable = false;
        white.pages.AccountManager.username = Username.Text;
        white.pages.AccountManager.Login(Username.Text, Password.Text, useHash, LoginResponse);
    }

    public void LoginResponse(WebResponse reply)
    {
        loggingIn = false;
        LoginButton.Interactable = true;

        // The account client has already moved on after a success, and a player who has left wants no answer.
        if (white.pages.Screens.CurrentScreen != ScreenType.Login)
            return;

        if (reply.State != RequestState.Finished)
            Message.Value = FailureTexts.NoReply(reply);
        else if (!sentTwice)
            DoLogin(useHash: true);
        else
            Message.Value = reply.SaysWrongLogin ? "Incorrect login. Please try again." : FailureTexts.Refusal("Login", reply);
    }
}
