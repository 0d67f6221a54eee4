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
        copy?.Image.Dispose();
        copy = null;
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var toDevice = painter.Canvas.TotalMatrix;
        var isUpright = toDevice is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 };
        if (Picture is not Sprite sprite || Tint != SKColors.White || !isUpright
            || KeyFor(sprite, bounds, toDevice.ScaleX, toDevice.ScaleY) is not { } key || Want(key) is not { } image)
        {
            using var framed = painter.Clip(Frame(bounds), frameShape);
            base.Draw(painter, bounds);
            return;
        }

        // Only the edges, and the rows that hold the corners, are clipped smoothly to the frame, which costs more than a square clip.
        var frame = Frame(bounds);
        var side = 1 / toDevice.ScaleX;
        var (top, bottom) = (CornerRows(frameShape.TopRadius, frame, toDevice), CornerRows(frameShape.BottomRadius, frame, toDevice));
        var middle = new SKRect(frame.Left + side, frame.Top + top, frame.Right - side, frame.Bottom - bottom);
        var at = toDevice.MapPoint(0, 0);
        var (left, upper) = (MathF.Round(at.X), MathF.Round(at.Y));
        using (painter.Clip(middle))
            CopyTo(painter, image, left, upper, image.AlphaType == SKAlphaType.Opaque ? Replacing : Blending);

        ReadOnlySpan<SKRect> edges =
        [
            frame with { Bottom = middle.Top },
            frame with { Top = middle.Bottom },
            middle with { Left = frame.Left, Right = middle.Left },
            middle with { Left = middle.Right, Right = frame.Right },
        ];
        foreach (var edge in edges)
        {
            using var square = painter.Clip(edge);
            using var smooth = painter.Clip(frame, frameShape);
            CopyTo(painter, image, left, upper, Blending);
        }
    }

    static void CopyTo(Painter painter, SKImage image, float left, float top, SKPaint paint)
    {
        var canvas = painter.Canvas;
        canvas.ResetMatrix();
        canvas.DrawImage(image, left, top, SKSamplingOptions.Default, paint);
    }

    /// <summary>How far a corner reaches into the frame, with a device pixel more for its smoothed edge.</summary>
    static float CornerRows(float radius, SKRect frame, SKMatrix toDevice) =>
        radius == 0 ? 0 : Math.Min(radius, Math.Min(frame.Width, frame.Height) / 2) + 1 / toDevice.ScaleY;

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
        return new(sprite, size, new(area.Left * scaleX, area.Top * scaleY, area.Right * scaleX, area.Bottom * scaleY));
    }

    /// <summary>The copy for the key, or null while it is being made.</summary>
    SKImage? Want(CopyKey key)
    {
        if (copy?.Key == key)
            return copy.Image;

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
        var image = await App.Work.Run(() => Scaled(file, key));
        if (making != key || Picture != key.Of || image is null)
        {
            image?.Dispose();
            return;
        }

        making = null;
        copy?.Image.Dispose();
        copy = new(key, image);
        RedrawOwn();
    }

    /// <summary>The picture as the window would show it, sampled from the same halved size that a sprite would choose.</summary>
    static SKImage? Scaled(byte[] file, CopyKey key)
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
        return image;
    }

    readonly record struct CopyKey(Sprite Of, SKSizeI Size, SKRect Area);

    sealed record Copy(CopyKey Key, SKImage Image);
}
