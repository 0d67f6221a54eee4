/*
 * Validates uploads and draws thumbnails and mosaics with SkiaSharp. An upload passes its size
 * check before it is read, and its dimensions are checked before its pixels are decoded, so
 * neither step allocates memory without a bound. Thumbnail and Mosaic take encoded bytes, paint
 * them onto a new bitmap through Draw and return encoded bytes.
 */
using SkiaSharp;
using Trimora.Server.Hosting;

namespace Trimora.Server.Data;

/// <summary>Checks uploaded pictures and derives new ones.</summary>
static class Pictures
{
    const int MaxBytes = 8 * 1024 * 1024;
    const int MaxSide = 4096;
    const int ThumbnailSide = 480;
    const int JpegQuality = 85;
    const int MosaicCell = 400;

    static readonly SKSizeI MosaicSize = new(2 * MosaicCell, 2 * MosaicCell);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>The bytes of an upload that is of bounded size and decodes, to its last row, in the given format.</summary>
    public static byte[] Accept(IFormFile upload, SKEncodedImageFormat format)
    {
        if (upload.Length > MaxBytes)
            throw new Refusal(RequestEntityTooLarge, Messages.TooLarge);

        var bytes = new byte[upload.Length];
        using var stream = upload.OpenReadStream();
        stream.ReadExactly(bytes);
        return Decodes(bytes, format) ? bytes : throw new Refusal(BadRequest, Messages.BadPicture);
    }

    public static byte[] Thumbnail(byte[] picture)
    {
        using var image = SKImage.FromEncodedData(picture);
        // The cap of 1 keeps small pictures from being enlarged.
        var scale = Math.Min(1f, (float)ThumbnailSide / Math.Max(image.Width, image.Height));
        // A side may not round down to 0: a picture of 4096 by 4 scales to 480 by 0.47, which
        // becomes 480 by 1.
        var size = new SKSizeI(Math.Max(1, (int)(image.Width * scale)), Math.Max(1, (int)(image.Height * scale)));
        return Draw(size, SKEncodedImageFormat.Jpeg, canvas => canvas.DrawImage(image, SKRect.Create(size), Smooth));
    }

    /// <summary>A square PNG of the centres of four pictures, in reading order.</summary>
    public static byte[] Mosaic(IEnumerable<byte[]> pictures) => Draw(MosaicSize, SKEncodedImageFormat.Png, canvas =>
    {
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // The largest centred square: a picture of 600 by 400 gives the 400 by 400 that starts
            // at x = 100.
            var centre = SKRect.Create(image.Width, image.Height).AspectFit(new SKSize(1, 1));
            // Index 3 lands in column 1 of row 1, at (400, 400).
            canvas.DrawImage(image, centre, SKRect.Create(index % 2 * MosaicCell, index / 2 * MosaicCell, MosaicCell, MosaicCell), Smooth);
        }
    });

    static bool Decodes(byte[] bytes, SKEncodedImageFormat format)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        // The codec is null when the bytes are of no known format, and null differs from the
        // wanted one.
        if (codec?.EncodedFormat != format || Math.Max(codec.Info.Width, codec.Info.Height) > MaxSide)
            return false;

        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height);
        // A truncated picture gives IncompleteInput rather than Success, so it is refused.
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
    }

    static byte[] Draw(SKSizeI size, SKEncodedImageFormat format, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(size.Width, size.Height, isOpaque: true);
        using var canvas = new SKCanvas(bitmap);
        draw(canvas);
        // The quality affects JPEG only, as PNG is lossless.
        using var encoded = bitmap.Encode(format, JpegQuality);
        return encoded.ToArray();
    }
}
