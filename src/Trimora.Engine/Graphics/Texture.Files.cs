using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Trimora.Engine.Graphics;

public sealed partial class Texture
{
    const long LargestFile = 64 << 20;

    // Haircuts are saved while the player waits, and the best compression takes four times as long for a tenth less.
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 3);

    /// <summary>
    /// Reads a PNG or JPEG file, turned upright and no larger than the limit. Null when the bytes are no picture, are truncated or
    /// describe an absurdly large one.
    /// </summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int longestSide = int.MaxValue)
    {
        using var bitmap = ImageCodec.Decode(file, SKAlphaType.Unpremul, longestSide);
        if (bitmap is null)
            return null;

        var texture = new Texture();
        texture.ReadFrom(bitmap);
        return texture;
    }

    /// <summary>Like <see cref="Decode"/>, for a file that the player has named. Null too when it cannot be read or is huge.</summary>
    public static Texture? Load(string path, int longestSide)
    {
        try
        {
            // A device or a pipe has no length either, and would never end.
            var isPlausible = new FileInfo(path) is { Exists: true, Length: > 0 and <= LargestFile };
            return isPlausible ? Decode(File.ReadAllBytes(path), longestSide) : null;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    public byte[] EncodePng() => Encode(pixmap => pixmap.Encode(QuickPng));

    public byte[] EncodeJpeg(int quality) => Encode(pixmap => pixmap.Encode(SKEncodedImageFormat.Jpeg, quality));

    /// <summary>Replaces the texture with what is drawn on a transparent canvas of the size, whose origin is its top left.</summary>
    public void Render(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        using var straight = new SKBitmap(bitmap.Info.WithAlphaType(SKAlphaType.Unpremul));
        using var drawn = bitmap.PeekPixels();
        drawn.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        ReadFrom(straight);
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height)
    {
        using var bitmap = ToBitmap();
        using var image = SKImage.FromBitmap(bitmap);
        var copy = new Texture();
        var sampling = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        copy.Render(width, height, canvas => canvas.DrawImage(image, SKRect.Create(width, height), sampling));
        return copy;
    }

    /// <summary>An upright copy with straight alpha, for drawing with Skia directly. The caller owns it.</summary>
    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        Flip(MemoryMarshal.AsBytes(Pixels), bitmap.GetPixelSpan());
        return bitmap;
    }

    byte[] Encode(Func<SKPixmap, SKData?> encode)
    {
        if (IsEmpty)
            throw new InvalidOperationException("A texture of no size cannot be encoded.");

        using var bitmap = ToBitmap();
        using var pixmap = bitmap.PeekPixels();
        using var data = encode(pixmap)!;
        return data.ToArray();
    }

    void ReadFrom(SKBitmap straight)
    {
        SetSize(straight.Width, straight.Height);
        Flip(straight.GetPixelSpan(), MemoryMarshal.AsBytes(Pixels));
        Apply();
    }

    /// <summary>Converts either way between this buffer and Skia's, whose rows and bytes both run in the opposite order.</summary>
    void Flip(ReadOnlySpan<byte> source, Span<byte> target)
    {
        var from = MemoryMarshal.Cast<byte, uint>(source);
        var to = MemoryMarshal.Cast<byte, uint>(target);
        for (var y = 0; y < Height; y++)
            BinaryPrimitives.ReverseEndianness(from.Slice(y * Width, Width), to.Slice((Height - 1 - y) * Width, Width));
    }
}
