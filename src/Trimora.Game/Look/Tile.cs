/*
 * Draws a pressable surface in two passes: shadow and fill in Draw, then highlight, border and
 * focus ring in DrawOver. Pose adds a small movement on hover and press, eased by the two fields
 * below.
 */
namespace Trimora.Game.Look;

/// <summary>A card, row or picture that can be pressed. Without a fill it is just its children, which still respond.</summary>
class Tile : Button
{
    const float PressedShrink = 0.03f;
    const float HoverRise = 2;
    const float SelectedFrame = 8;

    readonly Eased press = new(Theme.PressSeconds);
    readonly Eased hover = new(Theme.HoverSeconds);

    public Tile(Shape shape, Fill fill = default, Shadow shadow = default, Border border = default) =>
        (Shape, Fill, Shadow, Border) = (shape, fill, shadow, border);

    public Fill Fill
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public Shadow Shadow { get; set; }

    public Border Border
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>Frames the tile in brass.</summary>
    public bool IsSelected
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>
    /// Builds on the base pose, so what the base supplies is kept. A full hover shifts it by 2, and
    /// a full press takes a scale of 1 to 0.97.
    /// </summary>
    protected override Pose Pose
    {
        get
        {
            var pose = base.Pose;
            var rise = new Vector2(0, HoverRise * hover.Toward(IsLit));
            return pose with { Shift = pose.Shift + rise, Scale = pose.Scale - PressedShrink * press.Toward(IsPressed) };
        }
    }

    /// <summary>
    /// A tile that cannot be used neither moves nor lights up under the pointer.
    /// </summary>
    bool IsLit => IsHovered && IsInteractable;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        painter.Shadow(bounds, Shape, Shadow);
        painter.Fill(bounds, Shape, Fill);
    }

    /// <summary>
    /// The highlight is translucent, so the content beneath it stays readable.
    /// </summary>
    protected override void DrawOver(Painter painter, SKRect bounds)
    {
        if (IsLit)
            painter.Fill(bounds, Shape, Theme.Brass.Faded(0.14f));

        // The brass frame replaces the tile's own border while selected; the border comes back
        // afterwards.
        painter.Border(bounds, Shape, IsSelected ? new(Theme.Brass, SelectedFrame) : Border);
        this.DrawFocusRing(painter, bounds, Shape);
    }
}
