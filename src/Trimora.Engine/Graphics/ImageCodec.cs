using System.Runtime.InteropServices;
using static SkiaSharp.SKEncodedOrigin;

namespace Trimora.Engine.Graphics;

/// <summary>Turns picture files into bitmaps, and refuses what is foreign, truncated or absurdly large. Safe on any thread.</summary>
public static class ImageCodec
{
    const long MostPixels = 64_000_000;

    /// <summary>The upright size, from the header alone.</summary>
    public static SKSizeI? SizeOf(SKCodec? codec)
    {
        if (codec is null || (long)codec.Info.Width * codec.Info.Height is 0 or > MostPixels)
            return null;

        return codec.EncodedOrigin >= LeftTop ? new SKSizeI(codec.Info.Height, codec.Info.Width) : codec.Info.Size;
    }

    /// <summary>The picture turned upright, and scaled down if its longer side exceeds the limit.</summary>
    public static SKBitmap? Decode(ReadOnlySpan<byte> file, SKAlphaType alpha, int longestSide = int.MaxValue)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (SizeOf(codec) is not { } size)
            return null;

        var isOpaque = codec.Info.AlphaType == SKAlphaType.Opaque;
        var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, isOpaque ? SKAlphaType.Opaque : alpha);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return null;
        }

        bitmap = Shrink(bitmap, Math.Min(1, (float)longestSide / Math.Max(size.Width, size.Height)));
        return codec.EncodedOrigin == TopLeft ? bitmap : TurnUpright(bitmap, codec.EncodedOrigin);
    }

    /// <summary>A copy of the picture no longer on either side than the limit, scaled as a decoded file is.</summary>
    internal static SKBitmap Shrink(SKImage image, int longestSide)
    {
        var bitmap = new SKBitmap(image.Info);
        image.ReadPixels(bitmap.Info, bitmap.GetPixels());
        return Shrink(bitmap, Math.Min(1, (float)longestSide / Math.Max(image.Width, image.Height)));
    }

    /// <summary>Takes over the bitmap. It halves step by step, because one large step would skip pixels.</summary>
    static SKBitmap Shrink(SKBitmap bitmap, float factor)
    {
        var goal = new SKSizeI((int)Math.Max(1, MathF.Round(bitmap.Width * factor)), (int)Math.Max(1, MathF.Round(bitmap.Height * factor)));
        while (bitmap.Info.Size != goal)
        {
            using var larger = bitmap;
            var step = larger.Info.WithSize(Math.Max(goal.Width, larger.Width / 2), Math.Max(goal.Height, larger.Height / 2));
            bitmap = larger.Resize(step, new SKSamplingOptions(SKFilterMode.Linear));
        }

        return bitmap;
    }

    static SKBitmap TurnUpright(SKBitmap stored, SKEncodedOrigin origin)
    {
        var (w, h) = (stored.Width, stored.Height);
        var sideways = origin >= LeftTop;
        var upright = new SKBitmap(stored.Info.WithSize(sideways ? h : w, sideways ? w : h));
        var from = MemoryMarshal.Cast<byte, uint>(stored.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(upright.GetPixelSpan());
        var mirrorX = origin is TopRight or BottomRight or RightBottom or LeftBottom;
        var mirrorY = origin is BottomRight or BottomLeft or RightTop or RightBottom;
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var (column, row) = (mirrorX ? w - 1 - x : x, mirrorY ? h - 1 - y : y);
                to[sideways ? column * h + row : row * w + column] = from[y * w + x];
            }
        }

        stored.Dispose();
        return upright;
    }
}
