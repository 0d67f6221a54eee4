using System.Runtime.InteropServices;

namespace Trimora.Engine.Graphics;

/// <summary>
/// All that a kept drawing looks like, apart from its size and where it stands: what it draws, and in which colours and shape.
/// </summary>
public readonly record struct KeptLook(object? Source, SKColor Color = default, Fill Fill = default, Shape Shape = default, Shadow Shadow = default);

// Blurs and curves are the dearest things a CPU draws, and most of them stand still under controls that do not change. A drawing
// made upright at the same size, with the same look and the same fraction of a pixel twice, in one frame, as alike tiles of a grid
// are, or in two running, is kept as a picture and copied from then on. Keeping the fraction keeps the picture as it would be drawn where it now stands. While it moves, as a screen
// slides in, it stands on whole pixels instead, and one picture serves every frame of the way after the first.
public sealed partial class Painter
{
    const int MostKept = 256;
    const int LargestKept = 512 * 512;
    const long MostKeptBytes = 48L << 20;
    const int FramesUnseenBeforeDropped = 120;

    readonly Dictionary<KeptKey, Kept> kept = [];
    readonly SKPaint copying = new();
    long frame;
    long keptBytes;
    bool keeping;

    /// <summary>Whether what is being drawn is on its way somewhere, in a motion of its own or of what holds it.</summary>
    internal bool Moving { get; set; }

    /// <summary>
    /// Draws what <paramref name="draw"/> draws over the area, and at most <paramref name="reach"/> beyond it, from a kept picture where
    /// it can. The look must tell apart everything that changes the drawing, and the drawing must depend on nothing else.
    /// </summary>
    public void DrawKept(KeptLook look, SKRect area, float reach, object? state, Action<Painter, SKRect, KeptLook, object?> draw) =>
        DrawKept(look, area, reach, state, draw, LargestKept);

    /// <inheritdoc cref="DrawKept(KeptLook, SKRect, float, object?, Action{Painter, SKRect, KeptLook, object?})"/>
    /// <param name="largest">The most device pixels that a kept picture may have.</param>
    void DrawKept(KeptLook look, SKRect area, float reach, object? state, Action<Painter, SKRect, KeptLook, object?> draw, long largest)
    {
        if (keeping || UsesGpu || !IsUpright)
        {
            draw(this, area, look, state);
            return;
        }

        var origin = new SKPoint(matrix.M11 * area.Left + matrix.M31, matrix.M22 * area.Top + matrix.M32);
        var whole = Moving ? new SKPoint(MathF.Round(origin.X), MathF.Round(origin.Y)) : new SKPoint(MathF.Floor(origin.X), MathF.Floor(origin.Y));
        var key = new KeptKey(look, area.Size, new(matrix.M11, matrix.M22), Moving ? default : origin - whole);
        if (kept.Count >= MostKept && !kept.ContainsKey(key))
            DropKept(unseenSince: frame - 1);

        if (kept.Count >= MostKept)
        {
            DrawOnWhole(whole - origin, area, look, state, draw);
            return;
        }

        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(kept, key, out var known);
        var seenLately = known && entry.LastFrame >= frame - 1;
        entry.LastFrame = frame;
        if (entry.Image is null && !(seenLately && Keep(ref entry, key, area, reach, state, draw, largest)))
        {
            DrawOnWhole(whole - origin, area, look, state, draw);
            return;
        }

        DeviceCanvas.DrawImage(entry.Image, whole.X + entry.Offset.X, whole.Y + entry.Offset.Y, SKSamplingOptions.Default, copying);
    }

    /// <summary>Draws afresh where a kept picture would be copied to: on whole pixels while moving, so that both look the same.</summary>
    void DrawOnWhole(SKPoint shift, SKRect area, KeptLook look, object? state, Action<Painter, SKRect, KeptLook, object?> draw)
    {
        if (!Moving)
        {
            draw(this, area, look, state);
            return;
        }

        var outer = matrix;
        SetMatrix(outer with { M31 = outer.M31 + shift.X, M32 = outer.M32 + shift.Y });
        try
        {
            draw(this, area, look, state);
        }
        finally
        {
            SetMatrix(outer);
        }
    }

    bool Keep(ref Kept entry, KeptKey key, SKRect area, float reach, object? state, Action<Painter, SKRect, KeptLook, object?> draw, long largest)
    {
        // A device pixel more covers the rounding.
        var deviceReach = reach * Math.Max(key.Scale.X, key.Scale.Y) + 1;
        var device = SKRect.Create(key.Fraction.X, key.Fraction.Y, area.Width * key.Scale.X, area.Height * key.Scale.Y);
        var bounds = SKRectI.Ceiling(SKRect.Inflate(device, deviceReach, deviceReach), outwards: true);
        if ((long)bounds.Width * bounds.Height > largest)
            return false;

        var bytes = 4L * bounds.Width * bounds.Height;

        if (keptBytes + bytes > MostKeptBytes)
        {
            DropKept(unseenSince: frame - 1);
            if (keptBytes + bytes > MostKeptBytes)
                return false;
        }

        using var bitmap = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var (outerStandIn, drewStandIn) = (DrewStandIn, false);
        using (var target = new SKCanvas(bitmap))
        {
            target.Clear(SKColors.Transparent);
            var (outer, outerMatrix) = (canvas, matrix);
            (canvas, keeping, DrewStandIn) = (target, true, false);
            SetMatrix(new(
                key.Scale.X, 0, 0, key.Scale.Y,
                key.Fraction.X - bounds.Left - key.Scale.X * area.Left, key.Fraction.Y - bounds.Top - key.Scale.Y * area.Top));
            try
            {
                draw(this, area, key.Look, state);
            }
            finally
            {
                (canvas, keeping) = (outer, false);
                SetMatrix(outerMatrix);
                (drewStandIn, DrewStandIn) = (DrewStandIn, DrewStandIn || outerStandIn);
            }
        }

        // A picture still on its way is drawn from a stand-in, which must not outlast it.
        if (drewStandIn)
            return false;

        bitmap.SetImmutable();
        (entry.Image, entry.Offset) = (SKImage.FromBitmap(bitmap), new(bounds.Left, bounds.Top));
        keptBytes += bytes;
        return true;
    }

    /// <summary>Gives up the pictures not drawn since the given frame.</summary>
    void DropKept(long unseenSince)
    {
        foreach (var (key, entry) in kept)
        {
            if (entry.LastFrame < unseenSince)
            {
                if (entry.Image is { } image)
                {
                    keptBytes -= 4L * image.Width * image.Height;
                    image.Dispose();
                }

                kept.Remove(key);
            }
        }
    }

    void NextFrame()
    {
        frame++;
        if (frame % FramesUnseenBeforeDropped == 0)
        {
            DropKept(unseenSince: frame - FramesUnseenBeforeDropped);
            DropLayers(unusedSince: frame - FramesUnseenBeforeDropped);
        }
    }

    readonly record struct KeptKey(KeptLook Look, SKSize Size, SKPoint Scale, SKPoint Fraction);

    struct Kept
    {
        public SKImage? Image;
        public SKPoint Offset;
        public long LastFrame;
    }
}
