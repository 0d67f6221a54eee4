/*
 * Prepares a run of the game: it stores the settings, loads the strings, arranges the storage
 * notices, registers a builder for each scene name and loads the start-up scene.
 */
using Trimora.Game.Frame;
using Trimora.Game.Scenes;

namespace Trimora.Game;

public static class TrimoraGame
{
    /// <summary>Sets the game up in the current run. Its first frame shows the start-up screen.</summary>
    public static void Start(GameSettings settings)
    {
        GameSettings.Current = settings;
        App.Localiser.Initialise(Task.FromResult(Strings.Read()));
        App.Screen.Surround = Theme.BarFill;
        ReportStorageTrouble();

        // Scenes are registered before Load asks for one by name. Gameplay and MainMenu share one
        // builder.
        App.Stage.Register(SceneNames.StartUp, StartUpScene.Build);
        App.Stage.Register(SceneNames.Social, SocialScene.Build);
        App.Stage.Register(SceneNames.GameplayLoader, LoaderView.BuildGameplayLoader);
        App.Stage.Register(SceneNames.Gameplay, GameplayScene.Build);
        App.Stage.Register(SceneNames.MainMenu, GameplayScene.Build);
        App.Stage.Load(SceneNames.StartUp);
    }

    static void ReportStorageTrouble()
    {
        if (App.Stored.WasUnreadable)
            Notices.Show("Your settings were reset", "Their file could not be read. It has been set aside in the data folder.");

        // Every stroke saves, so saying it once is enough.
        App.Stored.SaveFailed += ReportOnce;

        static void ReportOnce()
        {
            // The handler removes itself on the first failure, so later ones show no further
            // notice.
            App.Stored.SaveFailed -= ReportOnce;
            Notices.Show("Your settings could not be saved", "The data folder is full or cannot be written.");
        }
    }
}
