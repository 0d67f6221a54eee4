namespace Trimora.Engine.Graphics;

/// <summary>
/// A read-only picture that lives as its PNG or JPEG file. It is decoded off the main loop when it is first drawn, no larger than
/// it is drawn, and gives its pixels up again when it has not been seen for a while. Holding thousands is therefore cheap.
/// </summary>
public sealed class Sprite : Picture
{
    /// <summary>Below this many pixels, decoding on the spot costs less than the flicker of a missing picture.</summary>
    const int SmallPicture = 100_000;

    const int Levels = 5;
    const int PreviewSide = 48;

    readonly Func<byte[]> readFile;

    // Level n is the picture halved n times.
    readonly SKImage?[] levels = new SKImage?[Levels];

    // A few kilobytes that are kept until the sprite is discarded. They are drawn, blurred, while the picture is being decoded again.
    SKImage? preview;
    Task? decoding;
    bool isBroken;
    int drawnLevel;

    Sprite(SKSizeI size, Func<byte[]> readFile, SKImage? preview = null) =>
        (Width, Height, this.readFile, this.preview) = (size.Width, size.Height, readFile, preview);

    /// <summary>Whether it is small enough to decode on the spot, and to keep decoded, at every size, while it is not on show.</summary>
    internal bool IsSmall => Width * Height < SmallPicture;

    /// <summary>Whether the sprite can be drawn right now and has no transparent pixel.</summary>
    internal bool IsSolid => NearestDecoded(0) is { AlphaType: SKAlphaType.Opaque };

    internal long DecodedBytes => levels.Sum(level => level?.Info.BytesSize64 ?? 0);
    internal long LastDrawnFrame { get; set; }
    internal float LastDrawnTime { get; set; }

    /// <summary>Null when the file does not begin like a picture.</summary>
    public static Sprite? FromFile(string path)
    {
        using var codec = SKCodec.Create(path);
        return ImageCodec.SizeOf(codec) is { } size ? new(size, () => File.ReadAllBytes(path)) : null;
    }

    /// <summary>Checks off the main loop that the whole file decodes. The task gives null when it does not.</summary>
    public static Task<Sprite?> Decode(byte[] file) => App.Work.Run(() =>
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        return ImageCodec.SizeOf(codec) is { } size && ImageOf(file, PreviewSide) is { } preview
            ? new Sprite(size, () => file, preview)
            : null;
    });

    /// <summary>The file as it was given.</summary>
    public byte[] ReadFile() => readFile();

    /// <summary>
    /// Decodes ahead of the first drawing, for a picture that must not arrive late, at the size it has on the screen, and a small
    /// one whole, as every smaller size is made from that on the spot. False if the file turns out broken.
    /// </summary>
    public async Task<bool> Prepare()
    {
        if (NearestDecoded(0) is null)
            await DecodeInBackground(IsSmall ? 0 : LevelFor(App.Screen.Scale));

        return !isBroken;
    }

    /// <summary>Frees the pixels now. The sprite stays usable.</summary>
    public void Release()
    {
        foreach (var level in levels)
            level?.Dispose();

        Array.Clear(levels);
    }

    /// <summary>Frees the pixels and the preview too, for a sprite that will not be drawn again.</summary>
    public void Discard()
    {
        Release();
        preview?.Dispose();
        preview = null;
    }

    /// <summary>Frees the sizes other than the one drawn last, such as the full size that a photograph of the scene once needed.</summary>
    internal void ReleaseOtherLevels()
    {
        if (levels[drawnLevel] is null || IsSmall)
            return;

        for (var level = 0; level < Levels; level++)
        {
            if (level == drawnLevel)
                continue;

            levels[level]?.Dispose();
            levels[level] = null;
        }
    }

    internal override (SKImage, SKRect)? ImageFor(Painter painter, float scale)
    {
        var level = LevelFor(scale);
        if (levels[level] is null && !isBroken)
        {
            // Even a small picture takes a millisecond or two, so a downloaded one, whose preview stands in, is decoded off the main loop.
            if (painter.WaitsForPictures || (IsSmall && preview is null))
                Keep(level, Shrunk(level) ?? DecodeLevel(level));
            else
                _ = DecodeInBackground(level);
        }

        App.Assets.Decoded.Touch(this);
        painter.DrewStandIn |= levels[level] is null && !isBroken;
        painter.SpritesDrawn?.Add(this);
        drawnLevel = levels[level] is null ? drawnLevel : level;
        return (NearestDecoded(level) ?? preview) is { } image ? (image, SKRect.Create(image.Width, image.Height)) : null;
    }

    // The small allowance keeps a picture that is drawn at a hair over half size on the cheaper level.
    static int LevelFor(float scale) => Math.Clamp((int)(0.05f - MathF.Log2(scale)), 0, Levels - 1);

    static SKImage? ImageOf(byte[] file, int longestSide)
    {
        using var bitmap = ImageCodec.Decode(file, SKAlphaType.Premul, longestSide);
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }

    SKImage? NearestDecoded(int level) => levels[level] ?? Array.Find(levels, image => image is not null);

    Task DecodeInBackground(int level)
    {
        if (decoding is { IsCompleted: false })
            return decoding;

        // Posted, not awaited, so that it reaches the main loop also when asked for between frames.
        var mainLoop = App.Work;
        return decoding = mainLoop.Run(() =>
        {
            var image = DecodeLevel(level);
            mainLoop.Post(() =>
            {
                Keep(level, image);
                App.Screen.Invalidate();
            });
        });
    }

    /// <summary>The size made from a larger one already decoded, which takes a small fraction of decoding the file again. Main loop only.</summary>
    SKImage? Shrunk(int level)
    {
        if (level == 0 || Array.FindLastIndex(levels, level - 1, level, image => image is not null) is not (>= 0 and var larger))
            return null;

        using var bitmap = ImageCodec.Shrink(levels[larger]!, Math.Max(1, Math.Max(Width, Height) >> level));
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    SKImage? DecodeLevel(int level)
    {
        try
        {
            return ImageOf(readFile(), Math.Max(1, Math.Max(Width, Height) >> level));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return null;
        }
    }

    void Keep(int level, SKImage? image)
    {
        isBroken = image is null;
        levels[level]?.Dispose();
        levels[level] = image;
        App.Assets.Decoded.Add(this);
    }
}
