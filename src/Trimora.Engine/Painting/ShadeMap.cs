namespace Trimora.Engine.Painting;

/// <summary>
/// How light each texel is beside the rest of its picture, with the picture's own colour taken out: black hair and white hair both
/// centre on <see cref="Average"/>. A dye reads this instead of the pixels, so dyeing over and over never flattens the strands.
/// </summary>
public sealed class ShadeMap
{
    public const int Average = 128;

    const float StepsPerDeviation = 42;

    /// <summary>Keeps the grain of a nearly even picture from being blown up.</summary>
    const float LeastDeviation = 6;

    readonly byte[] shades;
    readonly int width;

    /// <summary>Safe on any thread.</summary>
    public ShadeMap(Texture picture)
    {
        var pixels = picture.Pixels;
        var (mean, deviation) = Spread(pixels);
        width = picture.Width;
        shades = new byte[pixels.Length];
        for (var i = 0; i < shades.Length; i++)
        {
            if (pixels[i].a > 0)
                shades[i] = byte.CreateSaturating(Average + (Lightness(pixels[i]) - mean) * StepsPerDeviation / deviation);
        }
    }

    public ReadOnlySpan<byte> Row(int y) => shades.AsSpan(y * width, width);

    public bool Fits(Texture texture) => width == texture.Width && shades.Length == texture.Pixels.Length;

    static int Lightness(ColorARGB32 pixel) => (77 * pixel.r + 150 * pixel.g + 29 * pixel.b) >> 8;

    static (float Mean, float Deviation) Spread(ReadOnlySpan<ColorARGB32> pixels)
    {
        var (weight, sum, squares) = (1L, 0L, 0L);
        foreach (var pixel in pixels)
        {
            var lightness = Lightness(pixel);
            weight += pixel.a;
            sum += pixel.a * lightness;
            squares += pixel.a * lightness * lightness;
        }

        var mean = (float)sum / weight;
        return (mean, MathF.Sqrt(Math.Max(LeastDeviation * LeastDeviation, (float)squares / weight - mean * mean)));
    }
}
