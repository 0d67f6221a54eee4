/*
 * Draws evenly spaced wedges of faint mint, clipped to the object's bounds.
 */
namespace Trimora.Game.Engagement;

/// <summary>Faint rays from a little above the middle, to lay over pine.</summary>
sealed class Sunburst : SceneObject
{
    const int Rays = 14;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        using var clip = painter.Clip(bounds);
        using var light = new SKPaint { Color = Theme.Mint.Faded(0.06f), IsAntialias = true };
        // An empty rectangle grown by the full height on each side: at a height of 380 the centre
        // is 171 down and the radius 380.
        var reach = SKRect.Inflate(SKRect.Create(bounds.MidX, bounds.Height * 0.45f, 0, 0), bounds.Height, bounds.Height);
        // Each ray starts 360/14, about 25.7 degrees, after the last and fills half of that, so
        // gaps and rays are equally wide.
        for (var ray = 0; ray < Rays; ray++)
            painter.Canvas.DrawArc(reach, ray * 360f / Rays, 180f / Rays, useCenter: true, light);
    }
}
