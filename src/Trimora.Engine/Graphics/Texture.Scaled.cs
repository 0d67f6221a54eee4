namespace Trimora.Engine.Graphics;

// A CPU scales a large picture ten times slower than it copies one of the right size. A texture that is drawn upright at the same
// size frame after frame keeps a copy at that size. While it keeps changing, as under a stroke, it is scaled as it is drawn;
// once it rests, only the part that changed is scaled into the copy again.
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
    bool changedSinceDrawn;

    /// <summary>
    /// The whole texture scaled to the given size; null while that size has not yet been asked for twice running, or while the
    /// texture changes from one frame to the next.
    /// </summary>
    internal SKImage? ScaledImageFor(SKImage display, SKSizeI size)
    {
        var changing = changedSinceDrawn;
        changedSinceDrawn = false;
        if (size.Width <= 0 || size.Height <= 0 || size.Width > LargestScaledCopy || size.Height > LargestScaledCopy)
            return null;

        if (size != scaledSize)
        {
            var steady = size == lastAskedSize;
            lastAskedSize = size;
            if (!steady)
                return null;

            DropScaledCopy();
            scaledCopy = new(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            scaledCanvas = new(scaledCopy);
            scaledImage = SKImage.FromPixels(scaledCopy.Info, scaledCopy.GetPixels());
            (scaledSize, scaledStale) = (size, Bounds);
        }

        if (changing && HasArea(scaledStale))
            return null;

        if (HasArea(scaledStale))
            Rescale(display);

        return scaledImage;
    }

    void Rescale(SKImage display)
    {
        // The rim covers the texels that linear sampling blends into the changed ones.
        const int Rim = 2;
        var (scaleX, scaleY) = ((float)scaledSize.Width / Width, (float)scaledSize.Height / Height);
        var stale = SKRectI.Inflate(scaledStale, Rim, Rim);
        var area = SKRectI.Intersect(
            SKRectI.Ceiling(new SKRect(stale.Left * scaleX, (Height - stale.Bottom) * scaleY, stale.Right * scaleX, (Height - stale.Top) * scaleY)),
            SKRectI.Create(scaledSize));

        var canvas = scaledCanvas!;
        var saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(display, SKRect.Create(Width, Height), SKRect.Create(scaledSize.Width, scaledSize.Height), ScaledSampling);
        canvas.RestoreToCount(saved);
        scaledStale = default;
    }

    void DropScaledCopy()
    {
        scaledImage?.Dispose();
        scaledCanvas?.Dispose();
        scaledCopy?.Dispose();
        (scaledImage, scaledCanvas, scaledCopy, scaledSize, scaledStale) = (null, null, null, default, default);
    }
}
