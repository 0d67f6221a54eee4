/*
 * Checks how the stage changes scenes, at once or in the background, and what the old scene, the
 * new one and kept objects hear of it. The constructor registers three scenes, each with a probe
 * and the same picture, and loads the first. A load takes effect in a later frame, so the tests
 * request it, run frames and then compare the events, the active scene or a drawn pixel.
 */
namespace Trimora.Engine.Tests;

public class StageTests : EngineTest
{
    readonly List<string> events = [];

    public StageTests()
    {
        foreach (var name in (string[])["first", "second", "third"])
            App.Stage.Register(name, () => new SceneObject { new Probe(name, events), new Image(Salon, Fit.Cover) });

        App.Stage.Load("first");
        Driver.Frame();
        // The events of the first scene's start are dropped, so each test sees only its own.
        events.Clear();
    }

    static Sprite Salon => App.Assets.Sprite("Backgrounds/Salon");

    [Fact]
    public void The_old_scene_ends_before_the_new_one_begins_and_kept_objects_notice_nothing()
    {
        var kept = Show(new SceneObject { new Probe("kept", events) });
        events.Clear();
        kept.KeepAcrossScenes();
        App.Stage.Load("second");
        Driver.Frame();

        Assert.Equal(
            ["first disable", "first destroy", "second create", "second enable", "second start", "kept frame", "second frame"], events);
    }

    [Fact]
    public void A_background_load_waits_for_leave_and_then_arrives_with_its_pictures()
    {
        // The picture is released and the old scene's use of it removed, so the background load
        // has to bring it back itself.
        Salon.Release();
        App.Stage.Scene.DestroyChildren();
        var load = App.Stage.LoadInBackground("second", allowActivation: false);
        Driver.Wait(1);
        // Without permission to activate, the load stops at 0.9 and the old scene stays active.
        Assert.Equal((0.9f, "first"), (load.Progress, App.Stage.ActiveScene));
        Assert.DoesNotContain("second create", events);

        load.AllowActivation = true;
        Driver.Frame();
        Assert.Equal((1, "second"), (load.Progress, App.Stage.ActiveScene));
        // The pixel is read after a single frame: the picture must be there as soon as the scene
        // is.
        Assert.NotEqual(SKColors.Black, DrawnAt(540, 960));
    }

    [Fact]
    public void A_background_load_rehearses_each_of_its_components_on_the_screen_before_anything_of_it_is_created()
    {
        App.Stage.Register("rehearsed", () => new SceneObject
        {
            new Rehearsing(events), new Probe("rehearsed", events), new Rehearsing(events), new Text(Body, SKColors.Black) { Value = "Sign in" },
        });
        App.Stage.LoadInBackground("rehearsed");
        Driver.Wait(0.2f);

        // One rehearsal for each of the two components, both before the old scene ends. Frames of
        // the old scene are left out, as their number depends on how long loading takes.
        Assert.Equal(
            ["rehearse 1080x1920", "rehearse 1080x1920", "first disable", "first destroy", "rehearsed create"],
            events.Where(e => e != "first frame").Take(5));
        Assert.Equal("rehearsed", App.Stage.ActiveScene);
    }

    [Fact]
    public void A_later_load_supersedes_an_earlier_one_and_a_failed_one_leaves_the_scene_running()
    {
        App.Stage.LoadInBackground("second");
        Driver.Frame();
        App.Stage.Load("third");
        Driver.Wait(1);
        Assert.DoesNotContain("second create", events);

        App.Stage.Register("broken", () => throw new InvalidDataException());
        var load = App.Stage.LoadInBackground("broken");
        // The failing factory surfaces as an exception of the driver's frame; the frame after it
        // runs normally in the old scene.
        Assert.Throws<DriverException>(() => Driver.Frame());
        Driver.Frame();
        Assert.Equal((true, "third"), (load.HasFailed, App.Stage.ActiveScene));
    }

    sealed class Rehearsing(List<string> events) : Component, IRehearsed
    {
        /// <summary>
        /// The suffix would spoil the expected text, so the test also proves that the object is not
        /// shown while it rehearses.
        /// </summary>
        public void Rehearse() => events.Add($"rehearse {Object.Rect.Width}x{Object.Rect.Height}{(Object.IsShown ? " shown" : "")}");
    }
}
