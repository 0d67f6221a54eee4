namespace Trimora.Engine.Graphics;

// Blurring is the dearest thing a CPU draws, and most shadows stand still under controls that do not change. A shadow drawn upright
// at the same size and the same fraction of a pixel two frames running is kept as a picture and copied from then on. Keeping the
// fraction keeps the picture exactly as the blur would draw it where it now stands.
public sealed partial class Painter
{
    const int MostKeptShadows = 256;
    const int LargestKeptShadow = 512 * 512;
    const int FramesUnseenBeforeDropped = 120;

    readonly Dictionary<ShadowKey, KeptShadow> keptShadows = [];
    readonly SKPaint copying = new();
    long frame;

    bool DrawKeptShadow(SKRect area, Shape shape, Shadow shadow, SKMaskFilter blur)
    {
        if (UsesGpu || matrix.M12 != 0 || matrix.M21 != 0 || matrix.M11 <= 0 || matrix.M22 <= 0)
            return false;

        var origin = new SKPoint(matrix.M11 * area.Left + matrix.M31, matrix.M22 * area.Top + matrix.M32);
        var whole = new SKPoint(MathF.Floor(origin.X), MathF.Floor(origin.Y));
        var key = new ShadowKey(area.Size, shape, shadow, new(matrix.M11, matrix.M22), origin - whole);
        if (!keptShadows.TryGetValue(key, out var kept))
        {
            if (keptShadows.Count >= MostKeptShadows)
                DropKeptShadows(all: true);

            keptShadows[key] = kept = new();
        }

        var seenLastFrame = kept.LastFrame == frame - 1;
        kept.LastFrame = frame;
        if (kept.Image is null && !(seenLastFrame && Keep(kept, key, blur)))
            return false;

        var canvas = Canvas;
        canvas.SetMatrix(SKMatrix.Identity);
        matrixIsStale = true;
        canvas.DrawImage(kept.Image, whole.X + kept.Offset.X, whole.Y + kept.Offset.Y, SKSamplingOptions.Default, copying);
        return true;
    }

    bool Keep(KeptShadow kept, ShadowKey key, SKMaskFilter blur)
    {
        // The blur reaches three sigmas, in device pixels; a pixel more covers the rounding.
        var reach = 3 * key.Shadow.Sigma * Math.Max(key.Scale.X, key.Scale.Y) + 1;
        var device = SKRect.Create(key.Fraction.X, key.Fraction.Y, key.Size.Width * key.Scale.X, key.Size.Height * key.Scale.Y);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(device, reach, reach), outwards: true);
        if ((long)bounds.Width * bounds.Height > LargestKeptShadow)
            return false;

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.SetMatrix(new SKMatrix(key.Scale.X, 0, key.Fraction.X - bounds.Left, 0, key.Scale.Y, key.Fraction.Y - bounds.Top, 0, 0, 1));
            Brush(key.Shadow.Color, default).MaskFilter = blur;
            canvas.DrawRoundRect(Outline(SKRect.Create(key.Size), key.Shape), paint);
            paint.MaskFilter = null;
        }

        bitmap.SetImmutable();
        (kept.Image, kept.Offset) = (SKImage.FromBitmap(bitmap), new(bounds.Left, bounds.Top));
        return true;
    }

    /// <summary>Gives up the shadows not drawn for a while, or all of them.</summary>
    void DropKeptShadows(bool all)
    {
        foreach (var (key, kept) in keptShadows)
        {
            if (all || kept.LastFrame < frame - FramesUnseenBeforeDropped)
            {
                kept.Image?.Dispose();
                keptShadows.Remove(key);
            }
        }
    }

    void NextFrame()
    {
        frame++;
        if (frame % FramesUnseenBeforeDropped == 0)
            DropKeptShadows(all: false);
    }

    readonly record struct ShadowKey(SKSize Size, Shape Shape, Shadow Shadow, SKPoint Scale, SKPoint Fraction);

    sealed class KeptShadow
    {
        public SKImage? Image { get; set; }
        public SKPoint Offset { get; set; }
        public long LastFrame { get; set; } = long.MinValue;
    }
}
