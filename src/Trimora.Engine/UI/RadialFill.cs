namespace Trimora.Engine.UI;

/// <summary>A ring of which only a part is filled, like the time gone on a clock face.</summary>
public sealed class RadialFill(SKColor color, float thickness) : SceneObject
{
    readonly SKPaint pen =
        new() { Color = color, IsAntialias = true, IsStroke = true, StrokeWidth = thickness, StrokeCap = SKStrokeCap.Round };

    /// <summary>From 0 to 1.</summary>
    public float Amount
    {
        get;
        set => ChangeLook(ref field, Math.Clamp(value, 0, 1));
    }

    /// <summary>Clockwise from the top, or else anticlockwise from the bottom.</summary>
    public bool Clockwise
    {
        get;
        set => ChangeLook(ref field, value);
    } = true;

    protected internal override void Draw(Painter painter, SKRect bounds) => painter.Canvas.DrawArc(
        SKRect.Inflate(bounds, -thickness / 2, -thickness / 2),
        startAngle: Clockwise ? -90 : 90,
        sweepAngle: Amount * (Clockwise ? 360 : -360),
        useCenter: false,
        pen);
}
