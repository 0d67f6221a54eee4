using System.Runtime.CompilerServices;

namespace Trimora.Game.Haircut;

/// <summary>
/// Where a customer's picture shows skin. The picture also holds the collar and the cape, so the skin is found as the smooth region
/// that grows from the crown of the bald head: it ends wherever the colour jumps, as it does at the collar and the jewels, or strays
/// far from the skin's own tone, and it never crosses into transparency. What it encloses, the eyes and the lips, counts as skin.
/// </summary>
static class SkinMask
{
    /// <summary>How far the colour may change between neighbouring pixels of the skin, summed over red, green and blue.</summary>
    const int Smoothness = 27;

    /// <summary>How far a pixel's hue, as its shares of red, green and blue, may stray from the crown's.</summary>
    const float HueReach = 0.09f;

    /// <summary>The least share of the crown's warmth that skin keeps; a white or grey collar has next to none.</summary>
    const float LeastWarmth = 0.4f;

    const byte Opaque = 128;

    /// <summary>How deep below the top of the head the crown's tone is sampled, in pixels.</summary>
    const int CrownDepth = 24;

    const int CrownSample = 4;

    static readonly ConditionalWeakTable<Texture, Texture> Found = [];

    /// <summary>
    /// A texture of the picture's size, opaque on the skin and transparent elsewhere, to be read and never drawn. Found once for each
    /// picture. Safe on any thread.
    /// </summary>
    public static Texture Of(Texture picture) => Found.GetValue(picture, Find);

    static Texture Find(Texture picture)
    {
        // A copy, in case the picture is let go of while its skin is being found on another thread.
        var (width, pixels) = (picture.Width, picture.Pixels.ToArray());
        if (width == 0 || pixels.Length % width != 0)
            return new();

        var mask = new Texture(width, pixels.Length / width);
        if (Crown(pixels, width) is not { } crown)
            return mask;

        // The crown's tone may be a shaved scalp's, shaded by the roots, so the face's own tone is taken from a first reach that
        // asks only for warmth; the skin is then what a second reach finds close to either tone.
        var crownTone = HueOf(MedianOf(crown.Select(index => pixels[index])));
        var leastWarmth = LeastWarmth * WarmthOf(crownTone);
        var warm = Grow(pixels, width, crown, pixel => WarmthOf(HueOf(pixel)) >= leastWarmth);
        var faceTone = HueOf(MedianOf(Enumerable.Range(0, pixels.Length).Where(index => warm[index]).Select(index => pixels[index])));
        var skin = Grow(pixels, width, crown, pixel => HueOf(pixel) is var hue && WarmthOf(hue) >= leastWarmth
            && Math.Min(Stray(hue, crownTone), Stray(hue, faceTone)) <= HueReach);

        FillHoles(skin, width);
        var white = (ColorARGB32)SKColors.White;
        for (var index = 0; index < skin.Length; index++)
        {
            if (skin[index])
                mask.Pixels[index] = white;
        }

        return mask;
    }

    /// <summary>The opaque region that grows from the crown by small steps of colour, through pixels that the test takes.</summary>
    static bool[] Grow(ColorARGB32[] pixels, int width, List<int> crown, Func<ColorARGB32, bool> takes) =>
        Flood(pixels.Length, width, crown, (from, to) =>
            pixels[to].a >= Opaque && Step(pixels[from], pixels[to]) <= Smoothness && takes(pixels[to]));

    /// <summary>Makes skin of what the skin surrounds, such as the eyes and the lips: whatever no path from the edge reaches.</summary>
    static void FillHoles(bool[] skin, int width)
    {
        var edge = Enumerable.Range(0, skin.Length).Where(index =>
            !skin[index] && (index % width == 0 || index % width == width - 1 || index < width || index + width >= skin.Length));
        var outside = Flood(skin.Length, width, edge, (_, to) => !skin[to]);
        for (var index = 0; index < skin.Length; index++)
            skin[index] |= !outside[index];
    }

    /// <summary>The cells of a grid of the given width that the seeds reach by steps to their four neighbours that the test allows.</summary>
    static bool[] Flood(int count, int width, IEnumerable<int> seeds, Func<int, int, bool> allows)
    {
        var reached = new bool[count];
        var due = new Stack<int>();
        foreach (var seed in seeds)
        {
            reached[seed] = true;
            due.Push(seed);
        }

        while (due.TryPop(out var index))
        {
            var x = index % width;
            Reach(x > 0, index - 1);
            Reach(x < width - 1, index + 1);
            Reach(index >= width, index - width);
            Reach(index + width < count, index + width);

            void Reach(bool inside, int next)
            {
                if (inside && !reached[next] && allows(index, next))
                {
                    reached[next] = true;
                    due.Push(next);
                }
            }
        }

        return reached;
    }

    /// <summary>
    /// The indices of opaque pixels a little below the top of the head, in the middle of its width there; null for an empty picture.
    /// </summary>
    static List<int>? Crown(ColorARGB32[] pixels, int width)
    {
        // Rows count from the bottom, so the head's top is the highest row with anything opaque in it.
        for (var top = pixels.Length / width - 1; top >= CrownDepth + CrownSample; top--)
        {
            var opaque = Enumerable.Range(0, width).Where(x => pixels[x + top * width].a >= Opaque).ToList();
            if (opaque.Count == 0)
                continue;

            var (centre, depth) = (opaque[opaque.Count / 2], top - CrownDepth);
            var crown = Enumerable.Range(depth - CrownSample, 2 * CrownSample + 1)
                .SelectMany(y => Enumerable.Range(centre - CrownSample, 2 * CrownSample + 1).Where(x => x >= 0 && x < width).Select(x => x + y * width))
                .Where(index => pixels[index].a >= Opaque)
                .ToList();
            return crown.Count > 0 ? crown : null;
        }

        return null;
    }

    static int Step(ColorARGB32 one, ColorARGB32 other) => Math.Abs(one.r - other.r) + Math.Abs(one.g - other.g) + Math.Abs(one.b - other.b);

    static Vector3 HueOf(ColorARGB32 pixel) => new Vector3(pixel.r, pixel.g, pixel.b) / Math.Max(1, pixel.r + pixel.g + pixel.b);

    /// <summary>How much redder than blue a hue is.</summary>
    static float WarmthOf(Vector3 hue) => hue.X - hue.Z;

    static float Stray(Vector3 hue, Vector3 tone) => Vector3.Abs(hue - tone) is var gap ? Math.Max(gap.X, Math.Max(gap.Y, gap.Z)) : 0;

    static ColorARGB32 MedianOf(IEnumerable<ColorARGB32> pixels)
    {
        var sorted = pixels.OrderBy(pixel => pixel.r + pixel.g + pixel.b).ToList();
        return sorted[sorted.Count / 2];
    }
}
