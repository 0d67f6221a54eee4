namespace Trimora.Engine.Graphics;

// A CPU scales a large picture ten times slower than it copies one of the right size. A texture that is drawn upright at the same
// size frame after frame keeps a copy at that size, and only the part that changed is scaled into the copy again: under a stroke
// that is a small part of the whole.
public sealed partial class Texture
{
    const int LargestScaledCopy = 4096;
    static readonly SKSamplingOptions ScaledSampling = new(SKFilterMode.Linear);

    SKBitmap? scaledCopy;
    SKCanvas? scaledCanvas;
    SKImage? scaledImage;
    SKSizeI scaledSize;
    SKSizeI lastAskedSize;
    SKRectI scaledStale;
    SKRectI scaledOccupied;

    /// <summary>
    /// The whole texture scaled to the given size, and the part of it that is not empty; null while that size has not yet been
    /// asked for twice running.
    /// </summary>
    /// <param name="isNew">Whether the copy was made just now.</param>
    /// <param name="mayMake">False only uses a copy that is there.</param>
    internal (SKImage Image, SKRectI Part)? ScaledImageFor(SKImage display, SKSizeI size, bool mayMake, out bool isNew)
    {
        isNew = false;
        if (size.Width <= 0 || size.Height <= 0 || size.Width > LargestScaledCopy || size.Height > LargestScaledCopy)
            return null;

        if (size != scaledSize)
        {
            if (!mayMake)
                return null;

            var steady = size == lastAskedSize;
            lastAskedSize = size;
            if (!steady)
                return null;

            DropScaledCopy();
            scaledCopy = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            scaledCanvas = new(scaledCopy);
            scaledImage = SKImage.FromPixels(scaledCopy.Info, scaledCopy.GetPixels());
            (scaledSize, scaledStale, isNew) = (size, Bounds, true);

        }

        if (HasArea(scaledStale))
            Rescale(display);

        return (scaledImage!, ToScaled(scaledOccupied));
    }

    /// <summary>The pixels of the scaled copy that the texels cover, together with the rim that linear sampling blends into them.</summary>
    SKRectI ToScaled(SKRectI texels)
    {
        const int Rim = 2;
        var (scaleX, scaleY) = ((float)scaledSize.Width / Width, (float)scaledSize.Height / Height);
        var rimmed = SKRectI.Inflate(texels, Rim, Rim);
        return SKRectI.Intersect(
            SKRectI.Ceiling(new SKRect(rimmed.Left * scaleX, (Height - rimmed.Bottom) * scaleY, rimmed.Right * scaleX, (Height - rimmed.Top) * scaleY)),
            SKRectI.Create(scaledSize));
    }

    void Rescale(SKImage display)
    {
        // Beyond what the texture and its copy occupy, both are empty.
        scaledOccupied = Union(scaledOccupied, occupied);
        var stale = SKRectI.Intersect(scaledStale, scaledOccupied);
        scaledStale = default;
        if (!HasArea(stale))
            return;

        var area = ToScaled(stale);

        var canvas = scaledCanvas!;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(display, SKRect.Create(Width, Height), SKRect.Create(scaledSize.Width, scaledSize.Height), ScaledSampling);
        canvas.RestoreToCount(saved);
    }

    void DropScaledCopy()
    {
        scaledImage?.Dispose();
        scaledCanvas?.Dispose();
        scaledCopy?.Dispose();
        (scaledImage, scaledCanvas, scaledCopy, scaledSize, scaledStale, scaledOccupied) = (null, null, null, default, default, default);
    }
}
