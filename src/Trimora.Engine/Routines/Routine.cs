namespace Trimora.Engine.Routines;

/// <summary>
/// A method that runs across frames. It ends with its steps, with <see cref="Stop"/>, with an exception or with its owner.
/// </summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    readonly int? ownerShowing;
    Wait wait = Wait.NextFrame;
    TimeSpan resumeTime;
    long yieldFrame;
    bool stopped;

    internal Routine(IEnumerable<Wait> steps, SceneObject owner, bool survivesHiding)
    {
        Owner = owner;
        ownerShowing = survivesHiding ? null : owner.TimesHidden;
        stack.Push(steps.GetEnumerator());
    }

    public SceneObject Owner { get; }

    public bool IsRunning => !stopped && Owner.IsAlive && (ownerShowing ?? Owner.TimesHidden) == Owner.TimesHidden;

    public void Stop() => stopped = true;

    internal bool IsDue(GameTime time, bool endOfFrame)
    {
        if (endOfFrame || wait == Wait.EndOfFrame)
            return endOfFrame && wait == Wait.EndOfFrame;

        return time.FrameCount > yieldFrame && time.Elapsed >= resumeTime && (wait.Condition?.Invoke() ?? true);
    }

    /// <summary>Runs up to the next wait.</summary>
    internal void Advance(GameTime time)
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop().Dispose();
            }
            else if (steps.Current.Steps is { } inner)
            {
                stack.Push(inner.GetEnumerator());
            }
            else
            {
                wait = steps.Current;
                yieldFrame = time.FrameCount;
                resumeTime = time.Elapsed + TimeSpan.FromSeconds(wait.Duration);
                return;
            }
        }

        Stop();
    }

    /// <summary>Runs the pending `finally` blocks of a routine that ended early.</summary>
    internal void Release()
    {
        while (stack.TryPop(out var steps))
            steps.Dispose();
    }
}
