namespace Trimora.Engine;

public sealed class GameTime(TimeProvider clock)
{
    readonly long started = clock.GetTimestamp();
    TimeSpan elapsed;

    /// <summary>Seconds from the start of the run to the start of this frame. It never goes back.</summary>
    public float Now => (float)elapsed.TotalSeconds;

    /// <summary>Seconds since the previous frame. It can be hours, after the machine has slept.</summary>
    public float Delta { get; private set; }

    public long FrameCount { get; private set; }
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The calendar clock, which the user can set back.</summary>
    public DateTime LocalNow => clock.GetLocalNow().DateTime;

    public DateTime UtcNow => clock.GetUtcNow().UtcDateTime;
    public TimeZoneInfo LocalZone => clock.LocalTimeZone;

    internal TimeSpan Elapsed => elapsed;

    internal void Advance()
    {
        var previous = elapsed;
        elapsed = TimeSpan.FromTicks(Math.Max(previous.Ticks, clock.GetElapsedTime(started).Ticks));
        Delta = (float)(elapsed - previous).TotalSeconds;
        FrameCount++;
    }
}
