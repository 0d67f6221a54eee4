using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>A hair band on the skull, and the bun, tail, puff or plait that comes out of it.</summary>
sealed class Tie(Groomer groomer, Vector3 at, Vector3 axis, Vector3 bandColour)
{
    const float BandRadius = 34;

    readonly Random random = groomer.Random;
    readonly Vector3 u = Unit(Vector3.Cross(axis, new(.1f, .2f, 1))), v = Unit(Vector3.Cross(axis, Vector3.Cross(axis, new(.1f, .2f, 1))));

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
        var centre = at + axis * radius * .62f;
        for (int i = 0; i < 70; i++)
        {
            float start = random.Range(0, Tau), size = radius * random.Range(.8f, 1.06f), winding = random.Range(1.8f, 2.6f);
            var guide = Guide.Through(26, t =>
            {
                float climb = Mix(-1.1f, 1.45f, t);
                var outward = Around(start + t * winding) * Cos(climb) + axis * Sin(climb) * .8f;
                return (centre + outward * size * Mix(1, .8f, Step(.8f, 1, t)), outward);
            });
            groomer.Lock(guide, new(30, 14, .45f, .4f) { Strays = .03f }, random.Vary(.18f));
        }

        Band(at + axis * 8, radius * .72f);
    }

    void Puff(float radius)
    {
        var centre = at + axis * radius * .72f;
        for (int i = 0; i < radius * radius / 8; i++)
        {
            var outward = random.Direction();
            var tip = centre + outward * radius * random.Range(.9f, 1.04f) * Mix(.9f, 1.08f, Noise.Clouds(outward * 4));
            if (groomer.Bust.Scalp(tip) > 18)
                groomer.Tuft(Mix(centre, tip, .3f), tip, outward, 11, 9, 3.2f);
        }

        Band(at + axis * 2, radius * .6f);
    }

    void Tail(float length)
    {
        for (int i = 0; i < 110; i++)
        {
            var offset = random.InDisc();
            var guide = Fall(u * offset.X + v * offset.Y, length * random.Range(.7f, 1.05f)).Waved(10, 260, random.Range(-.5f, .5f));
            groomer.Lock(guide, new(24, 13, .5f, .8f, .12f), random.Vary(.17f));
        }

        Band(at + axis * 18, BandRadius);
    }

    void Plait(float length)
    {
        var guide = new Comb(groomer.Bust.Obstacle, p => new(p.X * .0006f, -1, at.X == 0 ? 0 : .75f * Step(-380, -250, p.Y))).From(at, length, 50);
        groomer.Plait(guide, radius: 40, strands: 210);

        var (end, colour) = (guide.At(.97f), groomer.Pigment.ForLock());
        for (int i = 0; i < 14; i++)
        {
            var splay = Flows.Down * 75 + random.Direction() * 30 + end.Out * 25;
            groomer.Lock(Guide.Through(7, t => (end.Position + splay * t, end.Out)), new(26, 11, .6f, .6f, .2f), 1, new(colour.Tip, colour.Tip));
        }

        new Tie(groomer, end.Position, Vector3.UnitY, bandColour).Band(end.Position, 20);
    }

    /// <summary>Leaves the band along its axis, and bends down under its own weight.</summary>
    Guide Fall(Vector3 aside, float length)
    {
        const float Stride = 9;
        List<(Vector3, Vector3, float)> points = [];
        Vector3 p = at + aside * BandRadius * .6f, heading = axis;
        for (float travelled = 0; travelled < length; travelled += Stride)
        {
            points.Add((p, aside + axis * .6f + Vector3.UnitY * .3f, 1));
            var wanted = Flows.Down + aside * .55f * Step(260, 60, travelled) - aside * .1f * Step(200, 300, travelled);
            heading = Unit(heading + (wanted * .17f + aside * .04f) * Step(10, 50, travelled));
            p += heading * Stride;
            p += Gradient(groomer.Bust.Obstacle, p) * Max(0, 24 - groomer.Bust.Obstacle(p)) * .5f;
        }

        return new(points);
    }

    void Band(Vector3 centre, float radius)
    {
        var ring = Guide.Through(40, t => (centre + Around(t * Tau * 1.2f) * radius, Around(t * Tau * 1.2f)));
        groomer.Ribbon(ring, 9, bandColour);
    }

    Vector3 Around(float angle) => u * Cos(angle) + v * Sin(angle);
}
