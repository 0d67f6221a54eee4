using System.Numerics;
using static System.MathF;

namespace Trimora.Art.Customers;

/// <summary>Renders a bust: a fat ray per block skips the empty space, then one ray a pixel, then more along the edges.</summary>
sealed class RayMarcher(Bust bust, Camera camera, bool mannequin = false)
{
    public const float Far = -520;

    const int Size = Layer.Size, Block = 4, Blocks = Size / Block, EdgeSamples = 3;
    const float Near = 520, FatRay = 5, ThinRay = .08f;

    readonly Shader shader = new(bust, camera, mannequin);
    readonly float[] starts = [.. Enumerable.Repeat(float.NaN, Blocks * Blocks)];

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

    Vector4 Supersample(int x, int y)
    {
        Vector4 sum = default;
        for (int k = 0; k < EdgeSamples * EdgeSamples; k++)
            sum += Sample(x + (k % EdgeSamples + .5f) / EdgeSamples, y + (k / EdgeSamples + .5f) / EdgeSamples).Colour;
        return sum / (EdgeSamples * EdgeSamples);
    }

    (Vector4 Colour, float Depth, Part Part) Sample(float x, float y)
    {
        float depth = March(shader.Shape, camera, new(x, y), ThinRay, Start((int)x / Block, (int)y / Block));
        if (depth <= Far)
            return (default, Far, Part.None);

        var point = camera.FromPixel(x, y, depth);
        var part = bust.PartAt(point);
        return (new(Vector3.Clamp(shader.Shade(point, part), Vector3.Zero, Vector3.One), 1), depth, part);
    }

    float Start(int column, int row)
    {
        ref float start = ref starts[row * Blocks + column];
        if (float.IsNaN(start))
            start = March(shader.Shape, camera, new Vector2(column + .5f, row + .5f) * Block, FatRay);
        return start;
    }
}
