namespace Trimora.Engine.Graphics;

/// <summary>A colour, or a gradient that spans whatever it fills. The default is nothing.</summary>
public readonly record struct Fill
{
    enum Direction
    {
        Down,
        Across,
        Outward,
    }

    readonly Direction direction;
    readonly SKColor[]? stops;

    Fill(Direction direction, SKColor[] stops) => (this.direction, this.stops, Color) = (direction, stops, SKColors.Black);

    Fill(SKColor color) => Color = color;

    public bool IsVisible => Color.Alpha > 0;

    internal SKColor Color { get; }
    internal bool IsGradient => stops is not null;
    internal bool IsOpaque => stops is null ? Color.Alpha == byte.MaxValue : Array.TrueForAll(stops, stop => stop.Alpha == byte.MaxValue);

    /// <summary>The two colours of a plain gradient from top to bottom.</summary>
    internal (SKColor Top, SKColor Bottom)? VerticalPair =>
        direction == Direction.Down && stops is [var top, var bottom] ? (top, bottom) : null;

    public static implicit operator Fill(SKColor color) => new(color);

    public static Fill Vertical(params SKColor[] topToBottom) => new(Direction.Down, topToBottom);

    public static Fill Horizontal(params SKColor[] leftToRight) => new(Direction.Across, leftToRight);

    /// <summary>A pool of light a little above the middle.</summary>
    public static Fill Radial(params SKColor[] centreToEdge) => new(Direction.Outward, centreToEdge);

    internal SKShader CreateShader(SKRect area) => direction switch
    {
        Direction.Down => Stripe(area),
        Direction.Across => SKShader.CreateLinearGradient(new(area.Left, 0), new(area.Right, 0), stops, SKShaderTileMode.Clamp),
        _ => SKShader.CreateRadialGradient(
            new(area.MidX, area.Top + area.Height * 0.38f), Math.Max(area.Width, area.Height) * 0.75f, stops, SKShaderTileMode.Clamp),
    };

    /// <summary>The CPU works a gradient out for every pixel, but an image that is one pixel wide only once for each row.</summary>
    SKShader Stripe(SKRect area)
    {
        const int Steps = 256;
        using var gradient = SKShader.CreateLinearGradient(default, new(0, Steps), stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = gradient };
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(1, Steps, SKColorType.Bgra8888, alpha));
        surface.Canvas.DrawPaint(paint);
        using var stripe = surface.Snapshot();
        var stretch = SKMatrix.CreateScaleTranslation(1, area.Height / Steps, 0, area.Top);
        return stripe.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKSamplingOptions.Default, stretch);
    }
}

/// <summary>The corner radii of a rectangle. The default is square.</summary>
public readonly record struct Shape(float TopRadius, float BottomRadius)
{
    /// <summary>Fully rounded: a circle in a square, a pill in anything else.</summary>
    public static readonly Shape Pill = Rounded(float.MaxValue);

    public static Shape Rounded(float radius) => new(radius, radius);

    public static Shape Arch(float footRadius) => new(float.MaxValue, footRadius);

    /// <summary>The shape that stays parallel to this one when its rectangle grows by the amount on every side.</summary>
    public Shape Inflate(float amount) => new(Grow(TopRadius, amount), Grow(BottomRadius, amount));

    static float Grow(float radius, float amount) => radius == 0 ? 0 : Math.Max(0, radius + amount);
}

/// <param name="Drop">How far below its caster the shadow lies.</param>
public readonly record struct Shadow(SKColor Color, float Drop, float Sigma);

/// <summary>A line just inside a shape's edge.</summary>
public readonly record struct Border(SKColor Color, float Width);
