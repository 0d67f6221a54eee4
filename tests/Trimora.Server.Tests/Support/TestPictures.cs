/*
 * Makes small noise pictures for uploads and reads the format and size of pictures that come back.
 * Nothing is stored on disk, and the same arguments give the same bytes, which lets tests compare
 * whole files.
 */
using SkiaSharp;

namespace Trimora.Server.Tests.Support;

public static class TestPictures
{
    public static byte[] Jpeg(int width = 65, int height = 70) => Noise(width, height, SKEncodedImageFormat.Jpeg);

    public static byte[] Png(int width = 64, int height = 64) => Noise(width, height, SKEncodedImageFormat.Png);

    public static (SKEncodedImageFormat Format, int Width, int Height) Inspect(byte[] picture)
    {
        using var codec = SKCodec.Create(new MemoryStream(picture));
        return (codec.EncodedFormat, codec.Info.Width, codec.Info.Height);
    }

    static byte[] Noise(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height, isOpaque: true);
        // The fixed seed makes the noise repeatable, so a test can call Jpeg or Png again to get
        // the bytes it expects.
        new Random(1).NextBytes(bitmap.GetPixelSpan());
        using var encoded = bitmap.Encode(format, 75);
        return encoded.ToArray();
    }
}
