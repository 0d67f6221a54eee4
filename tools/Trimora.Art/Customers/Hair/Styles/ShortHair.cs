using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Layered hair whose length depends on where it grows: shags, crops, quiffs, mullets and mops of curls.</summary>
sealed record ShortHair(Func<Vector3, Vector3> Flow, Texture Texture, float Top) : Hairstyle
{
    const float BrowLevel = 62, LongEnoughToHang = 200;

    public float Sides { get; init; } = Top * .33f;

    public float Nape { get; init; } = Top * .36f;

    /// <summary>The length at the front of the head.</summary>
    public float Fringe { get; init; } = Top * .55f;

    /// <summary>How high the locks on top stand off the skull.</summary>
    public float Volume { get; init; } = 46;

    /// <summary>Extra height at the front.</summary>
    public float Quiff { get; init; }

    /// <summary>From 0, combed, to 1, slept on.</summary>
    public float Mess { get; init; } = .6f;

    /// <summary>How far the tips stand out.</summary>
    public float Spikes { get; init; } = 12;

    protected override float Gloss => Texture.Gloss;

    protected override Vector3 UndercoatFlow(Vector3 root, Random random) => Flow(root);

    protected override void Dress(Groomer groomer)
    {
        var random = groomer.Random;
        foreach (var root in Plant(groomer, Texture.Spacing * Mix(.75f, 1, Step(90, 170, Top)), margin: 7))
        {
            // One crown point shared by all the locks would leave a dent in the outline.
            var whorl = random.Direction() * new Vector3(120, 0, 120) * Mess * Step(185, 230, root.Y) * Step(70, 10, root.Z);
            var stray = (random.Direction() * .2f + Noise.Drift(root / 60) * .45f) * Mess;
            float length = LengthAt(root) * random.Between(.72f, 1.1f), brow = BrowLevel + random.Between(0, 30);
            var comb = new Comb(groomer.Bust.Obstacle, p => Unit(Flow(p + whorl)) + stray)
            {
                Hold = length > LongEnoughToHang && root.Y < 90 ? Hold.Loose : Hold.Close,
                StopsAt = p => p.Y < brow && p.Z > 105,
            };
            float tip = Spikes * random.Between(-.2f, 2) * Step(20, 110, length);
            Texture.Dress(groomer, comb.From(root, length, HeightAt(root, random)).Flicked(tip), ragged: 1);
        }
    }

    float LengthAt(Vector3 root)
    {
        float low = Mix(Sides, Nape, Step(-30, -90, root.Z)), high = Mix(Top, Fringe, Step(0, 130, root.Z));
        return Mix(low * Mix(1, .6f, Step(-20, 10, root.Z) * Step(40, 0, root.Y)), high, Step(10, 160, root.Y - Min(root.Z, 0) * .3f));
    }

    float HeightAt(Vector3 root, Random random)
    {
        float front = Step(50, 150, root.Z) * Step(110, 150, root.Y);
        return (Volume * Mix(.36f, 1, Step(-40, 170, root.Y)) + Quiff * front) * random.Between(.62f - .35f * Mess, 1);
    }
}
