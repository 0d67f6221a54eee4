namespace Trimora.Game.Haircut;

/// <summary>
/// Keeps the turning arrows between the rail above them and the tallest tool panel below. On a screen too short for both at
/// its edges, the arrows stand just above that panel and step in beside the rail while it is open; otherwise they keep to the
/// edges, clear of the widest hair. They hang in the lower part of the screen that their object spans.
/// </summary>
sealed class TurnArrowsPlacement : Component
{
    /// <summary>The colour picker on the tray, with the tab that sticks up from it.</summary>
    const float TallestPanelTop = Theme.ToolBarHeight + ColorPickerView.Height + TabRise + Theme.Gap;

    const float TabRise = Theme.HitSize - Theme.RowGap;

    const float ArrowHeight = Theme.RoundButtonSize + Theme.TightGap;

    public required SceneObject Left { get; init; }
    public required SceneObject Right { get; init; }

    /// <summary>The colour picker.</summary>
    public required SceneObject TallestPanel { get; init; }

    /// <summary>The share of the screen's height that the arrows' object spans from the bottom.</summary>
    public required float Share { get; init; }

    /// <summary>How far below the top of that span the arrows stand where there is room.</summary>
    public required float Drop { get; init; }

    /// <summary>How far the arrows move in when they step beside the rail.</summary>
    public required float StepIn { get; init; }

    (float Height, bool PanelShown) placedFor = (-1, false);

    protected override void OnFrame()
    {
        var now = (App.Screen.Height, TallestPanel.IsShown);
        if (now == placedFor)
            return;

        placedFor = now;
        var spanTop = App.Screen.Height * Share;
        var (side, drop) = !now.IsShown || spanTop - Drop - ArrowHeight >= TallestPanelTop
            ? (Theme.Gap, Drop)
            : (Theme.Gap + StepIn, spanTop - TallestPanelTop - ArrowHeight);
        Left.At(Anchors.TopLeft, side, drop);
        Right.At(Anchors.TopRight, side, drop);
    }
}
