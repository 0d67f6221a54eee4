namespace Trimora.Game.Clients.Rest;

/// <summary>The gameplay scene's tool panel, from which the player can sign in on the way to sharing a haircut.</summary>
interface IToolPanel
{
    /// <summary>Shown while a sign-in from the panel is under way.</summary>
    SceneObject UploadInProgress { get; }

    /// <summary>Goes on to the upload, once signed in.</summary>
    void ShowUploadPanal();

    void ShowMessageForSignIn(string text);
}
