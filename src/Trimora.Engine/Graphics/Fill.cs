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
        _ => Pool(area),
    };

    SKShader RadialGradient(SKRect area) => SKShader.CreateRadialGradient(
        new(area.MidX, area.Top + area.Height * 0.38f), Math.Max(area.Width, area.Height) * 0.75f, stops, SKShaderTileMode.Clamp);

    /// <summary>
    /// A pool of light changes so slowly that the gradient worked out at every eighth unit and stretched smoothly between looks the
    /// same, and costs the CPU a third as much as working it out for every pixel.
    /// </summary>
    SKShader Pool(SKRect area)
    {
        const float Spacing = 8;
        var (columns, rows) = ((int)MathF.Ceiling(area.Width / Spacing) + 1, (int)MathF.Ceiling(area.Height / Spacing) + 1);
        var (across, down) = (area.Width / (columns - 1), area.Height / (rows - 1));

        // The centres of the first and the last pixels lie on the area's edges.
        var samples = SKMatrix.CreateScaleTranslation(across, down, area.Left - across / 2, area.Top - down / 2);
        using var gradient = RadialGradient(area);
        using var paint = new SKPaint { Shader = gradient };
        var alpha = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo(columns, rows, SKColorType.Bgra8888, alpha));
        surface.Canvas.SetMatrix(samples.Invert());
        surface.Canvas.DrawPaint(paint);
        using var pool = surface.Snapshot();
        return pool.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), samples);
    }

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
