using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trimora.Engine.Painting;

/// <summary>What one stamp does to a texture. The corner is the texel under the mask's first, and may lie outside the texture.</summary>
public static class Stamps
{
    /// <summary>Subtracts the dose from the alpha, so that what is densest lasts longest.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Erase(Texture texture, BrushMask mask, SKPointI corner)
    {
        var area = Covered(texture, mask, corner);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            // Alpha is a pixel's first byte, and a dose's other three are zero.
            var pixels = MemoryMarshal.AsBytes(texture.Row(y).Slice(area.Left, area.Width));
            var doses = MemoryMarshal.AsBytes(mask.Row(y - corner.Y).Slice(area.Left - corner.X, area.Width));
            var i = 0;
            for (; i <= pixels.Length - Vector<byte>.Count; i += Vector<byte>.Count)
                Vector.SubtractSaturate(new Vector<byte>(pixels[i..]), new Vector<byte>(doses[i..])).CopyTo(pixels[i..]);

            for (; i < pixels.Length; i += sizeof(uint))
                pixels[i] -= Math.Min(pixels[i], doses[i]);
        }

        texture.Apply(area);
    }

    /// <summary>Moves each visible pixel's colour, by its dose, towards the dye's tone for its shade. Alpha is left alone.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Dye(Texture texture, BrushMask mask, SKPointI corner, ShadeMap shade, DyeTones tones)
    {
        var area = Covered(texture, mask, corner);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var pixels = texture.Row(y).Slice(area.Left, area.Width);
            var doses = mask.Row(y - corner.Y)[(area.Left - corner.X)..];
            var shades = shade.Row(y)[area.Left..];
            for (var i = 0; i < pixels.Length; i++)
            {
                if (pixels[i].a > 0 && doses[i] > 0)
                    pixels[i] = Mix(pixels[i], tones[shades[i]], (int)doses[i]);
            }
        }

        texture.Apply(area);
    }

    /// <summary>The pixel with its colour moved towards another by a share out of 255.</summary>
    internal static ColorARGB32 Mix(ColorARGB32 pixel, ColorARGB32 goal, int share) =>
        new(pixel.a, Mix(pixel.r, goal.r, share), Mix(pixel.g, goal.g, share), Mix(pixel.b, goal.b, share));

    static byte Mix(byte from, byte to, int share) => (byte)((uint)(from * (255 - share) + to * share + 127) / 255);

    static SKRectI Covered(Texture texture, BrushMask mask, SKPointI corner) =>
        SKRectI.Intersect(SKRectI.Create(corner, new(mask.Side, mask.Side)), texture.Bounds);
}
