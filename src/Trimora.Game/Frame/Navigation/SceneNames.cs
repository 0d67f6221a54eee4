namespace Trimora.Game.Frame;

static class SceneNames
{
    public const string StartUp = "Start-up";
    public const string Social = "Social";
    public const string GameplayLoader = "Loading Screen";
    public const string Gameplay = "Scene";

    /// <summary>Another name for the gameplay scene, which opens on its main menu.</summary>
    public const string MainMenu = "MainMenu";
}
