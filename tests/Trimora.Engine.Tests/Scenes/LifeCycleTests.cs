/*
 * Pins down which life-cycle events a component receives, and in which order, as its object is
 * shown, hidden, paused, destroyed or fails. Probes write their events into the shared list, and
 * some act on an event through their callback. Expect compares the list and then empties it, so
 * each call covers only what happened since the one before.
 */
namespace Trimora.Engine.Tests;

public class LifeCycleTests : EngineTest
{
    readonly List<string> events = [];

    [Fact]
    public void A_component_lives_from_its_first_showing_to_its_destruction()
    {
        var child = new SceneObject { new Probe("child", events) }.Hidden();
        var parent = Show(new SceneObject { new Probe("parent", events), child });
        Expect("parent create", "parent enable", "parent start", "parent frame");

        child.Active = true;
        Driver.Frame();
        Expect("child create", "child enable", "child start", "parent frame", "child frame");

        parent.Active = false;
        Driver.Frame();
        Driver.Runtime.SetPaused(true);
        // Hidden components get no frame, yet they are still told of the pause.
        Expect("parent disable", "child disable", "parent pause True", "child pause True");

        parent.Active = true;
        child.Get<Probe>()!.Enabled = false;
        Driver.Frame();
        Expect("parent enable", "child enable", "child disable", "parent frame");

        parent.Destroy();
        Driver.Frame();
        Driver.Runtime.SetFocused(false);
        // The child was disabled above, so it is destroyed without a second disable. Neither probe
        // hears of the lost focus, as both are gone by then.
        Expect("parent disable", "parent destroy", "child destroy");
        Assert.Null(child.Get<Probe>().IfAlive());
    }

    [Fact]
    public void A_component_that_destroys_its_object_on_creation_never_starts()
    {
        var copy = new SceneObject();
        // The callback runs on each event, so it calls Destroy during create and again during
        // destroy; the second call must add nothing. The other probe is not even created.
        Show(copy.With(new Probe("copy", events, _ => copy.Destroy())).With(new Probe("other", events)));
        Expect("copy create", "copy destroy");
    }

    [Theory]
    [InlineData("frame")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void Everything_is_destroyed_once_even_when_the_dying_destroy_each_other(string moment)
    {
        var (parent, sibling) = (new SceneObject(), new SceneObject { new Probe("sibling", events) });
        // For "frame" the destruction happens while Show runs its frame, and the Destroy after it
        // comes second. For the other two moments that Destroy sets it off.
        var destroyer = new Probe("destroyer", events, what =>
        {
            if (what != moment)
                return;

            sibling.Destroy();
            parent.Destroy();
        });
        parent.Add([new SceneObject { destroyer }, sibling]);
        Show(parent.With(new Probe("parent", events))).Destroy();

        // Sorted, because the order of dying depends on the moment; what counts is that each name
        // appears once.
        Assert.Equal(["destroyer destroy", "parent destroy", "sibling destroy"], events.Where(what => what.EndsWith(" destroy")).Order());
    }

    [Fact]
    public void A_failing_component_or_routine_is_logged_and_the_others_go_on()
    {
        var subject = new SceneObject { new Probe("bad", [], _ => throw new InvalidDataException()), new Probe("good", events) };
        Driver.Runtime.Stage.Scene.Add(subject);
        subject.After(0, () => throw new InvalidDataException());
        subject.After(0, () => events.Add("call"));
        Driver.Runtime.Frame(display: null);

        Expect("good create", "good enable", "good start", "good frame", "call");
        // The bad probe throws on create, enable, start and frame, which makes four, and the first
        // delayed call is the fifth.
        Assert.Equal(5, Driver.Host.Log.Exceptions.Count);
        subject.Destroy();
        // Destroying the subject can make the bad probe throw again, so the log is cleared after
        // it and not before.
        Driver.Host.Log.Exceptions.Clear();
    }

    void Expect(params string[] expected)
    {
        Assert.Equal(expected, events);
        events.Clear();
    }
}
