namespace Trimora.Engine.Graphics;

/// <summary>What objects draw with. It reuses its paints and shaders, so drawing through it allocates nothing.</summary>
public sealed partial class Painter : IDisposable
{
    const int MostShaders = 512;
    const float LargestKeptSprite = 160 * 160;
    const float SlowGradient = 256 * 256;
    const long LargestKeptFill = 2048L * 2048;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    readonly SKRoundRect outline = new();
    readonly SKPoint[] radii = new SKPoint[4];
    readonly Dictionary<(Fill, SKRect), SKShader> shaders = new(MostShaders);
    readonly Dictionary<float, SKMaskFilter> blurs = [];
    readonly Dictionary<SKColor, SKColorFilter> tints = [];
    SKCanvas? canvas;
    Matrix3x2 matrix;
    bool matrixIsStale;

    /// <summary>The canvas, in the coordinates of the object being drawn. Restore whatever is saved on it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            // Most objects draw nothing, so the matrix goes to the canvas only on demand.
            if (matrixIsStale)
                canvas!.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

            matrixIsStale = false;
            return canvas!;
        }
    }

    /// <summary>Device pixels per unit of the object being drawn.</summary>
    public float Scale => new Vector2(matrix.M11, matrix.M12).Length();

    /// <summary>Whether the object being drawn is only scaled and moved, so that a picture made at the device's size can stand for it.</summary>
    bool IsUpright => matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    /// <summary>The canvas in device pixels, for copying a picture pixel for pixel.</summary>
    SKCanvas DeviceCanvas
    {
        get
        {
            canvas!.SetMatrix(SKMatrix.Identity);
            matrixIsStale = true;
            return canvas;
        }
    }

    internal bool WaitsForPictures { get; private set; }

    /// <summary>The window's pixels that a frame drawn in part must draw again for what changed while it was drawn.</summary>
    internal SKRectI Unfinished { get; set; }
    internal bool UsesGpu { get; private set; }

    /// <summary>Whether a picture was drawn from a stand-in, such as a smaller size, while its own pixels are being decoded.</summary>
    internal bool DrewStandIn { get; set; }

    /// <summary>Where set, collects the sprites drawn.</summary>
    internal List<Sprite>? SpritesDrawn { get; set; }

    public void Fill(SKRect area, Shape shape, Fill fill)
    {
        if (!fill.IsVisible || area.Width <= 0 || area.Height <= 0)
            return;

        if (!UsesGpu && shape == default && matrix.M12 == 0 && fill is { IsOpaque: true, VerticalPair: var (top, bottom) })
        {
            FillInBands(area, top, bottom);
            return;
        }

        // A gradient other than those drawn in bands is worked out for every pixel: a large one for milliseconds on the CPU, and
        // twenty times as long as a copy of it. Only a solid square one, which has no smoothed edge, copies to the same pixels.
        if (fill.IsGradient && fill.IsOpaque && shape == default && area.Width * area.Height * Scale * Scale >= SlowGradient)
        {
            DrawKept(new(null, Fill: fill, Shape: shape), area, reach: 0, null, static (painter, area, look, _) =>
                painter.FillAfresh(area, look.Shape, look.Fill), LargestKeptFill);
            return;
        }

        FillAfresh(area, shape, fill);
    }

    void FillAfresh(SKRect area, Shape shape, Fill fill)
    {
        // Square fills meet edge to edge, where smoothing would leave a seam.
        var brush = Brush(fill, area);
        brush.IsAntialias = shape != default || matrix.M12 != 0;
        Canvas.DrawRoundRect(Outline(area, shape), brush);
    }

    public void Fill(SKPath path, Fill fill) => Canvas.DrawPath(path, Brush(fill, path.Bounds));

    public void Border(SKRect area, Shape shape, Border border)
    {
        var inset = -border.Width / 2;
        if (border.Width > 0)
            Canvas.DrawRoundRect(Outline(SKRect.Inflate(area, inset, inset), shape.Inflate(inset)), Pen(border.Color, border.Width));
    }

    public void Stroke(SKPath path, SKColor color, float width) => Canvas.DrawPath(path, Pen(color, width));

    public void Line(SKPoint from, SKPoint to, SKColor color, float width) => Canvas.DrawLine(from, to, Pen(color, width));

    public void Shadow(SKRect area, Shape shape, Shadow shadow)
    {
        if (shadow.Color.Alpha == 0)
            return;

        area.Offset(0, shadow.Drop);

        // The blur reaches three sigmas.
        DrawKept(new(null, Shape: shape, Shadow: shadow), area, 3 * shadow.Sigma, null, static (painter, area, look, _) => painter.Blur(area, look));
    }

    void Blur(SKRect area, KeptLook look)
    {
        if (!blurs.TryGetValue(look.Shadow.Sigma, out var blur))
            blurs[look.Shadow.Sigma] = blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, look.Shadow.Sigma);

        Brush(look.Shadow.Color, area).MaskFilter = blur;
        Canvas.DrawRoundRect(Outline(area, look.Shape), paint);
        paint.MaskFilter = null;
    }

    /// <summary>Stretches the picture over the area, multiplied by the tint.</summary>
    public void Picture(Picture picture, SKRect area, SKColor? tint = null)
    {
        if (picture.Width == 0 || picture.ImageFor(this, area.Width * Scale / picture.Width) is not var (image, part))
            return;

        var color = tint ?? SKColors.White;
        if (!UsesGpu && picture is Texture texture && DrawScaled(texture, image, area, color))
            return;

        // A sprite never changes, and each of its sizes is an image of its own. Large ones, as in a list, tend to move, and
        // copying them costs nearly as much as drawing them.
        if (picture is Sprite && area.Width * area.Height * Scale * Scale <= LargestKeptSprite)
            DrawKept(new(image, color), area, reach: 0, null, static (painter, area, look, _) =>
            {
                var image = (SKImage)look.Source!;
                painter.Stretch(image, SKRect.Create(image.Width, image.Height), area, look.Color);
            });
        else
            Stretch(image, part, area, color);
    }

    void Stretch(SKImage image, SKRect source, SKRect area, SKColor color)
    {
        var (scaleX, scaleY) = (area.Width / image.Width, area.Height / image.Height);
        var target = SKRect.Create(area.Left + source.Left * scaleX, area.Top + source.Top * scaleY, source.Width * scaleX, source.Height * scaleY);
        Brush(color, area).ColorFilter = TintFilter(color.WithAlpha(byte.MaxValue));
        paint.IsAntialias = matrix.M12 != 0;
        Canvas.DrawImage(image, source, target, Smooth, paint);
        paint.ColorFilter = null;
    }

    /// <summary>Copies a texture that is drawn upright from its copy at the device's size, pixel for pixel.</summary>
    bool DrawScaled(Texture texture, SKImage display, SKRect area, SKColor color)
    {
        if (!IsUpright)
            return false;

        var device = SKRectI.Round(new SKRect(
            matrix.M11 * area.Left + matrix.M31, matrix.M22 * area.Top + matrix.M32,
            matrix.M11 * area.Right + matrix.M31, matrix.M22 * area.Bottom + matrix.M32));
        // A picture waited for is one taken of the window, which would otherwise count as one more frame at that size.
        if (texture.ScaledImageFor(display, device.Size, mayMake: !WaitsForPictures, out var isNew) is not var (scaled, part))
            return false;

        // The copy rounds to whole pixels where drawing without it did not, so all of it must be shown from the copy at once.
        if (isNew)
            Unfinished = Texture.Union(Unfinished, SKRectI.Create(device.Left + part.Left, device.Top + part.Top, part.Width, part.Height));

        Brush(color, area).ColorFilter = TintFilter(color.WithAlpha(byte.MaxValue));
        Copy(scaled, device.Location, SKRectI.Create(device.Left + part.Left, device.Top + part.Top, part.Width, part.Height), paint);
        paint.ColorFilter = null;
        return true;
    }

    /// <summary>Confines drawing to the shape until the scope is disposed.</summary>
    public CanvasScope Clip(SKRect area, Shape shape = default)
    {
        var scope = Save();
        Canvas.ClipRoundRect(Outline(area, shape), antialias: shape != default);
        return scope;
    }

    /// <summary>Undoes changes to the canvas's matrix and clip when the scope is disposed.</summary>
    public CanvasScope Save() => new(this, Canvas.Save());

    public void Dispose()
    {
        DropKept(unseenSince: long.MaxValue);
        DropLayers(unusedSince: long.MaxValue);
        foreach (var owned in shaders.Values.Concat<IDisposable>(blurs.Values).Concat(tints.Values).Append(paint).Append(copying).Append(laying).Append(outline))
            owned.Dispose();
    }

    internal void Begin(SKCanvas target, bool waitForPictures)
    {
        (canvas, WaitsForPictures, UsesGpu) = (target, waitForPictures, target.Context is not null);
        NextFrame();
    }

    internal void SetMatrix(Matrix3x2 toDevice) => (matrix, matrixIsStale) = (toDevice, true);

    /// <summary>Goes on drawing the same frame on another canvas of the same kind.</summary>
    internal void Retarget(SKCanvas target) => (canvas, matrixIsStale) = (target, true);

    /// <summary>
    /// Copies a picture of the device's size to the canvas, pixel for pixel, within the clip. Drawn whole at a whole pixel, it is
    /// copied row by row, many times faster than a part of it is sampled.
    /// </summary>
    internal void Copy(SKImage image, SKPaint paint) => DeviceCanvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, paint);

    /// <summary>
    /// Copies a picture to the window's pixels, its top left at a whole pixel, within the part given. The whole picture clipped to
    /// the part is copied row by row, about twice as fast as the part alone is sampled.
    /// </summary>
    public void Copy(SKImage image, SKPointI at, SKRectI within, SKPaint paint)
    {
        if (within.Width <= 0 || within.Height <= 0)
            return;

        var target = DeviceCanvas;
        var saved = target.Save();
        target.ClipRect(within);
        target.DrawImage(image, at.X, at.Y, SKSamplingOptions.Default, paint);
        target.RestoreToCount(saved);
    }

    internal void Text(SKTextBlob text, SKPoint origin, SKColor color) => Canvas.DrawText(text, origin.X, origin.Y, Brush(color, default));

    /// <summary>
    /// The same picture as a gradient gives, as one plain band for each colour in it, which a CPU draws ten times faster.
    /// </summary>
    void FillInBands(SKRect area, SKColor top, SKColor bottom)
    {
        var (from, to) = (new Vector3(top.Red, top.Green, top.Blue), new Vector3(bottom.Red, bottom.Green, bottom.Blue));
        var steps = Vector3.Abs(to - from);
        var bands = 1 + MathF.Max(steps.X, MathF.Max(steps.Y, steps.Z));
        for (var band = 0; band < bands; band++)
        {
            var color = Vector3.Round(Vector3.Lerp(from, to, (band + 0.5f) / bands));
            Brush(new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z), area).IsAntialias = false;
            Canvas.DrawRect(area with { Top = Edge(band), Bottom = Edge(band + 1) }, paint);
        }

        float Edge(int band) => float.Lerp(area.Top, area.Bottom, band / bands);
    }

    SKPaint Brush(Fill fill, SKRect area)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.IsAntialias = true;
        paint.Color = fill.Color;
        paint.Shader = fill.IsGradient ? Shader(fill, area) : null;
        return paint;
    }

    SKPaint Pen(SKColor color, float width)
    {
        Brush(color, default).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    SKShader Shader(Fill fill, SKRect area)
    {
        if (shaders.TryGetValue((fill, area), out var known))
            return known;

        if (shaders.Count == MostShaders)
        {
            foreach (var shader in shaders.Values)
                shader.Dispose();

            shaders.Clear();
        }

        return shaders[(fill, area)] = fill.CreateShader(area);
    }

    SKColorFilter? TintFilter(SKColor color)
    {
        if (color == SKColors.White)
            return null;

        return tints.TryGetValue(color, out var known) ? known : tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    SKRoundRect Outline(SKRect area, Shape shape)
    {
        var bottom = Math.Min(shape.BottomRadius, Math.Min(area.Width, area.Height) / 2);
        var top = Math.Min(shape.TopRadius, Math.Min(area.Width / 2, area.Height - bottom));
        radii[0] = radii[1] = new(top, top);
        radii[2] = radii[3] = new(bottom, bottom);
        outline.SetRectRadii(area, radii);
        return outline;
    }

    public readonly struct CanvasScope(Painter? painter, int saveCount) : IDisposable
    {
        readonly Matrix3x2 matrix = painter?.matrix ?? default;

        public void Dispose()
        {
            painter?.canvas!.RestoreToCount(saveCount);
            painter?.matrix = matrix;
            painter?.matrixIsStale = false;
        }
    }
}
