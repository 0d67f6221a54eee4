using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Paints a coat from near to far, so that strands which are already covered need not be lit at all.</summary>
sealed class StrandPainter(Coat coat, Surface surface)
{
    const int Size = Layer.Size;
    const float Opaque = .985f, SinksIntoSkin = 7;

    /// <summary>Too faint to see, but it joins the hair that shows through a hoop to the rest, so that it does not fall.</summary>
    const float VeilOverJewels = .09f;

    readonly Layer layer = new();
    readonly float[] drops = new float[Layer.Area];
    readonly Camera camera = surface.Camera;
    readonly HairShader shader = new(coat, surface.Camera);

    /// <summary>How far below its root hangs the strand that is seen at each pixel; 0 where none is.</summary>
    public IReadOnlyList<float> Drops => drops;

    public Layer Paint()
    {
        var knots = coat.Knots;
        foreach (int i in NearToFar(knots))
            Segment(knots, i);

        TintRoots();
        return layer;
    }

    /// <summary>The first knot of every segment, by a counting sort on depth.</summary>
    int[] NearToFar(ReadOnlySpan<Knot> knots)
    {
        const int Buckets = 4096;
        var (buckets, starts) = (new short[knots.Length], new int[Buckets + 1]);
        for (int i = 0; i < knots.Length; i++)
        {
            if (knots[i].Last)
                continue;

            float twiceDepth = camera.ToView(knots[i].Position + knots[i + 1].Position).Z;
            buckets[i] = (short)Math.Clamp((int)(Buckets / 2 - 2 * twiceDepth), 0, Buckets - 1);
            starts[buckets[i] + 1]++;
        }

        for (int bucket = 0; bucket < Buckets; bucket++)
            starts[bucket + 1] += starts[bucket];

        var order = new int[starts[Buckets]];
        for (int i = 0; i < knots.Length; i++)
        {
            if (!knots[i].Last)
                order[starts[buckets[i]]++] = i;
        }

        return order;
    }

    /// <summary>Paints the segment from knot <paramref name="i"/> to the next.</summary>
    void Segment(ReadOnlySpan<Knot> knots, int i)
    {
        ref readonly Knot from = ref knots[i], to = ref knots[i + 1];
        var view = camera.ToView(from.Position);
        Vector2 a = camera.ToPixel(view), b = camera.ToPixel(camera.ToView(to.Position)), span = b - a;
        if (IsCovered(a, view.Z) && IsCovered(b, view.Z) && IsCovered(a + span / 2, view.Z))
            return;

        Vector3 start = shader.Shade(from, Tangent(knots, i)), end = shader.Shade(to, Tangent(knots, i + 1));
        float widest = Max(from.Width, to.Width), perLength = 1 / (span.LengthSquared() + 1e-5f);

        // Seen edge-on, stubble would pile up into an outline round the jaw.
        float opacity = widest < .5f ? Abs(camera.ToView(from.Normal).Z) : 1;

        var low = Vector2.Max(Vector2.Min(a, b) - new Vector2(widest / 2), Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(a, b) + new Vector2(widest / 2), new(Size - 1));
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                var offset = new Vector2(x + .5f, y + .5f) - a;
                float t = Clamp01(Vector2.Dot(offset, span) * perLength), width = Mix(from.Width, to.Width, t);
                float coverage = Clamp01(width / 2 + .5f - (offset - span * t).Length()) * Clamp01(width);
                if (coverage <= 0)
                    continue;

                ref var pixel = ref layer.Pixels[y * Size + x];
                bool wasSeeThrough = pixel.W < .5f;
                pixel += new Vector4(Mix(start, end, t), 1) * coverage * opacity * Room(y * Size + x, view.Z);
                if (wasSeeThrough && pixel.W >= .5f)
                    drops[y * Size + x] = Mix(from.Drop, to.Drop, t);
            }
        }
    }

    /// <summary>
    /// The strand's direction at a knot, from the knots either side of it. Lit with the direction of each segment instead, a
    /// curving strand would catch the highlight one segment at a time, in steps that line up across a lock.
    /// </summary>
    static Vector3 Tangent(ReadOnlySpan<Knot> knots, int i)
    {
        bool isRoot = i == 0 || knots[i - 1].Last;
        return knots[knots[i].Last ? i : i + 1].Position - knots[isRoot ? i : i - 1].Position;
    }

    bool IsCovered(Vector2 pixel, float depth) =>
        pixel.X is < 0 or >= Size || pixel.Y is < 0 or >= Size || Room((int)pixel.Y * Size + (int)pixel.X, depth) < 1 - Opaque;

    /// <summary>How much of a pixel is still free for hair at this depth. Behind the body, what the skin's soft edge leaves.</summary>
    float Room(int index, float depth)
    {
        float free = 1 - layer.Pixels[index].W;
        if (free < .002f)
            return 0;

        bool behind = surface.Parts[index] == Part.None ? depth < -20 : depth + SinksIntoSkin < surface.Depth[index];
        float cover = Square(surface.Skin.Pixels[index].W) * (surface.Parts[index] == Part.Jewel ? 1 - VeilOverJewels : 1);
        return behind ? float.MaxNative(0, free - cover) : free;
    }

    void TintRoots()
    {
        var colour = new Vector4(shader.RootColour, 1);
        for (int i = 0; i < Layer.Area; i++)
        {
            if (surface.CanGrowHair(i) && 1 - layer.Pixels[i].W is > .002f and var free)
                layer.Pixels[i] += colour * coat.RootDensity(surface.PointAt(i)) * surface.Skin.Pixels[i].W * free;
        }
    }
}
