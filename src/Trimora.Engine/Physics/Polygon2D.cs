using System.Runtime.CompilerServices;

namespace Trimora.Engine.Physics;

/// <summary>A closed outline that moves, scales and turns with its object.</summary>
public sealed class Polygon2D : Component
{
    Vector2[] points = [];
    Vector2 min;
    Vector2 max;

    /// <summary>The corners, in the object's own coordinates.</summary>
    public ReadOnlySpan<Vector2> Path => points;

    public void SetPath(IEnumerable<Vector2> corners)
    {
        points = [.. corners];
        min = points.Aggregate(Vector2.PositiveInfinity, Vector2.Min);
        max = points.Aggregate(Vector2.NegativeInfinity, Vector2.Max);
    }

    /// <summary>Whether a point in the object's own coordinates lies inside, by the even-odd rule.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Contains(Vector2 point)
    {
        if (!Vector2.GreaterThanOrEqualAll(point, min) || !Vector2.LessThanOrEqualAll(point, max))
            return false;

        var inside = false;
        var from = points[^1];
        foreach (var to in points)
        {
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;

            from = to;
        }

        return inside;
    }
}
