namespace Trimora.Game.Social.Designs;

/// <summary>
/// One of a post's pictures, in a frame with rounded corners. Scaling a photograph as it is drawn costs more than all the rest of
/// a post, so the picture keeps a copy of itself at the size it is shown at, made off the main loop, and copies that pixel for
/// pixel. It cuts the frame's corners itself, where they are, so that its frame only has to clip square. Until the copy is ready
/// it is drawn as any image is.
/// </summary>
/// <param name="frameShape">The corners of the parent, in which the picture stands and slides.</param>
sealed class PostPicture(Shape frameShape) : Image(fit: Fit.Cover)
{
    static readonly SKPaint Blending = new();
    static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    Copy? copy;
    CopyKey? making;

    /// <summary>Whether the picture on show is drawn from its copy.</summary>
    public bool IsCopied => copy is { } made && made.Key.Of == Picture;

    /// <summary>The corners may show what lies behind.</summary>
    protected override bool IsOpaque => false;

    /// <summary>Has the copy made ahead of the first drawing, at the size the picture is shown at when nothing scales it.</summary>
    public void Prepare()
    {
        var scale = App.Screen.Scale * Rect.ScreenScale;
        if (Picture is Sprite sprite && KeyFor(sprite, SKRect.Create(Rect.Width, Rect.Height), scale.X, scale.Y) is { } key)
            _ = Want(key);
    }

    /// <summary>Lets the picture go, file, pixels and copy alike.</summary>
    public void Release()
    {
        (Picture as Sprite)?.Discard();
        Picture = null;
        Dispose(copy);
        copy = null;
    }

    static void Dispose(Copy? made)
    {
        made?.Image.Dispose();
        foreach (var corner in made?.Corners ?? [])
            corner.Dispose();
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        // A picture beside the one on show lies wholly outside the frame.
        var frame = Frame(bounds);
        if (!frame.IntersectsWith(bounds))
            return;

        var toDevice = painter.Canvas.TotalMatrix;
        var isUpright = toDevice is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 };
        if (Picture is not Sprite sprite || Tint != SKColors.White || !isUpright
            || KeyFor(sprite, bounds, toDevice.ScaleX, toDevice.ScaleY) is not { } key || Want(key) is not { } made)
        {
            using var framed = painter.Clip(frame, frameShape);
            base.Draw(painter, bounds);
            return;
        }

        var at = toDevice.MapPoint(0, 0);
        var (left, top) = ((int)MathF.Round(at.X), (int)MathF.Round(at.Y));
        var (width, height) = (made.Image.Width, made.Image.Height);
        if (frame != bounds)
        {
            // Sliding, it is cut by the frame's curve wherever that happens to be.
            using var framed = painter.Clip(frame, frameShape);
            painter.Copy(made.Image, new(left, top), SKRectI.Create(left, top, width, height), Blending);
            return;
        }

        // At rest, all but the corners is copied as it is, and the corners come ready cut.
        var (upper, lower) = (made.Corners[0].Height, made.Corners[2].Height);
        var copying = made.Image.AlphaType == SKAlphaType.Opaque ? Replacing : Blending;
        painter.Copy(made.Image, new(left, top), SKRectI.Create(left, top + upper, width, height - upper - lower), copying);
        painter.Copy(made.Image, new(left, top), SKRectI.Create(left + upper, top, width - 2 * upper, upper), copying);
        painter.Copy(made.Image, new(left, top), SKRectI.Create(left + lower, top + height - lower, width - 2 * lower, lower), copying);
        foreach (var (index, corner) in made.Corners.Index())
        {
            var (x, y) = (left + (index % 2 == 0 ? 0 : width - corner.Width), top + (index < 2 ? 0 : height - corner.Height));
            painter.Copy(corner, new(x, y), SKRectI.Create(x, y, corner.Width, corner.Height), Blending);
        }
    }

    /// <summary>The parent's rectangle, in the picture's drawing coordinates, which start at its top left.</summary>
    SKRect Frame(SKRect bounds)
    {
        if (Parent is null)
            return bounds;

        var (mine, parent, position) = (Rect.Local, Parent.Rect.Local, Rect.LocalPosition);
        return SKRect.Create(parent.X - position.X - mine.X, mine.YMax - (parent.YMax - position.Y), parent.Width, parent.Height);
    }

    CopyKey? KeyFor(Sprite sprite, SKRect bounds, float scaleX, float scaleY)
    {
        var size = new SKSizeI((int)MathF.Ceiling(bounds.Width * scaleX), (int)MathF.Ceiling(bounds.Height * scaleY));
        if (size.Width <= 0 || size.Height <= 0 || sprite.Width <= 0 || sprite.Height <= 0)
            return null;

        var area = AreaWithin(bounds, sprite);
        var corners = new Shape(frameShape.TopRadius * scaleY, frameShape.BottomRadius * scaleY);
        var exact = new SKSize(bounds.Width * scaleX, bounds.Height * scaleY);
        return new(sprite, size, exact, new(area.Left * scaleX, area.Top * scaleY, area.Right * scaleX, area.Bottom * scaleY), corners);
    }

    /// <summary>The copy for the key, or null while it is being made.</summary>
    Copy? Want(CopyKey key)
    {
        if (copy?.Key == key)
            return copy;

        if (making != key)
        {
            making = key;
            _ = Make(key);
        }

        return null;
    }

    async Task Make(CopyKey key)
    {
        var file = key.Of.ReadFile();
        var made = await App.Work.Run(() => Scaled(file, key));
        if (making != key || Picture != key.Of || made is null)
        {
            Dispose(made);
            return;
        }

        making = null;
        Dispose(copy);
        copy = made;
        RedrawOwn();
    }

    /// <summary>The picture as the window would show it, sampled from the same halved size that a sprite would choose.</summary>
    static Copy? Scaled(byte[] file, CopyKey key)
    {
        // A sprite keeps the sizes halved, and draws from the smallest that is at least about as large as it is drawn.
        var pixelsPerTexel = key.Area.Width / key.Of.Width;
        var halvings = Math.Clamp((int)(0.05f - MathF.Log2(pixelsPerTexel)), 0, 4);
        using var picture = ImageCodec.Decode(file, SKAlphaType.Premul, Math.Max(key.Of.Width, key.Of.Height) >> halvings);
        if (picture is null)
            return null;

        var alpha = picture.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var scaled = new SKBitmap(new SKImageInfo(key.Size.Width, key.Size.Height, SKColorType.Bgra8888, alpha));
        using (var canvas = new SKCanvas(scaled))
        using (var source = SKImage.FromBitmap(picture))
        {
            // The copy is a whole number of pixels. Where the picture covers only part of the last ones, it is stretched to them.
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            var area = key.Area;
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(source, area with { Right = Math.Max(area.Right, key.Size.Width), Bottom = Math.Max(area.Bottom, key.Size.Height) }, sampling);
            canvas.DrawImage(source, area, sampling);
        }

        scaled.SetImmutable();
        var image = SKImage.FromBitmap(scaled);
        scaled.Dispose();
        return new(key, image, CutCorners(image, key));
    }

    static SKImage[] CutCorners(SKImage image, CopyKey key)
    {
        var frame = new SKRoundRect();
        var (top, bottom) = (Math.Min(key.Corners.TopRadius, key.Exact.Height / 2), Math.Min(key.Corners.BottomRadius, key.Exact.Height / 2));
        frame.SetRectRadii(SKRect.Create(key.Exact), [new(top, top), new(top, top), new(bottom, bottom), new(bottom, bottom)]);
        return [.. new[] { (false, top), (true, top), (false, bottom), (true, bottom) }.Select((corner, index) =>
        {
            // A pixel more takes in the smoothed edge of the curve.
            var side = Math.Min((int)MathF.Ceiling(corner.Item2) + 1, Math.Min(image.Width, image.Height) / 2);
            var at = new SKPointI(corner.Item1 ? image.Width - side : 0, index < 2 ? 0 : image.Height - side);
            using var cut = new SKBitmap(side, side, SKColorType.Bgra8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(cut))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(-at.X, -at.Y);
                canvas.ClipRoundRect(frame, antialias: true);
                canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }

            cut.SetImmutable();
            return SKImage.FromBitmap(cut);
        })];
    }

    /// <param name="Exact">The size in pixels, of which <paramref name="Size"/> is the whole number above.</param>
    /// <param name="Corners">The frame's corners, in pixels.</param>
    readonly record struct CopyKey(Sprite Of, SKSizeI Size, SKSize Exact, SKRect Area, Shape Corners);

    /// <summary>The picture, and its corners as the frame cuts them at rest: top left, top right, bottom left, bottom right.</summary>
    sealed record Copy(CopyKey Key, SKImage Image, SKImage[] Corners);
}
