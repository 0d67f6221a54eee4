/*
 * Grows a beard on a bust by handing bristles, tufts and locks to a Groomer. Grow works in three
 * passes: short bristles over the jaw, then tufts or locks inside the cut, then the moustache.
 * BeardMap tells how deep a point lies in a region, and that depth steers density, chance and
 * length, so edges thin out gradually. The passes share the groomer's Random, so an added or moved
 * draw changes what grows after it.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

sealed class BeardGrower(Bust bust, Beard beard)
{
    static readonly Vector3 MiddleOfJaw = new(0, -90, 30);

    readonly BeardMap map = new(bust, beard);

    /// <summary>
    /// The denser of beard and stubble counts: .9 deep in the cut, and elsewhere on the jaw .24 *
    /// .55, about .13, with the default stubble.
    /// </summary>
    public float RootDensity(Vector3 p) => Max(.9f * Step(0, 22, map.InCut(p)), .24f * beard.Stubble * Step(-14, 40, map.InJaw(p)));

    public void Grow(Groomer groomer)
    {
        var random = groomer.Random;
        foreach (var root in Plant(map.InJaw, spacing: 2.8f, margin: -10, random))
        {
            var direction = Flow(root) + random.Direction() * .5f;
            if (random.Happens(Step(-10, 20, map.InCut(root))))
                groomer.Bristle(root, direction, beard.Coiled ? 6 : 11, .95f);
            else if (random.Happens(beard.Stubble * Step(-16, 34, map.InJaw(root))))
                groomer.Bristle(root, direction, 3.4f, .49f);
        }

        // Long locks cover more skin, so they stand further apart: 7.5 up to length 20, 11.5 from
        // 90.
        float spacing = beard.Coiled ? 5.8f : Mix(7.5f, 11.5f, Step(20, 90, beard.Length));
        foreach (var root in Plant(map.InCut, spacing, margin: 4, random))
        {
            // Tufts cover the upper lip too, since a coiled beard gets no moustache locks;
            // straight locks leave it free for them.
            if (beard.Coiled)
                Tuft(groomer, root);
            else if (!map.IsOnUpperLip(root))
                Lock(groomer, root);
        }

        for (int i = 0; i < 170 && !beard.Coiled && beard.Moustache is { } moustache; i++)
            MoustacheLock(groomer, moustache, side: i % 2 * 2 - 1);
    }

    static Vector3 Flow(Vector3 p) =>
        new(p.X * .02f * Bump(p.X, p.Y + 120, 75, 34) - p.X * .0022f * Step(-150, -260, p.Y), -1, .3f * Step(-120, -240, p.Y));

    IEnumerable<Vector3> Plant(Func<Vector3, float> region, float spacing, float margin, Random random) =>
        Roots.Plant(bust.Head.Distance, MiddleOfJaw, region, spacing, margin, random);

    /// <summary>
    /// Longest low on the chin and deep in the cut. For Length 60, before the random factor, that
    /// is 64, against 4 + 60 * .25 * .4 = 10 high up at the edge.
    /// </summary>
    float LengthAt(Vector3 root, Random random) =>
        4 + beard.Length * Mix(.25f, 1, Step(-70, -230, root.Y)) * Mix(.4f, 1, Step(0, 35, map.InCut(root))) * random.Between(.75f, 1.15f);

    void Tuft(Groomer groomer, Vector3 root)
    {
        var normal = Gradient(bust.Scalp, root);
        float length = map.IsOnUpperLip(root) ? 4 : LengthAt(root, groomer.Random);
        groomer.Tuft(root, root + Unit(normal + Flows.Down * (.5f + length / 90)) * length, normal, Min(9, 2 + length * .2f), 5, 2.2f);
    }

    void Lock(Groomer groomer, Vector3 root)
    {
        var random = groomer.Random;
        var stray = random.Direction() * .22f + Noise.Drift(root / 40) * .25f;
        float length = LengthAt(root, random), gather = Step(25, 110, length);
        // The comb follows whichever is nearer, face or shoulders, and the 40 keeps long locks
        // clear of the cape. The stray is fixed for the whole lock, which gives each its own lean.
        var comb = new Comb(p => Min(bust.Face(p), bust.Torso.Shoulders(p) - 40), p => Flow(p) + stray);
        var guide = comb.From(root, length, 4 + length * random.Between(.1f, .34f))
            .Waved(3 + 5 * gather, 70 + 30 * gather, random.Between(-1.6f, 1.6f));
        var shape = new LockShape((int)Mix(8, 24, gather), Mix(8, 14, gather), .5f, .8f * gather, .4f) { StrandWidth = .9f + .5f * gather };
        groomer.Lock(guide, shape, Mix(.82f, 1, Step(150, 50, Abs(root.X))) * random.Vary(.15f));
    }

    /// <summary>Sweeps out from under the nose, over the corner of the mouth.</summary>
    void MoustacheLock(Groomer groomer, Moustache shape, int side)
    {
        var (random, head) = (groomer.Random, bust.Head);
        float start = random.NextSingle(), bulk = shape.Bulk * random.Between(.35f, 1);
        float lip = head.Mouth.Level + bust.Recipe.Features.Lips.Upper;
        Vector2 from = new(46 * start, head.Nose.Base - 19 - random.Between(0, 9)), jitter = random.InDisc() * 6;
        Vector2 to = new(5 + shape.Span * start, Mix(lip - shape.Bulk * .35f, head.Mouth.Level - shape.Droop, start * start));
        // A negative droop lowers the bend while it raises the tip: Handlebar's outermost locks
        // sag by up to 42 before they curl to 42 above the mouth.
        Vector2 bend = new(Mix(from.X, to.X, .6f), Mix(from.Y, to.Y, .45f) + Min(0, shape.Droop) * start * start);
        var guide = Guide.Through(9, t =>
        {
            var p = Vector2.Lerp(Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t), t) + jitter * t;
            // Sideways place and depth are read no higher than 8 above the lip, so that hair
            // rooted under the nose lies on the lip; the next line puts the real height back.
            var onLip = head.OnFace(side * p.X, Min(p.Y, lip + 8));
            var position = new Vector3(onLip.X, head.OnFace(onLip.X, p.Y).Y, onLip.Z + 2 + bulk * Sqrt(t));
            return (position, Unit(new(position.X * .012f, .7f - t, 1)));
        });
        groomer.Lock(guide, new(20, 4 + shape.Bulk * .22f, .5f, .7f, .2f) { StrandWidth = 1.2f }, random.Vary(.14f));
    }
}
