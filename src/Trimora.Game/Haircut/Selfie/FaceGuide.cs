namespace Trimora.Game.Haircut;

/// <summary>Outlines the head that the hair styles are made for, with a line through its eyes. It measures in the layers' texels.</summary>
sealed class FaceGuide : SceneObject
{
    const float EyeLevel = 0.49f;
    const float LineWidth = 4;

    public FaceGuide() => this.Sized(348, 476).At(Anchors.Center, y: 70);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        using var outline = SKPath.ParseSvgPathData("M174 0C280 0 348 80 348 190S280 476 174 476 0 300 0 190 68 0 174 0Z");
        var eyes = bounds.Height * EyeLevel;
        foreach (var (color, width) in new[] { (Theme.Pine900.Faded(0.6f), 2 * LineWidth), (Theme.Brass, LineWidth) })
        {
            painter.Stroke(outline, color, width);
            painter.Line(new(-Theme.Gap, eyes), new(Theme.Gap, eyes), color, width);
            painter.Line(new(bounds.Right - Theme.Gap, eyes), new(bounds.Right + Theme.Gap, eyes), color, width);
        }
    }
}
