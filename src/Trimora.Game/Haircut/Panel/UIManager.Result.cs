/*
 * Runs the screens around the haircut: choosing a customer, showing the result, and signing in
 * from there. TakeScreenShotAndUpload clears the view and hands over to the controller,
 * UploadPhoto swaps the haircut for the result, and BackToGamePlay reverses that swap. The sign-in
 * panel and the result panel replace each other, so just one of the two is left active by either
 * switch.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Haircut;

// The panels before and after the haircut: the choice of customer, the result, and signing in to share it.
sealed partial class UIManager
{
    const float MessageSeconds = 2;

    public required SceneObject ChooseCharacterPanal { get; init; }
    public required SceneObject UploadPhotoPanal { get; init; }
    public required SceneObject UploadInProgress { get; init; }
    public required SceneObject UploadSuccess { get; init; }
    public required SceneObject LoginPanal { get; init; }

    /// <summary>Takes an e-mail address or a user name.</summary>
    public required InputField LoginEmail { get; init; }

    public required InputField LoginPassword { get; init; }
    public required Banner SignInMessage { get; init; }
    public required IReadOnlyList<SceneObject> TurnOffObjectsForSS { get; init; }

    public void ChooseCharacter() => ChooseCharacterPanal.Active = true;

    public void TakeScreenShotAndUpload()
    {
        SetGroupActive([.. TurnOffObjectsForSS, BottomBar], active: false);
        // Besides ending resize mode, this clears the tool icons and sets the current tool to
        // Wallpaper, so it belongs before the pictures are started.
        DisableResize();
        Root.CanResume = false;
        App.Log.Info("Taking the photos");
        Controller.TakePicturesAndUploadStarter();
    }

    /// <summary>Opens the result.</summary>
    public void UploadPhoto()
    {
        App.Stored.SetInt("CurrentScreen", 0);
        // This hides the bottom bar too, and BackToGamePlay does not turn it on again: it shows
        // the arrow, through which the player brings the bar up.
        TurnOffPanels();
        (CutHair.Active, UploadPhotoPanal.Active) = (false, true);
    }

    public void BackToGamePlay()
    {
        white.pages.CharacterScaleUp.RectScaleWithScreen.LoadCharacterSettings(TakingSS: false);
        SetGroupActive([CutHair, TopBar, Controller.TopBarItems, Controller.BottomBarTools], active: true);
        UploadPhotoPanal.Active = UploadSuccess.Active = false;
        ShowUpArrow();
    }

    public void ShowLoginPanal() => (UploadPhotoPanal.Active, LoginPanal.Active) = (false, true);

    public void ShowUploadPanal()
    {
        (UploadPhotoPanal.Active, LoginPanal.Active) = (true, false);
        // The password is cleared on the way out of the sign-in panel, while the name stays filled
        // in for another try.
        LoginPassword.Text = "";
    }

    public void BackToImageUpload() => ShowUploadPanal();

    public void ShowMessageForSignIn(string text)
    {
        SignInMessage.Show(text);
        After(MessageSeconds, () => SignInMessage.Active = false);
    }

    /// <summary>The client's own reply handlers bring the outcome back here.</summary>
    public void Login()
    {
        var (name, password) = (LoginEmail.Text, LoginPassword.Text);
        // With either field empty the method ends before the client is touched, so GamePlayLogin
        // keeps its value.
        if (name == "" || password == "")
        {
            ShowMessageForSignIn("Please fill all required fields to continue.");
            return;
        }

        var client = NetworkAPImanager.instance;
        client.GamePlayLogin = true;
        // An e-mail address is sent in lower case, but a user name goes out exactly as typed.
        if (EmailAddress.IsEmailValid(name))
            client.LoginWithEmail(name.ToLowerInvariant(), password, NetworkAPImanager.Nothing, NetworkAPImanager.Nothing);
        else
            client.LoginWithUsername(name, password, NetworkAPImanager.Nothing, NetworkAPImanager.Nothing);
    }
}
