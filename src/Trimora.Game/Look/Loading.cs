namespace Trimora.Game.Look;

/// <summary>A spinner: its ring grows for a second and shrinks for the next.</summary>
sealed class Loading : Component
{
    float progress;
    float rotation;
    int stage;

    public required RadialFill LoadingCircle { get; init; }

    protected override void OnFrame()
    {
        progress += App.Time.Delta;
        if (progress > 1)
        {
            stage = 1 - stage;
            progress %= 1;
            LoadingCircle.Rect.Rotation = rotation = rotation % 360 + 180;
        }

        LoadingCircle.Amount = stage == 0 ? progress : 1 - progress;
        LoadingCircle.Clockwise = stage == 0;
    }
}
