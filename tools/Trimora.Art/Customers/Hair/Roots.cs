/*
 * Spreads rays over a sphere, walks each one in to the surface of a shape and yields the hits that
 * lie far enough inside a region.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

static class Roots
{
    const float Reach = 190;
    const double GoldenAngle = 2.399963229728653;

    /// <summary>Evenly spread points of a shape, at least a margin inside a region: a jittered spiral, cast from a centre.</summary>
    public static IEnumerable<Vector3> Plant(
        Func<Vector3, float> shape, Vector3 centre, Func<Vector3, float> region, float spacing, float margin, Random random)
    {
        // A sphere's area, 4π times Reach squared, over one square of the spacing: a spacing of 19
        // gives 1256 rays.
        int rays = (int)(2 * Tau * Square(Reach / spacing));
        for (int i = 0; i < rays; i++)
        {
            float y = 1 - 2 * (i + .5f) / rays, ring = Sqrt(1 - y * y), angle = (float)(i * GoldenAngle % Math.Tau);
            var ray = Unit(new Vector3(ring * Cos(angle), y, ring * Sin(angle)) + random.Direction() * 1.1f / Sqrt(rays));
            var root = centre + ray * Reach;
            if (region(root) < -80)
                continue;

            // Each step moves by the distance that shape reports; a ray still 2 away after six is
            // dropped.
            for (int step = 0; step < 6; step++)
                root -= ray * shape(root);
            if (Abs(shape(root)) < 2 && region(root) > margin)
                yield return root;
        }
    }
}
