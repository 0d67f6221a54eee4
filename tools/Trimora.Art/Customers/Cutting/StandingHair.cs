using System.Numerics;
using System.Runtime.InteropServices;
using Trimora.Game.Haircut;

namespace Trimora.Art.Customers;

/// <summary>
/// Stores a hair layer's alpha for the game's curves: as it is over the customer, and beyond the customer by how far out from
/// the customer each pixel lies, so that the game's tools shorten the hair that stands out, shell by shell, instead of thinning
/// it to a haze.
/// </summary>
static class StandingHair
{
    /// <summary>
    /// Alpha that the hair beyond the customer loses for each pixel that it stands out from the customer's outline, down to the
    /// firm least: the first pass of the largest fade takes what stands out further than about 100 pixels, the next 40.
    /// </summary>
    const float AlphaPerPixelOut = 1.6f;

    /// <summary>
    /// How much more alpha the lightest hair keeps than the darkest: the shade between curls and strands goes first, so that a
    /// shortened edge keeps their shapes instead of a smooth line.
    /// </summary>
    const float Grain = 60;

    /// <summary>Hair at least this opaque is solid hair, which keeps its length; fainter hair shows its edge and goes first.</summary>
    const int Solid = 250;

    /// <returns>The map of where the hair stands beyond the customer, which the game reads beside the hair.</returns>
    public static byte[] Store(Layer hair, Layer skin)
    {
        var (map, outward) = (HairAlpha.Map(skin.Alphas(), Layer.Size), Outward(skin));
        var curves = Curves(map);

        // The alpha as drawn, which the pixels lose as they are stored.
        var drawn = hair.Alphas();
        float meanLight = MeanLight(hair, drawn, curves);
        var least = new int[HairAlpha.Curves * 256];
        for (int i = 0; i < least.Length; i++)
            least[i] = HairAlpha.Least(i & 255, i >> 8);

        for (int i = 0; i < Layer.Area; i++)
        {
            int alpha = drawn[i];
            if (alpha == 0)
                continue;

            int stored = least[curves[i] << 8 | alpha];
            if (alpha >= Solid || IsWithin(drawn, i))
            {
                float grain = Grain / 2 * Math.Clamp((Light(hair.Pixels[i]) - meanLight) / meanLight, -1, 1);
                stored = Math.Max(stored, Math.Clamp((int)(255 - outward[i] * AlphaPerPixelOut + grain), HairAlpha.Firm, 255));
            }

            hair.Pixels[i] *= stored / 255f / hair.Pixels[i].W;
        }

        return map;
    }

    /// <summary>
    /// Whether a pixel lies between solid hair on all four sides: a gap between curls, which shows more hair behind it rather
    /// than the room, and so keeps its length like the hair around it instead of opening a hole at the first pass.
    /// </summary>
    static bool IsWithin(byte[] alpha, int i)
    {
        const int Size = Layer.Size, Surrounded = 128;
        return i % Size is > 0 and < Size - 1 && i / Size is > 0 and < Size - 1
            && Math.Min(Math.Min(alpha[i - 1], alpha[i + 1]), Math.Min(alpha[i - Size], alpha[i + Size])) >= Surrounded;
    }

    static float Light(Vector4 pixel) => (.3f * pixel.X + .59f * pixel.Y + .11f * pixel.Z) / pixel.W;

    /// <summary>The mean light of the solid hair beyond the customer.</summary>
    static float MeanLight(Layer hair, byte[] alphas, byte[] curves)
    {
        var (sum, count) = (0f, 0);
        for (int i = 0; i < Layer.Area; i++)
        {
            if (curves[i] > 0 && alphas[i] >= Solid)
                (sum, count) = (sum + Light(hair.Pixels[i]), count + 1);
        }

        return count == 0 ? 1 : Math.Max(sum / count, 1e-3f);
    }

    /// <summary>The layer as the game shows it.</summary>
    public static Layer Shown(Layer hair, byte[] map)
    {
        var (shown, curves) = (hair.Copy(), Curves(map));
        for (int i = 0; i < Layer.Area; i++)
        {
            if (hair.AlphaAt(i) is > 0 and var alpha)
                shown.Pixels[i] *= HairAlpha.Shown(alpha, curves[i]) / 255f / hair.Pixels[i].W;
        }

        return shown;
    }

    /// <summary>The map as a picture, its values in the alpha.</summary>
    public static SKImage ToImage(byte[] map)
    {
        int side = (int)Math.Sqrt(map.Length);
        var pixels = map.Select(value => (uint)value << 24).ToArray();
        return SKImage.FromPixelCopy(
            new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul), MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    /// <summary>How far each pixel lies from the customer's outline, outwards, by a two-pass chamfer: 0 on the customer.</summary>
    static float[] Outward(Layer skin)
    {
        const int Size = Layer.Size;
        const float Straight = 1, Diagonal = 1.4142f;
        var distance = new float[Layer.Area];
        for (int i = 0; i < Layer.Area; i++)
            distance[i] = skin.Pixels[i].W >= .5f ? 0 : float.MaxValue;

        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                Take(x, y, x - 1, y, Straight);
                Take(x, y, x - 1, y - 1, Diagonal);
                Take(x, y, x, y - 1, Straight);
                Take(x, y, x + 1, y - 1, Diagonal);
            }
        }

        for (int y = Size - 1; y >= 0; y--)
        {
            for (int x = Size - 1; x >= 0; x--)
            {
                Take(x, y, x + 1, y, Straight);
                Take(x, y, x + 1, y + 1, Diagonal);
                Take(x, y, x, y + 1, Straight);
                Take(x, y, x - 1, y + 1, Diagonal);
            }
        }

        return distance;

        void Take(int x, int y, int fromX, int fromY, float step)
        {
            if ((uint)fromX < Size && (uint)fromY < Size)
                distance[y * Size + x] = Math.Min(distance[y * Size + x], distance[fromY * Size + fromX] + step);
        }
    }

    static byte[] Curves(byte[] map)
    {
        var curves = new byte[Layer.Area];
        HairAlpha.Choose(map, curves, Layer.Size);
        return curves;
    }
}
