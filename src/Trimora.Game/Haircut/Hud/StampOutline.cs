/*
 * Draws a two-tone ring round the pointer, as large as the mark that the tool in hand makes. On
 * each frame the inner component works out the centre and radius in screen units and hands them to
 * the outline. Both the bounds and the drawing go through Circle, so they agree on the place, and
 * a null ring gives empty bounds and draws nothing.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>A mouse arrow says nothing about a tool's reach, so a ring of the stamp's size goes with it while a tool is armed.</summary>
sealed class StampOutline : SceneObject
{
    (Vector2 Center, float Radius)? ring;

    public StampOutline() => Add(new Follower(this));

    const float RingWidth = 2;

    protected override SKRect DrawingBounds(SKRect bounds) =>
        Circle(bounds) is { } circle ? SKRect.Inflate(circle, 2 * RingWidth, 2 * RingWidth) : SKRect.Empty;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Circle(bounds) is not { } circle)
            return;

        painter.Border(SKRect.Inflate(circle, RingWidth, RingWidth), Shape.Pill, new(Theme.Pine900.Faded(0.55f), RingWidth));
        painter.Border(circle, Shape.Pill, new(Theme.Paper.Faded(0.85f), RingWidth));
    }

    SKRect? Circle(SKRect bounds)
    {
        if (ring is not var (center, radius))
            return null;

        // The vertical axis is flipped for drawing: with bounds 100 high, a local Y of 30 lands at
        // 70.
        var local = Rect.FromScreen(center) - Rect.Local.Min;
        return SKRect.Inflate(SKRect.Create(local.X, bounds.Height - local.Y, 0, 0), radius, radius);
    }

    sealed class Follower(StampOutline outline) : Component
    {
        protected override void OnFrame()
        {
            var (cutHair, pointer) = (white.pages.CutHair, App.Input.PointerPosition);
            // Over a control the ring disappears, unless a cut is already running, which keeps it.
            var canCut = cutHair is { IsUsingATool: true, IsMovingHand: false }
                && (cutHair.isCuttingHair || App.Input.HitTest(pointer) is null);
            outline.ChangeLook(ref outline.ring, canCut ? (pointer, GamePlayHandler.instance.uIManager.ToolPixels / 2) : null);
        }
    }
}
