/*
 * Gives signed distances to an ear and its earring, blended from simple solids. Distance and Jewel
 * both fold the two sides together with the absolute X, divide by the ear's size and let Local
 * turn the point into the ear's own axes. The result is multiplied by the size again, so that it
 * stays in model units.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>A flared, tilted dish with a rim, an inner ridge, a bowl, a lobe and a tragus. Serves both sides.</summary>
sealed class Ear
{
    readonly Vector3 centre;
    readonly float size, lobe, sin, cos;
    readonly Marks marks;

    public Ear(Recipe recipe, float headHalfWidth)
    {
        var shape = recipe.Features.Ears ?? EarShape.Plain;
        centre = new(headHalfWidth, -28, -8);
        size = shape.Size * (1 + .08f * recipe.Wear - .09f * recipe.Softness);
        lobe = 16 * shape.Lobe;
        (sin, cos) = SinCos(shape.Flare);
        marks = recipe.Marks;
    }

    public float Distance(Vector3 p)
    {
        var offset = p with { X = Abs(p.X) } - centre;
        // Far off, a sphere of radius 66 stands in for the ear and spares the full sum.
        if (offset.LengthSquared() > 115 * 115)
            return offset.Length() - 66;

        var (rear, y, outward) = Local(offset / size);
        float rim = (Hypot(rear / (26 + y * .13f), y / 47) - 1) * 28, ridge = (Hypot((rear + 5) / 17, (y - 1) / 29) - 1) * 19;
        float ear = Hypot(Max(rim, 0), outward + 4) - 5;
        ear = SmoothMin(ear, Hypot(rim, outward - 4) - 6, 4);
        ear = SmoothMin(ear, Hypot(ridge, outward) - 4.5f * Step(-18, 4, rear), 5);
        ear = SmoothMin(ear, Ellipsoid(new(rear, y + 41, outward - 2), new(lobe, lobe, 9)), 7);
        // The bowl is carved before the tragus is added, or it would cut into it.
        ear = SmoothMax(ear, -Ellipsoid(new(rear + 6, y + 7, outward - 5), new(12, 17, 9)), 4);
        return SmoothMin(ear, Ellipsoid(new(rear + 21, y + 10, outward - 6), new(8, 11, 7)), 5) * size;
    }

    /// <summary>The distance to the earring, if there is one.</summary>
    public float Jewel(Vector3 p)
    {
        // Without an earring the largest float loses every minimum it is put into.
        if ((marks & (Marks.Studs | Marks.Hoops)) == 0)
            return float.MaxValue;

        // Hoops win if both marks are set.
        var (rear, y, outward) = Local((p with { X = Abs(p.X) } - centre) / size);
        return size * (marks.HasFlag(Marks.Hoops)
            ? Hypot(Hypot(rear * .8f + (outward - 10) * .6f, y + 70) - 26, (outward - 10) * .8f - rear * .6f) - 3.4f
            : new Vector3(rear, y + 45, outward - 12).Length() - 6.5f);
    }

    (float Rear, float Y, float Outward) Local(Vector3 q) =>
        (q.X * sin - q.Z * cos - 21 - q.Y * .14f, q.Y, q.X * cos + q.Z * sin - q.Y * .07f);
}
