namespace Trimora.Engine.Routines;

/// <summary>What a routine yields to say when it wants to go on. A wait holds no state, so it can be shared and reused.</summary>
public sealed class Wait
{
    Wait()
    {
    }

    public static Wait NextFrame { get; } = new();

    /// <summary>Resumes once this frame has been laid out and drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    public float Duration { get; private init; }

    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Resumes when the task has ended, in whatever way; <see cref="TaskOutcome.Outcome"/> then tells which.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps to their end as part of the same routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Waits for a turn of the main loop (<see cref="BackgroundWork.Turn"/>): not at all if this frame's is free.</summary>
    public static Wait ForTurn() => For(TakeTurn());

    static IEnumerable<Wait> TakeTurn()
    {
        if (App.Work.Turn() is { IsCompleted: false } turn)
            yield return For(turn);
    }
}

public static class TaskOutcome
{
    /// <summary>The result of a task that has ended, or its exception thrown. It never blocks.</summary>
    public static T Outcome<T>(this Task<T> task) =>
#pragma warning disable RS0030 // The replacement for the banned reads: the task has ended, so nothing waits.
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task has not ended yet.");

    /// <summary>Whether the task has ended, its exception thrown if it failed. It never blocks.</summary>
    public static bool Ended(this Task task)
    {
        if (task.IsCompleted)
            task.GetAwaiter().GetResult();

        return task.IsCompleted;
    }
#pragma warning restore RS0030

    /// <summary>
    /// For a host or a test that has to block, and never on the main loop: the result once the task has ended, its own
    /// exception if it failed, or a <see cref="TimeoutException"/> when the patience runs out first.
    /// </summary>
    public static T Within<T>(this Task<T> task, TimeSpan patience)
    {
        ((Task)task).Within(patience);
        return task.Outcome();
    }

    /// <inheritdoc cref="Within{T}"/>
    public static void Within(this Task task, TimeSpan patience)
    {
        if (!((IAsyncResult)task).AsyncWaitHandle.WaitOne(patience) || !task.Ended())
            throw new TimeoutException($"The work did not end within {patience.TotalSeconds:0.#} s.");
    }
}
