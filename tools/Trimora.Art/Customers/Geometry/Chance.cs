/*
 * Extends Random with ranges, chances and evenly spread points. Results follow the generator's
 * sequence, so changing the order or number of calls alters all later results from the same seed.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

static class Chance
{
    public static float Range(this Random random, float low, float high) => Mix(low, high, random.NextSingle());

    /// <summary>A factor within <paramref name="spread"/> of 1.</summary>
    public static float Vary(this Random random, float spread) => random.Range(1 - spread, 1 + spread);

    public static bool Happens(this Random random, float probability) => random.NextSingle() < probability;

    public static Vector2 InDisc(this Random random)
    {
        // The square root offsets the greater area of outer rings; without it, points would crowd
        // the centre.
        float angle = random.Range(0, Tau);
        return new Vector2(Cos(angle), Sin(angle)) * Sqrt(random.NextSingle());
    }

    public static Vector3 Direction(this Random random)
    {
        float y = random.Range(-1, 1), angle = random.Range(0, Tau), ring = Sqrt(1 - y * y);
        return new(ring * Cos(angle), y, ring * Sin(angle));
    }
}
