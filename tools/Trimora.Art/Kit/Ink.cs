/*
 * Describes paint without holding any native object until a shape is drawn. Colours and hex
 * strings convert to flat inks, while the gradient methods keep a function that makes a shader in
 * a unit square. PaintFor then stretches that square over the bounds it is given and adds opacity
 * and blur. Faded and Blurred return changed copies, so shared inks can be reused.
 */
namespace Trimora.Art.Kit;

/// <summary>What a shape is painted with: a colour, or a gradient stretched over the shape's bounds.</summary>
sealed record Ink
{
    SKColor Flat { get; init; } = SKColors.Black;
    Func<SKShader>? UnitGradient { get; init; }
    float Opacity { get; init; } = 1;
    float Blur { get; init; }

    public static implicit operator Ink(Colour colour) => new() { Flat = colour.Value };

    public static implicit operator Ink(string hex) => (Colour)hex;

    public static Ink Down(params Colour[] stops) => Linear(new(0, 1), stops);

    public static Ink Across(params Colour[] stops) => Linear(new(1, 0), stops);

    public static Ink Diagonal(params Colour[] stops) => Linear(new(1, 1), stops);

    public static Ink Radial(params Colour[] stops) => Radial(0.5f, 0.5f, 0.5f, stops);

    /// <summary>The centre and the radius are fractions of the shape's bounds.</summary>
    public static Ink Radial(float x, float y, float radius, params Colour[] stops) =>
        new() { UnitGradient = () => SKShader.CreateRadialGradient(new(x, y), radius, Values(stops), SKShaderTileMode.Clamp) };

    /// <summary>A ball lit from the upper left.</summary>
    public static Ink Ball(Colour colour) => Radial(0.36f, 0.3f, 0.75f, colour.Lighter(0.6f), colour, colour.Darker(0.4f));

    /// <summary>
    /// Multiplies, so fading by .5 twice leaves .25; Blurred replaces the earlier blur instead.
    /// </summary>
    public Ink Faded(float opacity) => this with { Opacity = Opacity * opacity };

    public Ink Blurred(float sigma) => this with { Blur = sigma };

    public SKPaint PaintFor(SKRect bounds)
    {
        // At least 1 each way, because a flat line's bounds would otherwise squash the gradient to
        // nothing.
        var stretch = SKMatrix.CreateScaleTranslation(Math.Max(bounds.Width, 1), Math.Max(bounds.Height, 1), bounds.Left, bounds.Top);
        // With a gradient only the alpha of Color counts, which is how Opacity reaches it. The
        // caller disposes the paint.
        return new SKPaint
        {
            IsAntialias = true,
            Color = Flat.WithAlpha((byte)(Flat.Alpha * Opacity)),
            Shader = UnitGradient?.Invoke().WithLocalMatrix(stretch),
            MaskFilter = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null,
        };
    }

    static Ink Linear(SKPoint end, Colour[] stops) =>
        new() { UnitGradient = () => SKShader.CreateLinearGradient(default, end, Values(stops), SKShaderTileMode.Clamp) };

    static SKColor[] Values(Colour[] stops) => [.. stops.Select(stop => stop.Value)];
}
