/*
 * Models the neck and its coverings as signed distances, negative inside, from proportions worked
 * out once from the recipe. Neck, collar, fur and the cape's neckband are all measured from
 * Column, and AboveCollar is the tilted plane that places the upper edge of the coverings, so a
 * change to either moves several pieces together. The folds of the cape are tabled in the
 * constructor and added only close to the cape.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>The neck, the paper strip round it and the cape over the shoulders.</summary>
sealed class Torso
{
    readonly float neckRadius, lift, span, chest, sinew, larynx, throat, chinLevel;
    readonly bool furTrimmed;
    readonly Table pleats;

    public Torso(Recipe recipe)
    {
        var face = recipe.Features.Face;
        float soft = recipe.Softness, youth = recipe.Youth, build = (face.Jaw - 140) / 40, phase = recipe.Seed % 7;

        neckRadius = 104 - 19 * soft - 5 * youth + 15 * build;
        lift = 36 + 14 * soft + 36 * youth - 150 * (face.Length - 1);
        span = 268 - 38 * soft - 44 * youth + 14 * build;
        chest = 262 - 25 * soft - 30 * youth + 12 * build;
        sinew = Clamp01(1 - .3f * soft - .4f * face.Plump - .5f * youth);
        larynx = (1 - soft) * sinew;
        throat = Clamp01(face.Plump * .55f * (1 - .7f * soft) + recipe.Wear * .35f);
        chinLevel = -245 * recipe.FaceLength;
        furTrimmed = recipe.Cape.Pattern == CapePattern.Festive;
        // The table runs on angle * 200, so Cape has to look it up with the same factor.
        pleats = new(new(-PI * 200, -700), new(PI * 200, -200), 2, (arc, y) => Pleat(arc / 200, y, phase));
    }

    /// <summary>Where the neck meets the cape.</summary>
    public Vector3 Yoke => new(0, lift - 335, -55);

    /// <summary>
    /// Zero on the plane of the collar, which dips towards the front: 100 further forward it lies
    /// 27 lower.
    /// </summary>
    public float AboveCollar(Vector3 p) => p.Y + 338 - lift + .27f * (p.Z + 50);

    /// <summary>A leaning column with the two long muscles, the larynx and the flesh under the chin.</summary>
    public float Neck(Vector3 p)
    {
        float neck = Max(Column(p), p.Y + 20);
        if (neck > 70)
            return neck;

        Vector3 behindEar = new(neckRadius - 4, -95, -42), breastbone = new(20, lift - 390, neckRadius - 62);
        neck = SmoothMin(neck, Cone(p with { X = Abs(p.X) }, behindEar, breastbone, 12 + 18 * sinew, 6 + 14 * sinew), 20);
        neck = SmoothMin(neck, Ellipsoid(p - new Vector3(0, chinLevel - 30, neckRadius - 68 + 8 * larynx), new(16, 24, 20)), 20);
        var underChin = new Vector3(50 + 62 * throat, 30 + 28 * throat, 78 + 22 * throat);
        return SmoothMin(neck, Ellipsoid(p - new Vector3(0, chinLevel + 42 - 8 * throat, 36), underChin), 42);
    }

    public float Collar(Vector3 p) => furTrimmed ? Fur(p) : SmoothMax(Column(p) - 8, AboveCollar(p) - 16, 5);

    public float Cape(Vector3 p)
    {
        float cape = Shoulders(p);
        if (cape < 40)
        {
            // Folds start at the collar and reach full depth 150 below it. Over the shoulders,
            // where z is near 0, they keep only .3 of that.
            float z = p.Z + 58, hang = Step(0, -150, AboveCollar(p)) * Mix(.3f, 1, Step(0, 110, Abs(z)));
            cape += pleats[Atan2(p.X * .8f, z) * 200, p.Y] * hang;
        }

        return SmoothMin(cape, SmoothMax(Column(p) - 15, AboveCollar(p), 9), 12);
    }

    /// <summary>The cape without its folds.</summary>
    public float Shoulders(Vector3 p)
    {
        Vector3 q = new(Abs(p.X), p.Y - lift, p.Z + 58);
        float body = Ellipsoid(q - new Vector3(0, -790, 12), new(span + 195, 450, chest));
        return SmoothMin(body, Cone(q, new(0, -440, -8), new(span, -545, 0), 102, 100), 80);
    }

    float Column(Vector3 p)
    {
        float flare = Step(-215, -390, p.Y - lift);
        // The axis leans back on its way down: Z is -36 at Y = -150 and -60 at Y = -350. Fully
        // flared, a neck of radius 104 reaches 1.16 * 112, about 130, to either side.
        return Hypot(p.X / (1 + .16f * flare), (p.Z + 36 - .12f * (p.Y + 150)) * .94f) - neckRadius - 8 * flare;
    }

    float Fur(Vector3 p)
    {
        float roll = Hypot((Column(p) - 44) * .7f, AboveCollar(p) + 16 + .5f * Column(p)) - 48;
        return roll > 20 ? roll : roll + 5 * Noise.Clouds(p / 13) + 2.5f * Noise.Clouds(p / 4);
    }

    static float Pleat(float angle, float y, float phase)
    {
        // The angle is only used in whole multiples, so the wave meets itself at the back without
        // a seam. The result stays between about 9.6, where the wave is 0, and -9.6, where it is 1
        // or -1.
        float wave = Sin(angle * 7 + .7f * Sin(angle * 3 + phase) + (y + 420) * .005f * Sin(angle * 2 + .6f));
        return 15 - 24 * Sqrt(wave * wave + .05f);
    }
}
