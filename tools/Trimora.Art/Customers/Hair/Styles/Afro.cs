using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Tight coils that fan out from the scalp to a round outline, and get shorter towards the hairline.</summary>
sealed record Afro(float Top, float Sides) : Hairstyle
{
    /// <summary>From 0, picked out evenly, to 1, gathered into clumps.</summary>
    public float Clumps { get; init; }

    /// <summary>Stands the top straight up, as a high-top does.</summary>
    public float Upright { get; init; }

    protected override float Gloss => .16f;

    protected override float UndercoatLength => 6;

    protected override void Dress(Groomer groomer)
    {
        var (bust, random) = (groomer.Bust, groomer.Random);
        foreach (var root in Plant(groomer, spacing: 8.7f, margin: 3))
        {
            float onTop = Step(40, 120, root.Y);
            var outward = Unit(root - new Vector3(0, 48, -30));
            var direction = Unit(Mix(outward, Vector3.UnitY, Upright * onTop * .88f));
            float lumps = 1 + (.1f + .75f * Clumps) * (Noise.Clouds(root / 17) - .5f) + .08f * (Noise.Clouds(root / 60) - .5f);
            float atHairline = Mix(.08f, 1, Sqrt(Step(0, 42 - 25 * Upright, InHair(bust, root))));
            float atNape = Mix(.45f, 1, Step(-140, -50, root.Y)), atSideburn = Mix(1, Step(-20, 70, root.Y), Step(-40, 0, root.Z) * .78f);
            float length = FullLength(root, outward) * lumps * random.Between(.9f, 1.05f) * atHairline * atNape * atSideburn;
            groomer.Tuft(root, root + direction * length, Unit(outward + direction), Min(12, 3 + length * .2f), length < 40 ? 7 : 10, 3.2f);
        }
    }

    float FullLength(Vector3 root, Vector3 outward)
    {
        float standing = Mix(Sides, Top + (232 - root.Y) * .8f, Step(70, 150, root.Y));
        return Mix(Max(ToOutline(root, outward), Sides * .45f), standing, Upright);
    }

    /// <summary>How far a ray from a root has to go to leave the ball that the hair fills.</summary>
    float ToOutline(Vector3 root, Vector3 ray)
    {
        Vector3 radii = new(172 + Sides, 180 + Top, 205 + Sides * .8f);
        Vector3 from = (root - new Vector3(0, 55, -22)) / radii, along = ray / radii;
        float a = along.LengthSquared(), b = Vector3.Dot(from, along);
        return (Sqrt(Max(0, b * b + a * (1 - from.LengthSquared()))) - b) / a;
    }
}
