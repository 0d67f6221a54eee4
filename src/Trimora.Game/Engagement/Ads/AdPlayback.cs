namespace Trimora.Game.Engagement;

/// <summary>Counts an ad down and takes it off the screen. The count stands still while the window is minimised.</summary>
sealed class AdPlayback : Component
{
    public const float Seconds = 5;

    float? played;
    bool isPaused;

    public required Text Countdown { get; init; }
    public required ProgressBar Progress { get; init; }
    public required Action Earned { get; init; }
    public required Action Closed { get; init; }

    public void Close()
    {
        Object.Destroy();
        Closed();
    }

    protected override void OnPause(bool paused) => isPaused = paused;

    protected override void OnFrame()
    {
        // The first frame's time passed before the ad was there.
        played = played + (isPaused ? 0 : App.Time.Delta) ?? 0;
        Progress.Value = played.Value / Seconds;
        Countdown.Localise("Reward in {0} s", (int)MathF.Ceiling(Seconds - played.Value));
        if (played < Seconds)
            return;

        Earned();
        Close();
    }
}
