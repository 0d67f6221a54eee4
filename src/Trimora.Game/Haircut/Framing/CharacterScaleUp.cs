using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Zooms by a share of the present zoom, within bounds that one step may pass.</summary>
sealed class CharacterScaleUp : Component
{
    const float GreatestZoom = 15;
    const float LeastZoom = 0.2f;

    public required RectScaleWithScreen RectScaleWithScreen { get; init; }

    float Zoom => RectScaleWithScreen.scaleMultiplier;

    public void ScaleUp(float share)
    {
        if (Zoom < GreatestZoom)
            RectScaleWithScreen.ScaleUp(share * Zoom);
    }

    public void ScaleDown(float share)
    {
        if (Zoom > LeastZoom)
            RectScaleWithScreen.ScaleDown(share * Zoom);
    }

    public void Move(Vector2 delta) => RectScaleWithScreen.Move(delta);

    public void ResetAll() => RectScaleWithScreen.ResetAll();
}

/// <summary>Zooms for as long as its button is held. A click, which is too short to see anything, zooms on for a moment.</summary>
sealed class ZoomButton : ButtonAction
{
    const float SharePerSecond = 0.4f;
    const float ShortestZoomSeconds = 0.35f;

    /// <summary>A stalled frame must not zoom through zero.</summary>
    const float LongestStep = 0.25f;

    float heldSeconds;
    float owedSeconds;

    public required bool ZoomIn { get; init; }
    public Button Button => (Button)Object;

    bool isZooming => Button.IsPressed || owedSeconds > 0;

    public override void OnClick() => owedSeconds = Math.Max(0, owedSeconds) + ShortestZoomSeconds - heldSeconds;

    protected override void OnFrame()
    {
        var seconds = Math.Min(App.Time.Delta, LongestStep);
        heldSeconds = Button.IsPressed ? heldSeconds + seconds : 0;
        if (!isZooming || !Button.IsInteractable)
            return;

        owedSeconds -= seconds;
        if (ZoomIn)
            white.pages.CharacterScaleUp.ScaleUp(seconds * SharePerSecond);
        else
            white.pages.CharacterScaleUp.ScaleDown(seconds * SharePerSecond);
    }
}
