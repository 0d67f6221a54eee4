/*
 * Measures how deep a point lies within a closed outline, taking the nearest edge for the size and
 * counting crossings for the sign.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

sealed class Polygon(IEnumerable<Vector2> corners)
{
    public Vector2[] Corners { get; } = [.. corners];

    /// <summary>The distance to the outline: positive inside, negative outside.</summary>
    public float Depth(Vector2 point)
    {
        float nearest = float.MaxValue, sign = -1;
        var from = Corners[^1];
        foreach (var to in Corners)
        {
            Vector2 edge = to - from, offset = point - from;
            float along = Clamp01(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f));
            nearest = float.MinNative(nearest, (offset - edge * along).LengthSquared());
            // Each edge crossed to the right of the point flips the sign. The unequal comparison
            // also skips level edges, so edge.Y is never 0 in the division.
            if (from.Y > point.Y != to.Y > point.Y && offset.X < edge.X * offset.Y / edge.Y)
                sign = -sign;
            from = to;
        }

        return sign * Sqrt(nearest);
    }
}
