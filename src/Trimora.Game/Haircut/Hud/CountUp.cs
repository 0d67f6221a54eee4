using System.Globalization;

namespace Trimora.Game.Haircut;

/// <summary>The haircut's timer. Its count becomes the design's completion time.</summary>
sealed class CountUp : Component
{
    float StartTime;

    public required Text text { get; init; }

    /// <summary>Whole seconds.</summary>
    public int time { get; private set; }

    public bool isCounting { get; private set; }

    /// <summary>Hours, minutes and seconds; whole days are not shown.</summary>
    public static string Format(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public void StartCounting() => (isCounting, StartTime) = (true, App.Time.Now);

    public void StopCounting() => isCounting = false;

    public void ResetTime()
    {
        StopCounting();
        Show(0);
    }

    protected override void OnFrame()
    {
        var elapsed = (int)(App.Time.Now - StartTime);
        if (isCounting && elapsed != time)
            Show(elapsed);
    }

    void Show(int seconds) => (time, text.Value) = (seconds, Format(seconds));
}
