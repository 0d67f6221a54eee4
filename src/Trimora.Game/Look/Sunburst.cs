/*
 * Paints twelve faint brass wedges around the middle of its bounds, turning the canvas 30 degrees
 * before each one.
 */
namespace Trimora.Game.Look;

/// <summary>Faint rays from the middle.</summary>
sealed class Sunburst : SceneObject
{
    const int Rays = 12;

    /// <summary>
    /// A triangle with its tip on the origin, 1400 long and 340 wide at the far end.
    /// </summary>
    static readonly SKPath Ray = SKPath.ParseSvgPathData("M0 0-170-1400H170Z");

    protected override void Draw(Painter painter, SKRect bounds)
    {
        using var turned = painter.Save();
        painter.Canvas.Translate(bounds.MidX, bounds.MidY);
        for (var i = 0; i < Rays; i++)
        {
            painter.Canvas.RotateDegrees(360f / Rays);
            painter.Fill(Ray, Theme.Brass.Faded(0.06f));
        }
    }
}
