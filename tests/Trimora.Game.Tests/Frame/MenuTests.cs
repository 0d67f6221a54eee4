/*
 * Drives the whole game through a Player: start-up, each menu page in several window shapes,
 * language choice, page backgrounds and the recovery of a broken settings file. Tests act by
 * tapping visible labels and pressing keys, then read the stage, the pages or the stored settings.
 * The clock moves only as far as the tests ask, through waits and frames, so the order of taps and
 * waits is part of what is checked. The screen height at which the painted door step ends is
 * worked out here from the backdrop's scaling.
 */
using Trimora.Game.Frame;
using Trimora.Game.Look;

namespace Trimora.Game.Tests.Frame;

public class MenuTests
{
    [Fact]
    public void The_start_up_screen_stays_for_two_seconds()
    {
        using var player = Player.Launch();
        player.Wait(1.5f);
        player.Shot("frame/start-up");
        Assert.Equal(SceneNames.StartUp, App.Stage.ActiveScene);

        player.Wait(0.3f);
        Assert.Equal(SceneNames.Social, App.Stage.ActiveScene);
    }

    [Theory]
    [InlineData("phone", 540, 960)]
    [InlineData("tablet", 768, 1024)]
    [InlineData("wide", 1280, 720)]
    [InlineData("tall", 420, 980)]
    public void Every_menu_page_opens_and_Esc_leaves_it(string shape, int width, int height)
    {
        // Each page below is left with Esc and followed by a tap on a main menu entry, so a page
        // that failed to close would stop the next step.
        using var player = Player.Start();
        player.Resize(width, height);
        player.OpenMainMenu();
        player.Shot($"frame/menu-{shape}");
        // Screen heights grow upwards here, so the top edge of Play has to lie at or below the
        // step's height.
        Assert.True(player.Shown("Play").Single().Rect.ScreenBounds.YMax <= FootOfShopFront(), "Play covers the shop front.");

        player.Tap("How to play");
        player.Tap("Cutting");
        player.Shot($"frame/how-to-play-{shape}");
        Assert.Contains(player.VisibleTexts, text => text.StartsWith("Scissors take off length."));
        player.Press(Key.Escape);
        // Cutting is not tapped on this second visit, so its text has to come back by itself, and
        // the entry that opened it can no longer be tapped.
        player.Tap("How to play");
        player.WaitUntil(() => player.VisibleTexts.Any(text => text.StartsWith("Scissors take off length.")));
        Assert.False(player.CanTap("Cutting"));
        player.Press(Key.Escape);

        player.Tap("Settings");
        player.WaitFor("Tool sounds");
        player.Shot($"frame/settings-{shape}");
        player.Press(Key.Escape);

        player.Tap("Quit");
        Assert.True(player.Runtime.QuitRequested);
    }

    /// <summary>How high above the bottom of the screen the door's step ends, as the entrance is drawn.</summary>
    static float FootOfShopFront()
    {
        // A row of the painting counted downwards from its top, in the painting's own pixels.
        const float StepRow = 1700;
        var screen = App.Screen.Size;
        // The larger of the two ratios makes the painting cover the screen in both directions, and
        // Backdrop.ScaleOn can only raise it further.
        var scale = Math.Max(Math.Max(screen.X / Backdrop.Painted.X, screen.Y / Backdrop.Painted.Y), Backdrop.ScaleOn(screen));
        // The painting is centred, so its middle row falls on half the screen's height. The step's
        // distance below that middle is scaled and subtracted, which turns a row counted downwards
        // into a height counted upwards.
        return screen.Y / 2 - (StepRow - Backdrop.Painted.Y / 2) * scale;
    }

    [Fact]
    public void A_language_redraws_every_text_and_survives_a_restart()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        player.Tap("Settings");
        player.Tap("Deutsch");
        Assert.True(player.Sees("Werkzeuggeräusche"));

        // The restart shows that the language comes from the stored settings and not from what was
        // still in memory.
        player.Restart();
        player.OpenMainMenu();
        Assert.True(player.Sees("Spielen"));
        Assert.Empty(player.CutOffTexts());
        Assert.Equal("German", player.Stored.GetString("Language"));
    }

    [Fact]
    public void A_background_that_arrives_late_does_not_bring_its_page()
    {
        using var player = Player.Start();
        player.OpenMainMenu();

        // No frame runs between the two calls, so the background for Settings can only arrive
        // after the main menu has been asked for again.
        player.Pages.GameController.GoTo(ScreenType.Settings);
        player.Pages.GameController.GoTo(ScreenType.MainMenu);
        player.Wait(1);

        Assert.Equal(ScreenType.MainMenu, Assert.Single(player.Pages.Screens.ScreenItems, item => item.Page.Active).ScreenType);
        Assert.Equal(BackgroundType.Entrance, player.Pages.ScreenBackground.currentlyShownBG);
    }

    [Fact]
    public void A_new_background_starts_an_unload_and_the_same_one_again_loads_nothing()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        var background = player.Pages.ScreenBackground;

        // Right after one of the memory cleaner's unloads, so that its next is seconds away.
        var unloads = App.Assets.UnloadsStarted;
        player.WaitUntil(() => App.Assets.UnloadsStarted > unloads);
        // The count is read again because the cleaner's own unload has just raised it; the checks
        // below need exactly one more than this.
        unloads = App.Assets.UnloadsStarted;

        player.Pages.GameController.GoTo(ScreenType.Settings);
        player.WaitUntil(() => background.currentlyShownBG == BackgroundType.BricksDark);
        Assert.Equal(unloads + 1, App.Assets.UnloadsStarted);

        // This page uses the background already shown, so the count must stay where the previous
        // step left it.
        player.Pages.GameController.GoTo(ScreenType.HowToPlay);
        player.WaitUntil(() => player.CanTap("Back") && player.Pages.Screens.CurrentScreen == ScreenType.HowToPlay);
        Assert.Equal(unloads + 1, App.Assets.UnloadsStarted);
    }

    [Fact]
    public void An_unreadable_settings_file_is_set_aside_and_the_player_is_told()
    {
        using var player = Player.Start();
        var path = Path.Combine(player.Host.Folders.Data, StoredSettings.FileName);

        // The JSON lacks its closing brace. It is written while the game is closed, so that the
        // next start is the first to read it.
        player.Restart(whileClosed: () => File.WriteAllText(path, "{\"Coin\": 1"));

        player.Shot("frame/notice");
        Assert.True(player.Sees("Your settings were reset"));
        // The broken text has to survive unchanged beside the settings file, under the added
        // ending.
        Assert.Equal("{\"Coin\": 1", File.ReadAllText(path + ".unreadable"));
    }
}
