/*
 * Keeps a rectangle's height in step with the screen's size and a changeable multiplier, and gives
 * what remains of the parent's height to another rectangle. OnFrame compares with remembered
 * values, so a frame without changes sets nothing.
 */
namespace Trimora.Game.Frame;

sealed class RectHeightScaler : ScreenScaler
{
    float currentSizeMultiplier;
    float lastParentHeight;
    float? lastRectHeight;

    public required LayoutRect rect { get; init; }
    public required float baseRectHeight { get; init; }

    /// <summary>A factor, not an exponent. It may be changed at any time.</summary>
    public required float sizeMultiplier { get; set; }

    public LayoutRect? parent { get; init; }

    /// <summary>Takes whatever height of <see cref="parent"/> the scaled rectangle leaves.</summary>
    public LayoutRect? restOfTheSpace { get; init; }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The base call reacts to a new screen size alone, so a new multiplier needs its own
        // check.
        if (sizeMultiplier != currentSizeMultiplier)
            Rescale();

        if (parent is null || restOfTheSpace is null || (parent.Height, rect.FixedHeight) == (lastParentHeight, lastRectHeight))
            return;

        (lastParentHeight, lastRectHeight) = (parent.Height, rect.FixedHeight);
        restOfTheSpace.FixedHeight = lastParentHeight - lastRectHeight;
    }

    protected override void Rescale()
    {
        // At 1080 by 1920, a base of 100 and a multiplier of 2 give 200 * 2.07 = 414.
        rect.Owner.Sized(height: Scaled(sizeMultiplier * baseRectHeight, exponent: 1));
        currentSizeMultiplier = sizeMultiplier;
    }
}
