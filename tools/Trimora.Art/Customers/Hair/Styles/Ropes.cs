/*
 * Splits the scalp into sections round planted roots and turns each into one rope. Dress hangs a
 * guide from every root, lets Untangler spread the guides, then gathers the section's hair into
 * the foot of each and builds a braid, twist or loc along it. Unparted thins the undercoat where
 * sections meet, and relies on getting the same roots as Dress.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

enum Rope { Braid, Loc, Twist }

/// <summary>Hair parted into sections, each worked into one braid, loc or twist.</summary>
sealed record Ropes(Rope Kind, float Length, float Radius) : Hairstyle
{
    const float LongEnoughToHang = 260;

    public float Parting { get; init; }

    protected override float Gloss => Kind == Rope.Loc ? .08f : .26f;

    protected override float UndercoatLength => 8;

    protected override float EdgeShade => Kind == Rope.Loc ? .7f : .35f;

    float SectionWidth => Radius * (Length > LongEnoughToHang ? 3.3f : 2.7f);

    /// <summary>The scalp shows where two sections meet, which is where the two nearest roots are equally far away.</summary>
    protected override Func<Vector3, float> Unparted(Bust bust)
    {
        var roots = Sections(bust);
        return p =>
        {
            float nearest = float.MaxValue, next = float.MaxValue;
            foreach (var root in roots)
            {
                // Both new values are worked out from the old nearest, so a closer root pushes it
                // down to second: with 4 and 9 held, a distance of 1 leaves 1 and 4, and a
                // distance of 6 leaves 4 and 6.
                float distance = Vector3.DistanceSquared(p, root);
                (nearest, next) = (float.MinNative(nearest, distance), float.MinNative(next, float.MaxNative(nearest, distance)));
            }

            // Density falls to half on the border and is full once one root is 7 nearer than the
            // other.
            return Mix(.5f, 1, Step(1, 7, Sqrt(next) - Sqrt(nearest)));
        };
    }

    protected override void Dress(Groomer groomer)
    {
        Guide[] guides = [.. Sections(groomer.Bust).Select(root => Hang(groomer, root))];
        foreach (var guide in Untangler.Spread(guides, Radius * 1.9f, groomer.Bust.Obstacle))
        {
            Gather(groomer, guide);
            if (Kind == Rope.Braid)
                groomer.Plait(guide, Radius, strands: 13);
            else if (Kind == Rope.Twist)
                Twist(groomer, guide);
            else
                Loc(groomer, guide);
        }
    }

    /// <summary>
    /// A fresh generator from the recipe's seed gives the same roots on each call. Drawing from the
    /// groomer's would move the partings away from the ropes.
    /// </summary>
    Vector3[] Sections(Bust bust) => [.. Plant(bust, SectionWidth, margin: 7, new Random(bust.Recipe.Seed))];

    /// <summary>Draws a section's hair together into the foot of its rope.</summary>
    void Gather(Groomer groomer, Guide rope)
    {
        var (foot, neck) = (rope.Frames[0].Position, rope.At(20 / rope.Length).Position);
        var normal = Gradient(groomer.Bust.Scalp, foot);
        for (int i = 0; i < 90; i++)
        {
            var aside = Unit(Vector3.Cross(normal, groomer.Random.Direction()));
            // At most .42 of a section's width from the foot, so the ring stays short of halfway
            // to a root one width away.
            var root = foot + aside * SectionWidth * groomer.Random.Between(.15f, .42f) + normal;
            if (groomer.Bust.InScalp(root) > 2)
                groomer.Hair(root, neck + aside * Radius * .4f - root, Unit(normal + aside * .6f), 1.5f, groomer.Random.Vary(.25f));
        }
    }

    Guide Hang(Groomer groomer, Vector3 root)
    {
        var (bust, random) = (groomer.Bust, groomer.Random);
        if (Length > LongEnoughToHang)
        {
            float height = Radius + 30 * Step(-120, 230, root.Y) * random.Between(.5f, 1);
            // Lower roots get shorter ropes, which brings the ends nearer to one level: a root at
            // 70 loses 80, but no rope is asked to be shorter than 80.
            float length = Max(80, Length * random.Between(.88f, 1.08f) + (root.Y - 170) * .8f);
            return new Comb(bust.Obstacle, Flows.Parted(Parting + random.Between(-34, 34), .3f)) { Rise = 26 }.From(root, length, height);
        }

        // Short ropes spring out of the scalp and droop under their own weight.
        var outward = Unit(Gradient(bust.Scalp, root) + random.Direction() * .45f + Vector3.UnitY * .35f);
        var aside = Unit(Vector3.Cross(outward, new(root.Z + 30, 0, -root.X)));
        float reach = Length * random.Between(.75f, 1.1f) * Mix(.4f, 1, Step(-20, 150, root.Y)) * Mix(1, .75f, Step(80, 170, root.Z));
        // Droop grows with the square of the reach: 65 for a reach of 130, 260 for one of 260, and
        // less at the front.
        float droop = reach * reach / 260 * Mix(1, .7f, Step(80, 170, root.Z));
        // Flips aside where it points down, so that the outer face leans up.
        var upperSide = outward + aside * Sign(aside.Y);
        return Guide.Through(12, t => (root + outward * reach * t * (1 - .25f * t) + Flows.Down * droop * t * t, upperSide));
    }

    void Twist(Groomer groomer, Guide guide)
    {
        var (colour, tone, phase) = (groomer.Pigment.ForLock(), groomer.Random.Vary(.14f), groomer.Random.Between(0, Tau));
        var ply = new LockShape(18, Radius * .56f, Gather: .3f, Ragged: .03f) { StrandWidth = 1.8f };
        // Half a turn apart, the two plies stay on opposite sides of the centre line.
        for (int i = 0; i < 2; i++)
            groomer.Lock(guide.Coiled(Radius * .5f, Radius * 4.6f, phase + i * PI), ply, tone, colour);
    }

    /// <summary>A matted, slightly crooked rope: a dense core under a felt of short hairs that run every way.</summary>
    void Loc(Groomer groomer, Guide straight)
    {
        var random = groomer.Random;
        var (colour, tone, seed) = (groomer.Pigment.ForLock(), random.Vary(.14f), random.Direction() * 100);
        var guide = straight.Displaced(9, (frame, travelled) => (Noise.Drift(seed + new Vector3(travelled / 55)) * 5, frame.Out, 1));
        groomer.Lock(guide, new(26, Radius * .8f, Gather: .12f) { StrandWidth = 3, Strays = 0 }, tone * .85f, colour);
        for (int i = 0; i < guide.Length * 3.2f; i++)
        {
            // Lumps depends on the place along the rope, not round it, so hairs at one height
            // swell out and change tone together.
            float t = random.NextSingle(), lumps = Noise.Clouds(seed + new Vector3(t * guide.Length / 12));
            var (frame, (sin, cos)) = (guide.At(t), SinCos(random.Between(0, Tau)));
            var normal = frame.Out * cos + frame.Across * sin;
            var reach = Unit(Vector3.Cross(normal, random.Direction())) * random.Between(4, 9);
            // Half the reach is taken off so that the hair's middle, not its root, sits at the
            // chosen point of the surface.
            var root = frame.Position + normal * Radius * Mix(.72f, 1.02f, lumps) - reach / 2;
            groomer.Hair(root, reach, normal, 1.3f, tone * random.Vary(.2f) * Mix(.85f, 1.2f, lumps), colour.At(t));
        }
    }
}
