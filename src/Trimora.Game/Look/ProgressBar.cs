/*
 * Shows progress as a striped bar over a plain track. The value is stored nowhere but in the right
 * anchor of the stripe, so setting it resizes the stripe, which then paints itself. The static
 * Draw of Stripe also serves the slider.
 */
namespace Trimora.Game.Look;

/// <summary>A track that fills with the stripe of a barber's pole.</summary>
sealed class ProgressBar : SceneObject
{
    public const float Thickness = 28;

    public ProgressBar()
    {
        Bar = new Stripe().At(Anchors.Spanning(0, 0, 0, 1)).Floating();
        Add(Bar);
        this.Sized(height: Thickness);
    }

    /// <summary>The filled part. It reaches to its right anchor.</summary>
    public Stripe Bar { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Bar.Rect.AnchorMax.X;
        set => Bar.Rect.AnchorMax = new(Math.Clamp(value, 0, 1), 1);
    }

    public SKColor Track
    {
        get;
        set => ChangeLook(ref field, value);
    } = Theme.Sand;

    protected override void Draw(Painter painter, SKRect bounds) => painter.Fill(bounds, Shape.Pill, Track);
}

sealed class Stripe : SceneObject
{
    const float Period = 44;
    const float PaperWidth = 10;

    public SKColor Color
    {
        get;
        set => ChangeLook(ref field, value);
    } = Theme.Red;

    public static void Draw(Painter painter, SKRect area, SKColor color)
    {
        if (area.Width < 1)
            return;

        // A pill narrower than its height would lose its round ends, so a short one is widened: 5
        // by 28 is drawn as 28 by 28. Below a width of 1 nothing is drawn.
        area.Right = Math.Max(area.Right, area.Left + area.Height);
        painter.Fill(area, Shape.Pill, color);
        using (painter.Clip(area, Shape.Pill))
        {
            // Each line leans left by the area's height on its way down, so the loop runs that far
            // past the right edge to cover the lower right corner.
            for (var x = area.Left; x < area.Right + area.Height; x += Period)
                painter.Line(new(x, area.Top), new(x - area.Height, area.Bottom), Theme.Paper, PaperWidth);
        }

        painter.Border(area, Shape.Pill, new(color, 3));
    }

    protected override void Draw(Painter painter, SKRect bounds) => Draw(painter, bounds, Color);
}
