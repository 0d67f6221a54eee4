using System.Numerics;
using static System.MathF;

namespace Trimora.Art.Customers;

/// <summary>A left-right symmetric patch of the standard head, outlined in degrees round from the nose and height.</summary>
sealed class HeadRegion
{
    const float PixelsPerDegree = 3.2f;

    readonly Table depths;

    public HeadRegion(params (float Degrees, float Height)[] outline)
    {
        var polygon = new Polygon(outline.Select(corner => new Vector2(corner.Degrees * PixelsPerDegree, corner.Height)));
        depths = new(new(0, -360), new(180 * PixelsPerDegree, 270), 4, (arc, y) => polygon.Depth(new(arc, y)));
    }

    /// <summary>Pixels inside the patch; negative outside.</summary>
    public float Depth(Vector3 p) => depths[Atan2(Abs(p.X), p.Z) * (180 / PI * PixelsPerDegree), p.Y];
}
