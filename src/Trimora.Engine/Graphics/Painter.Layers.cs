namespace Trimora.Engine.Graphics;

// A group that fades is drawn on a layer of its own and laid on the canvas at its opacity. A layer made for each fade, as the
// canvas makes one, is fresh memory in every frame of a screen's entrance, and touching it first costs more than the drawing on
// it; on the CPU, each depth of fading has one layer instead, in the canvas's own pixels, kept while fades go on.
public sealed partial class Painter
{
    readonly List<Layer> layers = [];
    readonly SKPaint laying = new();
    int fading;

    /// <summary>Draws what follows, until the scope is disposed, at the opacity, as one picture.</summary>
    internal FadeScope Fade(float alpha)
    {
        var alphaByte = (byte)(alpha * 255);
        var bounds = canvas!.DeviceClipBounds;
        if (UsesGpu || bounds.Width <= 0 || bounds.Height <= 0)
            return new(new(this, Canvas.SaveLayer(Brush(SKColors.Black.WithAlpha(alphaByte), default))), null, null, default, 0, default);

        var layer = LayerFor(fading++, bounds);
        layer.Canvas!.Save();
        layer.Canvas.ClipRect(bounds);
        layer.Canvas.Clear(SKColors.Transparent);
        var outer = (canvas, matrix);
        Retarget(layer.Canvas);
        return new(default, this, layer, bounds, alphaByte, outer);
    }

    Layer LayerFor(int depth, SKRectI bounds)
    {
        if (depth == layers.Count)
            layers.Add(new());

        var layer = layers[depth];
        if (layer.Bitmap is null || layer.Bitmap.Width < bounds.Right || layer.Bitmap.Height < bounds.Bottom)
        {
            var (width, height) = (Math.Max(bounds.Right, layer.Bitmap?.Width ?? 0), Math.Max(bounds.Bottom, layer.Bitmap?.Height ?? 0));
            layer.Dispose();
            layer.Bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            layer.Canvas = new SKCanvas(layer.Bitmap);
        }

        layer.LastFrame = frame;
        return layer;
    }

    void Lay(Layer layer, SKRectI bounds, byte alpha, (SKCanvas? Canvas, Matrix3x2 Matrix) outer)
    {
        layer.Canvas!.Restore();
        fading--;
        Retarget(outer.Canvas!);
        SetMatrix(outer.Matrix);
        laying.Color = SKColors.Black.WithAlpha(alpha);
        using var image = SKImage.FromPixels(layer.Bitmap!.PeekPixels());
        DeviceCanvas.DrawImage(image, bounds, bounds, SKSamplingOptions.Default, laying);
    }

    /// <summary>Gives up the layers that no fade has used for a while.</summary>
    void DropLayers(long unusedSince)
    {
        for (var depth = layers.Count - 1; depth >= 0 && layers[depth].LastFrame < unusedSince; depth--)
        {
            layers[depth].Dispose();
            layers.RemoveAt(depth);
        }
    }

    internal sealed class Layer : IDisposable
    {
        public SKBitmap? Bitmap;
        public SKCanvas? Canvas;
        public long LastFrame;

        public void Dispose()
        {
            Canvas?.Dispose();
            Bitmap?.Dispose();
            (Canvas, Bitmap) = (null, null);
        }
    }

    internal readonly struct FadeScope(CanvasScope saved, Painter? painter, Layer? layer, SKRectI bounds, byte alpha, (SKCanvas?, Matrix3x2) outer)
        : IDisposable
    {
        public void Dispose()
        {
            if (layer is not null)
                painter!.Lay(layer, bounds, alpha, outer);
            else
                saved.Dispose();
        }
    }
}
