/*
 * Turns drawing callbacks into transparent images and PNG content. Centred puts the origin in the
 * middle and scales around it. Trimmed first draws a trial at full size, measures it with
 * Coverage, then draws again through Centred, so its callback runs twice and must draw the same
 * each time.
 */
namespace Trimora.Art.Kit;

static class Picture
{
    /// <summary>A transparent picture, drawn from its top left corner.</summary>
    public static SKImage Draw(int width, int height, Action<Pen> draw)
    {
        // Only the surface is released here; the snapshot belongs to the caller.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        draw(new Pen(surface.Canvas));
        return surface.Snapshot();
    }

    /// <summary>Writes a drawing whose origin is the middle of the picture.</summary>
    public static void Centred(this ContentWriter content, string path, int width, int height, float scale, Action<Pen> draw)
    {
        using var picture = Draw(width, height, pen =>
        {
            using (pen.At(width / 2f, height / 2f, scale))
                draw(pen);
        });
        content.Png(path, picture);
    }

    /// <summary>Writes a drawing that stays within 400 of its origin, cut to what it covers and scaled to the given longer side.</summary>
    public static void Trimmed(this ContentWriter content, string path, int longerSide, Action<Pen> draw)
    {
        const int Reach = 400;
        const int Margin = 2;
        using var trial = Draw(2 * Reach, 2 * Reach, pen =>
        {
            using (pen.At(Reach, Reach))
                draw(pen);
        });

        var covered = Coverage(trial);
        // The margin is taken off before scaling and added back by Pixels: for 256, a drawing of
        // 300 by 150 gets scale .84 and becomes 256 by 130. Something visible must have been
        // drawn.
        var scale = (longerSide - 2 * Margin) / Math.Max(covered.Width, covered.Height);
        content.Centred(path, Pixels(covered.Width), Pixels(covered.Height), scale, pen =>
        {
            // Brings the middle of the covered part to the origin: a middle at 450 in the trial
            // moves by -50.
            using (pen.At(Reach - covered.MidX, Reach - covered.MidY))
                draw(pen);
        });

        int Pixels(float length) => (int)MathF.Round(length * scale) + 2 * Margin;
    }

    static SKRect Coverage(SKImage picture)
    {
        // Alpha up to this counts as empty, so the faint fringe of a blur does not widen the crop.
        const byte Invisible = 3;
        using var pixels = picture.PeekPixels();
        var rgba = pixels.GetPixelSpan();
        var (width, left, top, right, bottom) = (picture.Width, picture.Width, picture.Height, 0, 0);
        for (var i = 0; i < rgba.Length / 4; i++)
        {
            if (rgba[4 * i + 3] <= Invisible)
                continue;

            // Rows come from top to bottom, so the latest y is already the lowest.
            var (y, x) = Math.DivRem(i, width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x + 1), y + 1);
        }

        return new(left, top, right, bottom);
    }
}
