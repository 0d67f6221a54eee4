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
}

public static class TaskOutcome
{
    /// <summary>The result of a task that has ended, or its exception thrown. It never blocks.</summary>
    public static T Outcome<T>(this Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task has not ended yet.");
}
