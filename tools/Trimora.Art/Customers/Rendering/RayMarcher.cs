using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>
/// Renders a bust: a coarse lattice of rays finds the rough depth and the soft shadows, then one ray a pixel, then
/// more along the edges.
/// </summary>
sealed class RayMarcher(Bust bust, Camera camera, bool mannequin = false)
{
    public const float Far = -520;

    const int Size = Layer.Size, Block = 4, Corners = Size / Block + 1, EdgeSamples = 8;
    const float Near = 520, FatRay = 4, ThinRay = .08f, SmoothDepthRange = 14;

    readonly Shader shader = new(bust, camera, mannequin);
    readonly Probe?[] probes = new Probe?[Corners * Corners];

    public Surface Render() => Render(SKRectI.Create(Size, Size));

    /// <summary>Leaves everything outside the window empty.</summary>
    public Surface Render(SKRectI window)
    {
        var surface = new Surface(bust, camera, new Layer(), new float[Layer.Area], new Part[Layer.Area]);
        var pixels = surface.Skin.Pixels;
        for (int y = window.Top; y < window.Bottom; y++)
        {
            for (int x = window.Left, i = y * Size + x; x < window.Right; x++, i++)
                (pixels[i], surface.Depth[i], surface.Parts[i]) = Sample(x + .5f, y + .5f);
        }

        for (int y = window.Top + 1; y < window.Bottom - 1; y++)
        {
            for (int x = window.Left + 1, i = y * Size + x; x < window.Right - 1; x++, i++)
            {
                if (Breaks(surface, i, 1) || Breaks(surface, i, Size))
                    pixels[i] = Supersample(x, y);
            }
        }

        return surface;
    }

    /// <summary>Follows the ray through a pixel until it is within the tolerance of the shape; <see cref="Far"/> if it misses.</summary>
    public static float March(Func<Vector3, float> shape, Camera camera, Vector2 pixel, float tolerance, float depth = Near)
    {
        Vector3 origin = camera.FromPixel(pixel.X, pixel.Y, 0), towardsPlayer = camera.ToModel(Vector3.UnitZ);
        for (int step = 0; step < 160 && depth > Far; step++)
        {
            float distance = shape(origin + towardsPlayer * depth);
            if (Abs(distance) < tolerance)
                return depth;
            depth -= Min(distance * .85f, 70);
        }

        return Max(depth, Far);
    }

    static bool Breaks(Surface surface, int i, int step) =>
        Abs(surface.Depth[i - step] + surface.Depth[i + step] - 2 * surface.Depth[i]) > 4
        || surface.Parts[i] != surface.Parts[i + step] || surface.Parts[i] != surface.Parts[i - step];

    /// <summary>No two samples share a row or a column, which keeps nearly upright edges smooth.</summary>
    Vector4 Supersample(int x, int y)
    {
        Vector4 sum = default;
        for (int k = 0; k < EdgeSamples; k++)
            sum += Sample(x + (k + .5f) / EdgeSamples, y + (k * 3 % EdgeSamples + .5f) / EdgeSamples).Colour;
        return sum / EdgeSamples;
    }

    (Vector4 Colour, float Depth, Part Part) Sample(float x, float y)
    {
        var (start, occlusion) = Estimate(x / Block, y / Block);
        float depth = March(shader.Shape, camera, new(x, y), ThinRay, start);
        if (depth <= Far)
            return (default, Far, Part.None);

        var point = camera.FromPixel(x, y, depth);
        var part = bust.PartAt(point);
        return (new(Vector3.Clamp(shader.Shade(point, part, occlusion), Vector3.Zero, Vector3.One), 1), depth, part);
    }

    /// <summary>Where the surface is smooth, four probes give a point's depth and shadows; elsewhere, a safe start.</summary>
    (float Start, Occlusion? Occlusion) Estimate(float column, float row)
    {
        var (left, top) = ((int)column, (int)row);
        Probe a = ProbeAt(left, top), b = ProbeAt(left + 1, top), c = ProbeAt(left, top + 1), d = ProbeAt(left + 1, top + 1);
        float nearest = Max(Max(a.Depth, b.Depth), Max(c.Depth, d.Depth)), farthest = Min(Min(a.Depth, b.Depth), Min(c.Depth, d.Depth));
        float clearance = Max(Max(a.Clearance, b.Clearance), Max(c.Clearance, d.Clearance));
        if (farthest <= Far || nearest - farthest > SmoothDepthRange || clearance - nearest > SmoothDepthRange)
            return (clearance, null);

        float u = column - left, v = row - top;
        var occlusion = a.Occlusion.Towards(b.Occlusion, u).Towards(c.Occlusion.Towards(d.Occlusion, u), v);
        return (Mix(Mix(a.Depth, b.Depth, u), Mix(c.Depth, d.Depth, u), v), occlusion);
    }

    Probe ProbeAt(int column, int row) => probes[row * Corners + column] ??= Cast(new Vector2(column, row) * Block);

    Probe Cast(Vector2 pixel)
    {
        float clearance = March(shader.Shape, camera, pixel, FatRay), depth = March(shader.Shape, camera, pixel, ThinRay, clearance);
        var point = camera.FromPixel(pixel.X, pixel.Y, depth);
        return new(clearance, depth, depth > Far ? shader.OcclusionAt(point, Gradient(shader.Shape, point)) : default);
    }

    /// <param name="Clearance">The depth down to which neighbouring rays cannot have met anything.</param>
    sealed record Probe(float Clearance, float Depth, Occlusion Occlusion);
}
