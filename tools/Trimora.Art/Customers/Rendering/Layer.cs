using System.Numerics;
using System.Runtime.InteropServices;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>One square picture of a customer, as premultiplied RGBA floats, top row first.</summary>
sealed class Layer
{
    public const int Size = 1024, Area = Size * Size;

    static readonly SKImageInfo Floats = new(Size, Size, SKColorType.RgbaF32, SKAlphaType.Premul);
    static readonly SKImageInfo Bytes = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    public Vector4[] Pixels { get; } = new Vector4[Area];

    public Layer Copy()
    {
        var copy = new Layer();
        Pixels.CopyTo(copy.Pixels, 0);
        return copy;
    }

    public Layer Mirrored()
    {
        var mirrored = Copy();
        MirrorRows(mirrored.Pixels);
        return mirrored;
    }

    public static void MirrorRows<T>(T[] pixels)
    {
        for (int row = 0; row < Area; row += Size)
            Array.Reverse(pixels, row, Size);
    }

    public void Draw(Action<SKCanvas> draw)
    {
        var pin = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            using var surface = SKSurface.Create(Floats, pin.AddrOfPinnedObject());
            draw(surface.Canvas);
        }
        finally
        {
            pin.Free();
        }
    }

    /// <summary>The alpha that a pixel will have in the file.</summary>
    public byte AlphaAt(int index) => (byte)(Clamp01(Pixels[index].W) * 255 + .5f);

    /// <summary>The alpha that every pixel will have in the file.</summary>
    public byte[] Alphas()
    {
        var alphas = new byte[Area];
        for (int i = 0; i < Area; i++)
            alphas[i] = AlphaAt(i);

        return alphas;
    }

    /// <summary>Eight bits a channel, with straight alpha.</summary>
    /// <param name="grainy">Drops the lowest bit of each colour, which cannot be seen in hair and makes its file smaller.</param>
    public SKImage ToImage(bool grainy = false)
    {
        uint keptBits = grainy ? 0xFEFEFEu : 0xFFFFFFu;
        var rgba = new uint[Area];
        for (int i = 0; i < Area; i++)
        {
            byte alpha = AlphaAt(i);
            if (alpha == 0)
                continue;

            var colour = Vector4.Clamp(Pixels[i] / Pixels[i].W, Vector4.Zero, Vector4.One) * 255 + new Vector4(.5f);
            rgba[i] = (((uint)colour.X | (uint)colour.Y << 8 | (uint)colour.Z << 16) & keptBits) | (uint)alpha << 24;
        }

        return SKImage.FromPixelCopy(Bytes, MemoryMarshal.AsBytes(rgba.AsSpan()));
    }
}
