/*
 * Checks when routines, delayed calls, background work and turns go on, and what ends them. Most
 * tests start an iterator on a shown object, run frames of known length and compare the notes it
 * left. The local iterators at the end of each test are the routines under test, and their yields
 * mark the points where control goes back to the engine.
 */
namespace Trimora.Engine.Tests;

public class RoutineTests : EngineTest
{
    readonly List<string> steps = [];

    [Fact]
    public void Each_kind_of_wait_resumes_when_it_says()
    {
        var open = false;
        var routine = Show(new SceneObject()).StartRoutine(Steps());
        // StartRoutine runs the routine up to its first yield before it returns.
        Assert.Equal(["at once"], steps);

        Driver.Frame();
        Assert.Equal(["at once", "next frame", "end of frame"], steps);

        // 0.9 seconds are not enough for the wait of one second; the 0.2 of the next frame take it
        // to 1.1.
        Driver.Frame(0.9f);
        Assert.Equal(3, steps.Count);
        Driver.Frame(0.2f);
        // One more frame shows that the inner routine keeps waiting while its condition is false.
        Driver.Frame();
        Assert.Equal("a second", steps[^1]);

        open = true;
        Driver.Frame();
        // The outer routine goes on in the same frame in which the inner one ends.
        Assert.Equal(["inner", "outer"], steps[^2..]);
        Assert.False(routine.IsRunning);

        IEnumerable<Wait> Steps()
        {
            steps.Add("at once");
            yield return Wait.NextFrame;
            steps.Add("next frame");
            yield return Wait.EndOfFrame;
            steps.Add("end of frame");
            yield return Wait.Seconds(1);
            steps.Add("a second");
            yield return Wait.For(Inner());
            steps.Add("outer");
        }

        IEnumerable<Wait> Inner()
        {
            yield return Wait.Until(() => open);
            steps.Add("inner");
        }
    }

    [Fact]
    public void Hiding_ends_a_routine_but_only_destruction_ends_a_delayed_call()
    {
        var (hidden, destroyed) = (new SceneObject(), new SceneObject());
        var parent = Show(new SceneObject { hidden, destroyed });
        hidden.StartRoutine(Steps());
        hidden.After(1, () => steps.Add("hidden call"));
        destroyed.After(1, () => steps.Add("destroyed call"));

        parent.Active = false;
        // Showing the parent again does not bring the routine back, so "went on" is never noted.
        parent.Active = true;
        destroyed.Destroy();
        Driver.Wait(2);

        // The routine's cleanup comes at once when it is hidden. The call on the hidden object
        // still arrives after its second, the one on the destroyed object does not.
        Assert.Equal(["cleaned up", "hidden call"], steps);

        IEnumerable<Wait> Steps()
        {
            try
            {
                yield return Wait.Seconds(1);
                steps.Add("went on");
            }
            finally
            {
                // Ending a routine that is suspended inside the try still runs this block.
                steps.Add("cleaned up");
            }
        }
    }

    [Fact]
    public void Background_work_runs_elsewhere_and_its_outcome_or_failure_returns_to_the_main_loop()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        Task? flow = null;
        App.Work.Post(() => flow = Flow());
        // The flow is null until the posted action has run, so the pattern waits for both the
        // start and the end.
        Driver.WaitUntil(() => flow is { IsCompleted: true });

        // A failed assertion inside the flow is kept in its task and would go unnoticed without
        // this check.
        Assert.Null(flow!.Exception);

        async Task Flow()
        {
            Assert.NotEqual(mainThread, await App.Work.Run(() => Environment.CurrentManagedThreadId));
            await Assert.ThrowsAsync<IOException>(() => App.Work.Run(() => throw new IOException()));
            // Checked after the failure, to show that an exception also brings the flow back to
            // the main thread.
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
        }
    }

    [Fact]
    public void Turns_come_one_a_frame_in_the_order_asked_and_keep_the_work_busy_until_then()
    {
        var handled = new List<(long Frame, string Reply)>();
        var owner = Show(new SceneObject());
        Driver.Frame();
        // Frames are counted from here, so the expected numbers do not depend on how many were run
        // before.
        var first = App.Time.FrameCount;
        foreach (var reply in (string[])["login", "profile", "feed"])
            owner.StartRoutine(Handle(reply));

        // The first to ask has its turn at once, within StartRoutine; the other two wait and keep
        // the work from being idle.
        Assert.Equal([(0, "login")], handled);
        Assert.False(App.Work.IsIdle);

        Driver.Settle();
        Assert.Equal([(0, "login"), (1, "profile"), (2, "feed")], handled);
        Assert.True(App.Work.IsIdle);

        // A frame whose turn nobody took leaves the next one free.
        Driver.Frame();
        owner.StartRoutine(Handle("late"));
        Assert.Equal((App.Time.FrameCount - first, "late"), handled[^1]);

        IEnumerable<Wait> Handle(string reply)
        {
            yield return Wait.ForTurn();
            handled.Add((App.Time.FrameCount - first, reply));
        }
    }
}
