using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>A point of a guide, with two axes square to it. Shade darkens where a lock dives under its neighbours.</summary>
readonly record struct Frame(Vector3 Position, Vector3 Out, Vector3 Across, float Shade);

/// <summary>The centre line of a lock. Waves, curls and plaits are new guides, wound round a plain one.</summary>
sealed class Guide
{
    /// <param name="points">Each with the direction in which the lock's outer face roughly looks.</param>
    public Guide(IReadOnlyList<(Vector3 Position, Vector3 Out, float Shade)> points)
    {
        Frames = new Frame[points.Count];
        for (int i = 0; i < Frames.Length; i++)
        {
            Vector3 before = points[Math.Max(i - 1, 0)].Position, after = points[Math.Min(i + 1, Frames.Length - 1)].Position;
            Vector3 tangent = Unit(after - before), across = Unit(Vector3.Cross(tangent, points[i].Out));
            Frames[i] = new(points[i].Position, Vector3.Cross(across, tangent), across, points[i].Shade);
            Length += Vector3.Distance(before, points[i].Position);
        }
    }

    public Frame[] Frames { get; }

    public float Length { get; }

    public static Guide Through(int segments, Func<float, (Vector3 Position, Vector3 Out)> at) =>
        new([.. Enumerable.Range(0, segments + 1).Select(i => at(i / (float)segments)).Select(point => (point.Position, point.Out, 1f))]);

    /// <summary>Waves follow the height on the head, so that neighbouring locks swing together.</summary>
    public Guide Waved(float amplitude, float wavelength, float phase) => Displaced(8, (frame, travelled) =>
    {
        var p = frame.Position;
        float along = Mix(travelled, -p.Y, Step(200, 320, Length));
        float angle = along * Tau / wavelength + phase + 1.3f * Sin(p.X * .017f + p.Z * .013f);
        float swing = amplitude * Step(Length * .08f, Min(260, Length * .62f), travelled);
        return (frame.Across * swing * Sin(angle) + frame.Out * swing * .55f * (Cos(angle) + .6f), frame.Out, 1);
    });

    /// <summary>A corkscrew; a negative pitch winds it the other way.</summary>
    public Guide Coiled(float radius, float pitch, float phase) => Displaced(Abs(pitch) / 11, (frame, travelled) =>
    {
        var (sin, cos) = SinCos(travelled * Tau / pitch + phase);
        var coil = frame.Across * cos + frame.Out * sin;
        float size = radius * Step(-12, 30, travelled) * Mix(.7f, 1, Step(0, 90, Length - travelled));
        return (coil * size, coil + frame.Out * .35f, .9f + .16f * sin);
    });

    /// <summary>One of the three bundles of a plait, which weave a figure of eight.</summary>
    /// <remarks>Knots stay close even on a thick plait: a long straight segment catches the highlight all at once.</remarks>
    public Guide Woven(float radius, int bundle, float phase) => Displaced(Min(radius * .42f, 5), (frame, travelled) =>
    {
        float angle = travelled / (radius * .8f) + bundle * Tau / 3 + phase, size = radius * Mix(.55f, 1, Step(0, 70, Length - travelled));
        var (aside, over) = (frame.Across * Sin(angle), Sin(2 * angle));
        return ((aside * .56f + frame.Out * over * .3f) * size, frame.Out + aside * .5f, .88f + .26f * over);
    });

    /// <summary>Lifts the tip away from the head, or turns it under.</summary>
    public Guide Flicked(float lift) =>
        Displaced(9, (frame, travelled) => (frame.Out * lift * Square(Clamp01(1 - (Length - travelled) / Min(Length, 110))), frame.Out, 1));

    public Guide Displaced(float spacing, Func<Frame, float, (Vector3 Offset, Vector3 Out, float Shade)> displace)
    {
        var points = new (Vector3, Vector3, float)[Math.Max(5, (int)(Length / spacing))];
        for (int i = 0; i < points.Length; i++)
        {
            float t = i / (points.Length - 1f);
            var frame = At(t);
            var (offset, outward, shade) = displace(frame, t * Length);
            points[i] = (frame.Position + offset, outward, shade * frame.Shade);
        }

        return new(points);
    }

    public Frame At(float along)
    {
        float at = Clamp01(along) * (Frames.Length - 1.001f), t = at - (int)at;
        Frame a = Frames[(int)at], b = Frames[(int)at + 1];
        return new(Mix(a.Position, b.Position, t), Mix(a.Out, b.Out, t), Mix(a.Across, b.Across, t), Mix(a.Shade, b.Shade, t));
    }
}
