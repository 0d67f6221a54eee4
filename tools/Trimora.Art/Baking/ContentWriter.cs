namespace Trimora.Art.Baking;

/// <summary>Writes files by their path within the content folder. A file appears whole or not at all.</summary>
sealed class ContentWriter(string folder)
{
    /// <summary>Trades a little size for speed: the encoder's defaults try every filter on every row.</summary>
    static readonly SKPngEncoderOptions QuickPng = new(SKPngEncoderFilterFlags.Sub | SKPngEncoderFilterFlags.Up, zLibLevel: 3);

    /// <summary>Where a file lies, for reading back what an earlier job wrote.</summary>
    public string PathOf(string path) => Path.GetFullPath(Path.Combine(folder, path));

    public void Png(string path, SKBitmap picture)
    {
        using var pixels = picture.PeekPixels();
        Encoded(path, pixels.Encode(QuickPng));
    }

    public void Png(string path, SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        Encoded(path, pixels.Encode(QuickPng));
    }

    public void Jpeg(string path, SKBitmap picture, int quality = 90)
    {
        using var pixels = picture.PeekPixels();
        Encoded(path, pixels.Encode(SharpJpeg(quality)));
    }

    public void Jpeg(string path, SKImage picture, int quality = 90)
    {
        using var pixels = picture.PeekPixels();
        Encoded(path, pixels.Encode(SharpJpeg(quality)));
    }

    public void Bytes(string path, ReadOnlySpan<byte> bytes)
    {
        var target = PathOf(path);
        var temporary = target + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, target, overwrite: true);
    }

    /// <summary>Full colour resolution, because subsampling frays red on green.</summary>
    static SKJpegEncoderOptions SharpJpeg(int quality) =>
        new(quality, SKJpegEncoderDownsample.Downsample444, SKJpegEncoderAlphaOption.Ignore);

    void Encoded(string path, SKData? data)
    {
        using (data)
            Bytes(path, (data ?? throw new InvalidOperationException($"{path} could not be encoded.")).AsSpan());
    }
}
