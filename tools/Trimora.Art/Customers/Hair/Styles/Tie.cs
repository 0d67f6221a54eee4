/*
 * Draws what comes out of a hair tie, starting from a point on the head and an axis that leads
 * away from it. Dress picks one finish. Each finish builds guides, mostly from functions of t
 * between 0 and 1, and gives them to the groomer as locks, tufts or a plait. Tails follow a spine
 * that Fall bends downwards step by step, and plaits follow a comb over the shoulder. Band closes
 * each finish with a ribbon, laid out in the plane of u and v, the two directions across the axis.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>A hair band on the skull, and the bun, tail, puff or plait that comes out of it.</summary>
sealed class Tie(Groomer groomer, Vector3 at, Vector3 axis, Vector3 bandColour)
{
    /// <summary>
    /// Sets the band of a tail and the thickness at which its locks leave the band.
    /// TiedHair.DrawBack stops its locks at the same distance, 34, from the tie, so change the two
    /// together.
    /// </summary>
    const float BandRadius = 34;

    readonly Random random = groomer.Random;
    /// <summary>
    /// Two directions at right angles to the axis and to each other, which Around turns into a
    /// circle. The axis must have unit length, since distances are multiplied by it, and must not
    /// be parallel to (.1, .2, 1), where both cross products vanish.
    /// </summary>
    readonly Vector3 u = Unit(Vector3.Cross(axis, new(.1f, .2f, 1))), v = Unit(Vector3.Cross(axis, Vector3.Cross(axis, new(.1f, .2f, 1))));

    /// <summary>
    /// Size is a radius for a bun or puff and a length for a tail or plait. There is no default
    /// case, so a new member of Tied draws nothing until it gets one here.
    /// </summary>
    public void Dress(Tied finish, float size)
    {
        switch (finish)
        {
            case Tied.Bun:
                Bun(size);
                break;
            case Tied.Puff:
                Puff(size);
                break;
            case Tied.Tail:
                Tail(size);
                break;
            case Tied.Plait:
                Plait(size);
                break;
        }
    }

    /// <summary>Locks that wind round a ball as they climb over it.</summary>
    void Bun(float radius)
    {
        // The ball is lifted by less than its own radius, so its underside stays close to the head
        // instead of floating: a radius of 78 puts the centre 48 above the tie.
        var centre = at + axis * radius * .62f;
        for (int i = 0; i < 70; i++)
        {
            float start = random.Between(0, Tau), size = radius * random.Between(.8f, 1.06f), winding = random.Between(1.8f, 2.6f);
            var guide = Guide.Through(26, t =>
            {
                // The climb is a latitude in radians, from about 63 degrees below the equator to
                // 83 above it. It stops short of the pole, where all the locks would meet in one
                // point.
                float climb = Mix(-1.1f, 1.45f, t);
                // While climbing, a lock turns through its winding, 1.8 to 2.6 radians. The factor
                // .8 flattens the ball along the axis.
                var outward = Around(start + t * winding) * Cos(climb) + axis * Sin(climb) * .8f;
                // Over the last fifth the path sinks to .8 of its radius, which tucks the ends
                // under the other locks.
                return (centre + outward * size * Mix(1, .8f, Step(.8f, 1, t)), outward);
            });
            groomer.Lock(guide, new(30, 14, .45f, .4f) { Strays = .03f }, random.Vary(.18f));
        }

        Band(at + axis * 8, radius * .72f);
    }

    void Puff(float radius)
    {
        var centre = at + axis * radius * .42f;
        // The count grows with the square of the radius, as the surface does, so the puff stays
        // equally dense at each size. A radius of 104 gives 1352 tries, less those that the scalp
        // test below rejects.
        for (int i = 0; i < radius * radius / 8; i++)
        {
            var outward = random.Direction();
            // Stretches the ball to 1.12 across the axis and shortens it to .92 along it (1.12 -
            // .2).
            var squashed = outward * 1.12f - axis * Vector3.Dot(outward, axis) * .2f;
            var tip = centre + squashed * radius * random.Between(.9f, 1.04f) * Mix(.9f, 1.08f, Noise.Clouds(outward * 4));
            // Directions are drawn over the whole sphere, so some tips land in or near the head.
            // Tips within 18 of the scalp are dropped.
            if (groomer.Bust.Scalp(tip) > 18)
                groomer.Tuft(Mix(centre, tip, .3f), tip, outward, 11, 9, 3.2f);
        }

        Band(at - axis * 12, radius * .8f);
    }

    void Tail(float length)
    {
        var spine = Fall(length);
        for (int i = 0; i < 130; i++)
        {
            // The square root spreads the locks evenly over the round cross-section, since without
            // it they would crowd at the middle. Reach ends them between 68 and 100 percent of the
            // tail, so the tip isn't cut off straight.
            float bearing = random.Between(0, Tau), depth = Sqrt(random.NextSingle()), reach = random.Between(.68f, 1);
            // Takes about one point for each 9 units of lock, the stride that Fall uses: a length
            // of 430 at full reach gives 47.
            var guide = Guide.Through((int)(length * reach / 9), t =>
            {
                var (frame, travelled) = (spine.At(t * reach), t * reach * length);
                var outward = frame.Out * Cos(bearing + t * .5f) + frame.Across * Sin(bearing + t * .5f);
                // The tail leaves the band at a radius of 20.4, inside the band's 34, and swells
                // with distance: for a length of 430, to about 60. It then narrows to 55 percent
                // over the second half. Both steps are measured along the spine, not along the
                // lock, so short and long locks share one outline.
                float radius = Mix(BandRadius * .6f, 36 + length * .055f, Step(20, 170, travelled)) * Mix(1, .55f, Step(.5f, 1, t * reach));
                return (frame.Position + outward * radius * depth, outward);
            });
            groomer.Lock(guide.Waved(7, 230, random.Between(-.8f, .8f)), new(22, 12, .5f, .8f, .1f), random.Vary(.17f));
        }

        Band(at + axis * 14, BandRadius);
    }

    void Plait(float length)
    {
        // The flow runs down, and also towards positive Z between heights of -50 and -380. That
        // part builds up until -130, is full down to -250 and then fades: at -200 the flow is (0,
        // -1, .9).
        var overShoulder = new Comb(groomer.Bust.Obstacle, p => new(0, -1, .9f * Step(-50, -130, p.Y) * Step(-380, -250, p.Y)));
        var guide = overShoulder.From(at, length, height: 62);
        groomer.Plait(guide, radius: 40, strands: 210);

        // The weave starts thin, so a plain hank joins it to the head.
        Vector3 crown = at + Vector3.UnitY * 45 - axis * 14, firstCrossing = guide.At(70 / length).Position;
        // Runs from above the tie to the point 70 units along the plait, so the plait must be
        // longer than that. The sine is 0 at both ends and lifts the middle by 10, so the hank
        // arches without leaving its end points.
        var hank = Guide.Through(40, t => (Mix(crown, firstCrossing, t) + axis * 10 * Sin(t * PI), axis));
        groomer.Lock(hank, new(420, 38, Gather: .45f) { Strays = 0 }, tone: 1, groomer.Pigment.Natural);

        // Taken a little before the end, so that the weave runs into the tassel and leaves no gap.
        // One colour is drawn for all 14 locks, and its tip shade is used at both ends of each.
        var (end, colour) = (guide.At(.97f), groomer.Pigment.ForLock());
        for (int i = 0; i < 14; i++)
        {
            var splay = Flows.Down * 75 + random.Direction() * 30 + end.Out * 25;
            var tassel = Guide.Through(7, t => (end.Position + splay * t, end.Out));
            groomer.Lock(tassel, new(26, 11, .6f, .6f, .2f), tone: 1, new(colour.Tip, colour.Tip));
        }

        // The plait hangs by now, so its band needs a vertical axis instead of the one that leaves
        // the head. The new tie serves just to supply that ring, and Band is called directly,
        // without Dress.
        new Tie(groomer, end.Position, Vector3.UnitY, bandColour).Band(end.Position, 20);
    }

    /// <summary>Leaves the band along its axis, and bends down under its own weight.</summary>
    Guide Fall(float length)
    {
        // Points are recorded before each step, so the first is the tie itself. Unit keeps each
        // stride at 9, but the push away from the obstacle comes on top, so the real path can
        // differ from length. A length of 0 or less yields no points.
        const float Stride = 9;
        List<(Vector3, Vector3, float)> points = [];
        Vector3 p = at, heading = axis;

        // A single tail swings to one side, or the front would show nothing of it.
        var swing = at.X == 0 ? Vector3.UnitX * .2f : default;
        for (float travelled = 0; travelled < length; travelled += Stride)
        {
            points.Add((p, Vector3.Cross(axis, Flows.Down), 1));
            // For the first 10 units the tail keeps to the axis, and then gravity bends it more
            // and more. The sideways swing works in full up to 180 and is gone by 330, so the
            // lower part hangs straight down.
            heading = Unit(heading + (Flows.Down * .24f + swing * Step(330, 180, travelled)) * Step(10, 50, travelled));
            p += heading * Stride;
            // Keeps the spine about 58 clear of the obstacle by making up 30 percent of the
            // shortfall at each step: at a distance of 38 it moves out by 6. This sets in between
            // 40 and 100 units, because the tail starts close to the head and would otherwise be
            // thrown off its tie.
            p += Gradient(groomer.Bust.Obstacle, p) * Max(0, 58 - groomer.Bust.Obstacle(p)) * .3f * Step(40, 100, travelled);
        }

        return new(points);
    }

    void Band(Vector3 centre, float radius)
    {
        // Goes round 1.2 times, so the ends of the ribbon overlap by a fifth of a turn and leave
        // no gap.
        var ring = Guide.Through(40, t => (centre + Around(t * Tau * 1.2f) * radius, Around(t * Tau * 1.2f)));
        groomer.Ribbon(ring, 9, bandColour);
    }

    Vector3 Around(float angle) => u * Cos(angle) + v * Sin(angle);
}
