/*
 * Extends Random with helpers for scattering things: factors, chances, and even points in a disc
 * or on a sphere.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;

namespace Trimora.Art.Customers;

static class Scatter
{
    /// <summary>A factor within <paramref name="spread"/> of 1.</summary>
    public static float Vary(this Random random, float spread) => random.Between(1 - spread, 1 + spread);

    public static bool Happens(this Random random, float probability) => random.NextSingle() < probability;

    public static Vector2 InDisc(this Random random)
    {
        float angle = random.Between(0, Tau);
        return new Vector2(Cos(angle), Sin(angle)) * Sqrt(random.NextSingle());
    }

    public static Vector3 Direction(this Random random)
    {
        // Equal bands of height on a sphere have equal area, so an even y gives directions without
        // crowding at the poles.
        float y = random.Between(-1, 1), angle = random.Between(0, Tau), ring = Sqrt(1 - y * y);
        return new(ring * Cos(angle), y, ring * Sin(angle));
    }
}
