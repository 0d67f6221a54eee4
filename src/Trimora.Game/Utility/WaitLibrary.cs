/*
 * Hands out shared wait objects from two dictionaries, one keyed by seconds and one by frame rate.
 * Common keys are filled in beforehand; any other is added at its first request and stays.
 */
using System.Collections.Concurrent;

namespace Trimora.Game.Utility;

/// <summary>One wait per duration, so that routines that wait often allocate nothing.</summary>
static class WaitLibrary
{
    static readonly ConcurrentDictionary<float, Wait> SecondWaits =
        new(new float[] { 1, 2, 3, 4, 5, 10 }.ToDictionary(seconds => seconds, Wait.Seconds));

    static readonly ConcurrentDictionary<int, Wait> FrameWaits = new(new[] { 30, 50, 60, 100, 120 }.ToDictionary(rate => rate, OneFrameAt));

    public static Wait GetWait(float seconds) => SecondWaits.GetOrAdd(seconds, Wait.Seconds);

    public static Wait GetFrameWait() => GetFrameWait(App.Time.TargetFrameRate);

    public static Wait GetFrameWait(int frameRate) => FrameWaits.GetOrAdd(frameRate, OneFrameAt);

    public static Wait GetEndOfFrameWait() => Wait.EndOfFrame;

    /// <summary>
    /// A rate of 50 gives a wait of 0.02 seconds.
    /// </summary>
    static Wait OneFrameAt(int frameRate) => Wait.Seconds(1f / frameRate);
}
