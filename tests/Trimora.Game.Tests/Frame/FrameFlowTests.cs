/*
 * Checks what happens between and around the screens: scenes that load, fail and come back, the
 * intro, the loading bars, memory clean-up and the choice of language. Some tests play the whole
 * game through Player, while others start a bare engine with Driver and add just the object they
 * examine. Progress is stepped frame by frame, so that order and timing can be compared with exact
 * values. DarkFrameCounter stands in for the window where the drawn pixels matter.
 */
using SkiaSharp;
using Trimora.Engine.Localisation;
using Trimora.Game.Frame;
using Trimora.Game.Look;

namespace Trimora.Game.Tests.Frame;

public class FrameFlowTests
{
    [Fact]
    public void A_shop_opened_again_has_a_registry_of_its_own_that_frees_one_texture_a_frame()
    {
        using var player = Player.Start();
        player.OpenMainMenu();
        var first = player.Pages;

        player.Tap("Feed");
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social);
        Assert.False(white.pages.IsAlive);
        Texture[] leftOver = [new(8, 8)];
        // The shop has gone and its registry with it, so this request must do nothing and not
        // fail: the texture is still there a frame later.
        pages.CleanupTextures(leftOver);
        player.Frame();
        Assert.False(leftOver[0].IsEmpty);

        player.OpenMainMenu();
        // By now the shop has been opened again; after this call its registry must be alive and
        // must not be the one from the first visit.
        white.Ready();
        Assert.True(white.pages.IsAlive);
        Assert.NotSame(first, white.pages);

        Texture[] textures = [new(8, 8), new(8, 8), new(8, 8)];
        pages.CleanupTextures(textures);
        var freed = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            // The count is taken before the frame runs, so the first 1 shows that the clean-up
            // call itself frees a texture. The next two frames free one each, and the fourth count
            // shows that nothing more happens.
            freed.Add(textures.Count(texture => texture.IsEmpty));
            player.Frame();
        }

        Assert.Equal([1, 2, 3, 3], freed);
    }

    [Fact]
    public void The_intro_shows_its_groups_in_turn_and_then_lets_the_music_move_on()
    {
        using var player = Player.Start();
        player.Tap("Play without an account");
        // LivePages is checked first because there is nothing to search until the shop has been
        // built.
        player.WaitUntil(() => white.LivePages is not null && player.Find<Intro>() is not null);
        var intro = player.Find<Intro>();
        var start = App.Time.Now;
        var seen = new List<(string What, float At)>();
        // Keeps only the first time that a condition holds, so polling it on every frame still
        // gives one entry per stage.
        void Note(string what, bool now)
        {
            if (now && !seen.Exists(entry => entry.What == what))
                seen.Add((what, App.Time.Now - start));
        }

        player.WaitUntil(() =>
        {
            Note("first group", intro.activateStage1[0].Active);
            Note("second group", intro.activateStage2[0].Active && !intro.activateStage1[0].Active);
            // Waiting for the second group to go as well keeps this entry from being noted while a
            // group is still on show.
            Note("music may move on", player.Pages.Music.canPlayMusic && !intro.activateStage2[0].Active);
            Note("over", !intro.Object.Active);
            return !intro.Object.Active;
        });

        Assert.Equal(["first group", "second group", "music may move on", "over"], seen.Select(entry => entry.What));
        // Rounding to tenths absorbs the length of a frame, as a stage is noticed only on the
        // first frame after it begins.
        Assert.Equal([0, 0.3f, 0.6f, 1], seen.Select(entry => MathF.Round(entry.At, 1)));
    }

    [Fact]
    public void Every_frame_from_the_choice_of_a_customer_to_the_intro_turn_has_a_picture_behind_it()
    {
        using var player = Player.Start();
        using var display = new DarkFrameCounter();
        player.OpenMainMenu();
        player.Tap("Play");
        player.Tap("AfroFemale");
        // Attached only after the customer is chosen, so that the count covers the way into the
        // haircut and not the menus before it.
        player.Display = display;
        player.Tap("New design");
        player.WaitUntil(() => player.Pages.Screens.CurrentScreen == ScreenType.CutHair);
        player.Wait(0.5f);

        // Without enough drawn frames, a count of zero dark ones would prove nothing.
        Assert.True(display.Frames > 10);
        Assert.Equal(0, display.DarkFrames);
    }

    [Fact]
    public void A_spinner_grows_and_shrinks_by_turns_while_it_turns_half_a_turn_a_second()
    {
        using var engine = Driver.StartEngine();
        var spinner = Widgets.Spinner();
        App.Stage.Scene.Add(spinner);
        var ring = spinner.Find<RadialFill>()!;
        var looks = new List<(float Rotation, float Amount, bool Clockwise)>();
        for (var turn = 0; turn < 4; turn++)
        {
            engine.Frame(1.2f);
            looks.Add((ring.Rect.Rotation, MathF.Round(ring.Amount, 2), ring.Clockwise));
        }

        Assert.Equal([(180, 0.8f, false), (360, 0.4f, true), (180, 0.4f, false), (360, 0.8f, true)], looks);
    }

    /// <summary>
    /// The goal is 0.8 times the progress: 0.9 gives 0.72 and 0.5 gives 0.4. Frames of 1 and 1.5
    /// seconds must land on the goal without passing it, and a frame of no length must leave 0.3
    /// where it is.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.9f, 1 / 30f, 600, 0.72f)]
    [InlineData(0.1f, 0.5f, 1.5f, 1, 0.4f)]
    [InlineData(0.1f, 0.5f, 1f, 1, 0.4f)]
    [InlineData(0.3f, 1f, 0f, 5, 0.3f)]
    public void The_gameplay_loader_bar_eases_towards_four_fifths_of_the_progress(
        float shown, float progress, float frameSeconds, int frames, float expected)
    {
        var seen = new List<float>();
        for (var frame = 0; frame < frames; frame++)
            seen.Add(shown = LoadGamePlay.Eased(shown, progress, frameSeconds));

        Assert.Equal(expected, shown, tolerance: 1e-4f);
        Assert.Equal(seen.Order(), seen);
        Assert.All(seen, value => Assert.True(value <= 0.8f * progress + 1e-6f));
    }

    [Fact]
    public void The_start_up_screen_offers_a_retry_when_the_feed_fails_and_a_retry_after_2_s_opens_it_at_once()
    {
        using var engine = Driver.StartEngine();
        var builds = 0;
        // The first build throws and the second succeeds, so the number of builds also tells how
        // often the scene was tried.
        App.Stage.Register(SceneNames.Social, () => ++builds == 1 ? throw new IOException("The disk has gone.") : new SceneObject("Feed"));
        App.Stage.Scene.Add(LoaderView.BuildStartUp());

        // The driver passes on an error from a frame wrapped in its own exception; catching it
        // here lets the test go on to the screen that the player would see.
        var failure = Record.Exception(() => engine.Wait(0.5f));
        Assert.IsType<IOException>(Assert.IsType<DriverException>(failure).InnerException);
        engine.Frame();
        Assert.True(engine.Sees("The shop could not be opened"));

        engine.Shot("frame/start-up-retry", afterSeconds: 2);
        // Two seconds on there is still one build and no active scene, so nothing retries before
        // the tap.
        Assert.Equal((1, null), (builds, App.Stage.ActiveScene));
        engine.Tap("Try again");
        Assert.False(engine.Sees("The shop could not be opened"));
        engine.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social, atMostSeconds: 0.2f);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void One_memory_cleaner_sets_the_frame_rate_and_unloads_every_5_s_and_a_second_one_removes_itself()
    {
        using var engine = Driver.StartEngine();
        App.Stage.Scene.Add(new SceneObject("GCCleaner") { new EmergencyGarbageCollector() });
        engine.Frame();
        var first = EmergencyGarbageCollector.instance;
        var second = new SceneObject("Another cleaner") { new EmergencyGarbageCollector() };
        App.Stage.Scene.Add(second);
        var unloads = App.Assets.UnloadsStarted;

        engine.Wait(60);
        Assert.Equal((30, false), (App.Time.TargetFrameRate, second.IsAlive));
        Assert.Same(first, EmergencyGarbageCollector.instance);
        // Sixty seconds at one unload every 5 seconds make 12, or 11 if the last falls just
        // outside the wait.
        Assert.InRange(App.Assets.UnloadsStarted - unloads, 11, 12);

        // With the first cleaner destroyed and the second already gone, the instance must be a new
        // one under the usual name.
        first.Object.Destroy();
        engine.Frame();
        Assert.Equal("GCCleaner", EmergencyGarbageCollector.instance.Object.Name);
        Assert.NotSame(first, EmergencyGarbageCollector.instance);
    }

    [Fact]
    public void Languages_chosen_while_the_texts_load_are_applied_in_the_order_they_were_chosen()
    {
        using var engine = Driver.StartEngine();
        // Holds the loading of the texts open until SetResult is called, so that languages can be
        // chosen in the meantime.
        var table = new TaskCompletionSource<StringTable>();
        App.Localiser.Initialise(table.Task);
        SelectLanguage[] buttons = [new() { language = "German" }, new() { language = "Klingon" }, new() { language = "French" }];
        var holder = new SceneObject();
        Array.ForEach(buttons, holder.Add);
        App.Stage.Scene.Add(holder);
        engine.Frame();

        // Chooses German twice and then Klingon, all before the texts have arrived.
        foreach (var tapped in (int[])[0, 0, 1])
            App.Work.Post(buttons[tapped].SetLanguage);

        engine.Frame();
        // The last name chosen is stored at once, even while the texts are missing; the earlier
        // choices must not overwrite it once they have loaded.
        Assert.Equal((0, "Klingon"), (App.Localiser.SelectedLocale, App.Stored.GetString(Languages.Key)));
        table.SetResult(Strings.Read());
        engine.Frame();
        engine.Frame();
        Assert.Equal((0, "Klingon"), (App.Localiser.SelectedLocale, App.Stored.GetString(Languages.Key)));

        App.Work.Post(buttons[2].SetLanguage);
        engine.Frame();
        Assert.Equal((1, "French"), (App.Localiser.SelectedLocale, App.Stored.GetString(Languages.Key)));
    }

    /// <summary>Counts the frames, as they are drawn on the window, whose larger part is the bare black beneath everything.</summary>
    sealed class DarkFrameCounter : IDisplay, IDisposable
    {
        readonly SKBitmap pixels = new(540, 960);
        readonly SKCanvas canvas;

        public DarkFrameCounter() => canvas = new(pixels);

        public int Frames { get; private set; }

        public int DarkFrames { get; private set; }

        public SKCanvas BeginFrame(out bool keepsLastFrame)
        {
            // The bitmap keeps its pixels between frames, so from the second frame on the renderer
            // may draw just what has changed.
            keepsLastFrame = Frames > 0;
            return canvas;
        }

        public void Present(IReadOnlyList<SKRectI> changed)
        {
            Frames++;
            // Near-black counts as black, with each channel below 8. More than half of 540 x 960,
            // that is over 259,200 pixels, makes a frame dark.
            var black = pixels.Pixels.Count(pixel => pixel.Red < 8 && pixel.Green < 8 && pixel.Blue < 8);
            if (black > pixels.Width * pixels.Height / 2)
                DarkFrames++;
        }

        public void Dispose()
        {
            // The canvas draws into the bitmap, so it has to go first.
            canvas.Dispose();
            pixels.Dispose();
        }
    }
}
