/*
 * Runs the game on the calling thread: Run repeats Step and then Rest until the window closes, the
 * game asks to quit or a signal arrives. Step takes in events before it draws, so a frame shows
 * the newest input and size. It also restarts the calm stopwatch whenever something happens, and
 * Rest reads that stopwatch to choose between the full frame rate and dozing.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Trimora.Desktop.Audio;
using Trimora.Desktop.Window;

namespace Trimora.Desktop;

/// <summary>Steps the game at its target frame rate, and more slowly while nothing happens, until it is told to quit.</summary>
sealed class MainLoop : IDisposable
{
    const int DozingFrameMilliseconds = 33;
    static readonly TimeSpan CalmBeforeDozing = TimeSpan.FromSeconds(1);
    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    readonly Runtime runtime;
    readonly GameWindow window;
    readonly Speakers speakers;
    readonly EventPump events;
    readonly PosixSignalRegistration[] signals;
    readonly Stopwatch calm = Stopwatch.StartNew();
    /// <summary>
    /// Volatile because the signal handler sets it on another thread while the loop reads it.
    /// </summary>
    volatile bool wasSignalled;

    public MainLoop(Runtime runtime, GameWindow window, Speakers speakers)
    {
        (this.runtime, this.window, this.speakers) = (runtime, window, speakers);
        events = new(runtime, window);
        signals = [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, QuitInGoodOrder))];
    }

    public void Run()
    {
        while (!events.WindowWasClosed && !window.WasDestroyed && !runtime.QuitRequested && !wasSignalled)
        {
            var frameStart = Stopwatch.GetTimestamp();
            Step();
            Rest(Stopwatch.GetElapsedTime(frameStart));
        }

        // Saving and stopping the server can take a moment, which nobody needs to watch.
        window.Hide();
    }

    public void Step()
    {
        var hadEvents = events.Pump();
        // The screen takes on the new size before the frame is drawn, so that layout and display
        // agree.
        if (window.PixelSize is var size && size != runtime.Screen.WindowSize)
            runtime.Screen.Resize(size.Width, size.Height);

        window.Display.Size = runtime.Screen.WindowSize;
        runtime.Frame(events.IsMinimised ? null : window.Display);
        window.ShowCursor(runtime.Input.Cursor);
        window.TakeTextAt(runtime.Focus.TextInputArea, runtime.Screen);
        speakers.FeedLoops();

        // Unfinished background work and a held pointer count as activity even without events, so
        // their progress is stepped at full rate.
        if (hadEvents || (runtime.Screen.JustChanged && !events.IsMinimised) || runtime.Input.PointerHeld || !runtime.Work.IsIdle)
            calm.Restart();
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    unsafe void Rest(TimeSpan worked)
    {
        // At 60 frames a second a frame has 16.7 ms, so 5 ms of work leaves 11.7 ms to rest. The
        // lower bound of 1 prevents a division by zero.
        var rest = TimeSpan.FromSeconds(1.0 / Math.Max(1, runtime.Time.TargetFrameRate)) - worked;
        // With null the event stays in the queue for the next Pump, and its arrival ends the wait
        // early, so input wakes a dozing game at once.
        if (calm.Elapsed > CalmBeforeDozing)
            SDL_WaitEventTimeout(null, DozingFrameMilliseconds);
        else if (rest > TimeSpan.Zero)
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    /// <summary>A second signal ends the process the hard way, in case the loop is stuck.</summary>
    void QuitInGoodOrder(PosixSignalContext context) => (context.Cancel, wasSignalled) = (!wasSignalled, true);
}
