namespace Trimora.Game.Frame;

/// <summary>A component that adapts something to the screen whenever the screen's size changes.</summary>
abstract class ScreenScaler : Component
{
    Vector2 screenSize;

    /// <summary>How large the screen counts as; 2.07 at 1080 by 1920.</summary>
    public static float Measure => (0.3f * App.Screen.Height + App.Screen.Width) / 800;

    /// <summary>The base size times a power of the measure, to the nearest whole number.</summary>
    public static float Scaled(float baseSize, float exponent) => MathF.Round(baseSize * MathF.Pow(Measure, exponent));

    protected override void OnFrame()
    {
        if (screenSize == App.Screen.Size)
            return;

        screenSize = App.Screen.Size;
        Rescale();
    }

    protected abstract void Rescale();
}

sealed class FontSizeScaler : ScreenScaler
{
    public required Text text { get; init; }
    public required float baseTextSize { get; set; }
    public required float sizeMultiplier { get; init; }

    protected override void Rescale() => text.Style = text.Style with { Size = Scaled(baseTextSize, sizeMultiplier) };
}

sealed class InputFontSizeScaler : ScreenScaler
{
    public required InputField input { get; init; }
    public required float baseTextSize { get; set; }
    public required float sizeMultiplier { get; init; }

    protected override void Rescale() => input.Style = input.Style with { Size = Scaled(baseTextSize, sizeMultiplier) };
}
