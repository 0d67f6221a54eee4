/*
 * Describes shapes as distances that can be blended into one field, from which Gradient derives
 * normals. SmoothMin deepens a join by up to a quarter of the fillet, where both distances are
 * equal, and changes nothing once they differ by the fillet or more.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Signed distance functions (negative inside) and the ways to join them.</summary>
static class Solids
{
    /// <summary>A union with a fillet.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SmoothMin(float a, float b, float fillet) =>
        float.MinNative(a, b) - Square(Clamp01(1 - Abs(a - b) / fillet)) * fillet / 4;

    /// <summary>An intersection with a rounded edge.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float SmoothMax(float a, float b, float fillet) => -SmoothMin(-a, -b, fillet);

    public static float Hypot(float a, float b) => Sqrt(a * a + b * b);

    /// <summary>
    /// An estimate that is 0 on the surface and exact when all radii are equal; otherwise it only
    /// approximates the distance.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Ellipsoid(Vector3 p, Vector3 radii)
    {
        var scaled = p / radii;
        float k = scaled.Length();
        return k * (k - 1) / ((scaled / radii).Length() + 1e-9f);
    }

    /// <summary>A round-ended cone between two balls.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Cone(Vector3 p, Vector3 a, Vector3 b, float radiusA, float radiusB)
    {
        // The two ends must differ, or this divides by zero.
        float t = Clamp01(Vector3.Dot(p - a, b - a) / Vector3.DistanceSquared(a, b));
        return Vector3.Distance(p, Mix(a, b, t)) - Mix(radiusA, radiusB, t);
    }

    /// <summary>
    /// Rounding stays within halfSize. For a half size of 10 and a radius of 2, a point 13 along
    /// one axis gives 13 - 10 + 2 - 2 = 3.
    /// </summary>
    public static float RoundedBox(Vector3 p, Vector3 halfSize, float radius) =>
        Vector3.Max(Vector3.Abs(p) - halfSize + new Vector3(radius), Vector3.Zero).Length() - radius;

    /// <summary>A flat, upright five-pointed star.</summary>
    public static float Star(Vector2 p, float radius)
    {
        // Folds the plane into one half of one arm, measured from +Y, so a single straight edge
        // serves for all ten. At angle 0 the result is 0 at the full radius, which is the tip.
        float angle = Abs(IEEERemainder(Atan2(p.X, p.Y), Tau / 5));
        return p.Length() * (Cos(angle) * .38f + Sin(angle) * .92f) - radius * .38f;
    }

    /// <summary>The surface normal of a distance field.</summary>
    public static Vector3 Gradient(Func<Vector3, float> field, Vector3 p)
    {
        const float H = .6f;
        // The four offsets sum to zero, so the field's constant part cancels out and four samples
        // are enough for a direction.
        Vector3 a = new(H, -H, -H), b = new(-H, -H, H), c = new(-H, H, -H), d = new(H);
        return Unit(a * field(p + a) + b * field(p + b) + c * field(p + c) + d * field(p + d));
    }
}
