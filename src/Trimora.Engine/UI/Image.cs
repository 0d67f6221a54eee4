namespace Trimora.Engine.UI;

public enum Fit
{
    /// <summary>The whole picture, undistorted, centred.</summary>
    Contain,

    /// <summary>The whole rectangle, undistorted, cropped about the middle.</summary>
    Cover,

    Stretch,
}

/// <summary>Shows a picture within its <see cref="SceneObject.Shape"/>. It has no size of its own, and lets the pointer through.</summary>
public class Image : SceneObject
{
    public Image(Picture? picture = null, Fit fit = Fit.Contain) => (Picture, Fit) = (picture, fit);

    public Picture? Picture
    {
        get;
        set
        {
            (value as Texture)?.ShowOn(App.Screen);
            ChangeLook(ref field, value);
        }
    }

    public Fit Fit { get; }

    /// <summary>Multiplies the picture's colour and alpha.</summary>
    public SKColor Tint
    {
        get;
        set => ChangeLook(ref field, value);
    } = SKColors.White;

    protected internal override bool IsOpaque => Fit != Fit.Contain && Tint.Alpha == byte.MaxValue && Picture is Sprite { IsSolid: true };

    /// <summary>Where the picture goes, given the object's bounds.</summary>
    protected virtual SKRect AreaWithin(SKRect bounds, Picture picture) => Fit switch
    {
        Fit.Stretch => bounds,
        Fit.Contain => Centered(bounds, picture, Math.Min(bounds.Width / picture.Width, bounds.Height / picture.Height)),
        _ => Covering(bounds, picture),
    };

    /// <summary>Where a picture covers the bounds, undistorted, cropped about the middle.</summary>
    public static SKRect Covering(SKRect bounds, Picture picture) =>
        Centered(bounds, picture, Math.Max(bounds.Width / picture.Width, bounds.Height / picture.Height));

    SKRect Clipped(SKRect bounds, SKRect area) => Shape != default || Fit == Fit.Cover ? SKRect.Intersect(area, bounds) : area;

    protected static SKRect Centered(SKRect bounds, Picture picture, float scale) =>
        SKRect.Inflate(SKRect.Create(bounds.MidX, bounds.MidY, 0, 0), picture.Width * scale / 2, picture.Height * scale / 2);

    protected internal override SKRect DrawingBounds(SKRect bounds)
    {
        if (Picture is not { Width: > 0, Height: > 0 } picture)
            return SKRect.Empty;

        var area = AreaWithin(bounds, picture);
        return Clipped(bounds, picture is Texture texture ? texture.Within(area, texture.Occupied) : area);
    }

    internal override SKRect PaintedSince(SKRect bounds, long pass) => Picture is Texture { Width: > 0, Height: > 0 } texture
        ? Clipped(bounds, texture.Within(AreaWithin(bounds, texture), texture.ChangesSeenBy(pass)))
        : SKRect.Empty;

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        if (Picture is not { Width: > 0, Height: > 0 } picture)
            return;

        using var clip = Shape != default || Fit == Fit.Cover ? painter.Clip(bounds, Shape) : default;
        painter.Picture(picture, AreaWithin(bounds, picture), Tint);
    }
}
