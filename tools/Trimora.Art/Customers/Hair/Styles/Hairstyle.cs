using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>A way of wearing hair. Every style grows over the same undercoat of fine roots, which is what a fade lays bare.</summary>
abstract record Hairstyle
{
    static readonly Vector3 MiddleOfSkull = new(0, 20, -15);

    /// <summary>Moves the hairline back, most at the temples.</summary>
    public float Recede { get; init; }

    /// <summary>Leaves only a horseshoe round the back and sides.</summary>
    public bool BaldOnTop { get; init; }

    protected virtual float Gloss => .45f;

    protected virtual float EdgeShade => 0;

    protected virtual float UndercoatLength => 14;

    public Coat Grow(Bust bust)
    {
        var random = new Random(bust.Recipe.Seed);
        var pigment = new Pigment(bust.Recipe.Colour, random);
        var unparted = Unparted(bust);
        var coat = new Coat(pigment.Average, RootDensity, Gloss) { EdgeShade = EdgeShade };
        var groomer = new Groomer(bust, coat, pigment, random);
        foreach (var root in Plant(groomer, spacing: 3.3f, margin: -4))
        {
            if (random.Happens(Step(-8, 10, InHair(bust, root)) * Square(unparted(root))))
                groomer.Bristle(root, UndercoatFlow(root, random), UndercoatLength, .95f);
        }

        // Baby hairs blur the edge, which would otherwise look painted on.
        foreach (var root in Plant(groomer, spacing: 3.6f, margin: -7).Where(root => InHair(bust, root) < 6))
        {
            if (random.Happens(Noise.Clouds(root / 14)))
                groomer.Bristle(root, Unit(UndercoatFlow(root, random)) + random.Direction() * .4f, UndercoatLength * 1.5f, .7f);
        }

        Dress(groomer);
        return coat;

        float RootDensity(Vector3 p)
        {
            float density = .96f * Step(-4, 17, InHair(bust, p) + 8 * (Noise.Clouds(p / 4) - .5f));
            return density > 0 ? density * unparted(p) : 0;
        }
    }

    protected abstract void Dress(Groomer groomer);

    protected virtual Vector3 UndercoatFlow(Vector3 root, Random random) => random.Direction();

    /// <summary>1 for a full scalp; less along partings.</summary>
    protected virtual Func<Vector3, float> Unparted(Bust bust) => _ => 1;

    /// <summary>Pixels inside the part of the scalp that bears hair.</summary>
    /// <remarks>Where the top has gone bald, the edge wanders alike on both sides, or it would look like the rim of a wig.</remarks>
    protected float InHair(Bust bust, Vector3 p) => BaldOnTop
        ? Min(bust.InScalp(p), .4f * (140 - p.Y - .45f * Max(0, p.Z) - 50 * Bump(p.X, 80) + 22 * (Noise.Clouds(p with { X = Abs(p.X) } / 26) - .5f)))
        : bust.InScalp(p);

    protected IEnumerable<Vector3> Plant(Groomer groomer, float spacing, float margin) =>
        Plant(groomer.Bust, spacing, margin, groomer.Random);

    protected IEnumerable<Vector3> Plant(Bust bust, float spacing, float margin, Random random) =>
        Roots.Plant(bust.Scalp, MiddleOfSkull, p => InHair(bust, p), spacing, margin, random);
}
