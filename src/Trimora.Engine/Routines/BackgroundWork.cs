using System.Collections.Concurrent;

namespace Trimora.Engine.Routines;

/// <summary>Runs work on other threads and brings its outcome, and every awaited continuation, back to the main loop.</summary>
public sealed class BackgroundWork(Log log) : SynchronizationContext
{
    static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(10);

    readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> completed = new();
    readonly object gate = new();

    // The main loop's alone.
    readonly Queue<TaskCompletionSource> turns = new();
    bool turnTaken;
    int running;

    public int Running => Volatile.Read(ref running);

    /// <summary>Whether nothing is running and no outcome or turn is waiting for the main loop.</summary>
    public bool IsIdle => Running == 0 && completed.IsEmpty && turns.Count == 0;

    /// <summary>
    /// A turn for a piece of work on the main loop that may be long, such as the handling of a reply: a frame gives one such turn, so
    /// that pieces which come together are spread over frames rather than all done in one. The task has completed when the turn has
    /// come: at once if this frame's is free, or else at the start of a later frame, in the order asked. Main loop only.
    /// </summary>
    public Task Turn()
    {
        if (!turnTaken && turns.Count == 0)
        {
            turnTaken = true;
            return Task.CompletedTask;
        }

        var turn = new TaskCompletionSource();
        turns.Enqueue(turn);
        return turn.Task;
    }

    public Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    public Task<T> Run<T>(Func<T> work) => RunAsync(() => Task.FromResult(work()));

    /// <summary>Starts the work on the thread pool. The task completes on the main loop, at the start of a later frame.</summary>
    public Task<T> RunAsync<T>(Func<Task<T>> work)
    {
        var outcome = new TaskCompletionSource<T>();
        Interlocked.Increment(ref running);
        Task.Run(work).ContinueWith(
            task =>
            {
                Post(() => outcome.SetFromTask(task));
                lock (gate)
                {
                    Interlocked.Decrement(ref running);
                    Monitor.PulseAll(gate);
                }
            },
            TaskScheduler.Default);
        return outcome.Task;
    }

    /// <summary>Has the main loop call the action at the start of the next frame. Safe on any thread.</summary>
    public void Post(Action action) => Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => completed.Enqueue((d, state));

    /// <summary>Blocks until no work is running; false if that took too long.</summary>
    public bool WaitForWorkers(TimeSpan patience)
    {
        lock (gate)
        {
            while (running > 0)
            {
                if (!Monitor.Wait(gate, patience))
                    return false;
            }
        }

        return true;
    }

    internal void RunCompleted()
    {
        turnTaken = turns.TryDequeue(out var turn);
        turn?.SetResult();

        for (var due = completed.Count; due > 0 && completed.TryDequeue(out var next); due--)
            log.Guard(next, static call => call.Callback(call.State));
    }

    /// <summary>Lets files that are being written reach the disk. Their outcomes are dropped: nobody is left to hear them.</summary>
    internal void Finish() => WaitForWorkers(PatienceAtQuit);
}
