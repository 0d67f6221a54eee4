namespace Trimora.Game.Haircut;

/// <summary>How closely a stroke is sampled, and which of its hits are stamped.</summary>
static class StrokeSpacing
{
    /// <summary>Hits are counted from 0 up to this, and then from 0 again.</summary>
    public const int HitCycle = 21;

    /// <summary>In screen pixels. The tools that thin hair out work in finer steps than those that take it off.</summary>
    public static float StepSize(ToolType tool, float percentOfBiggest, float brushSize)
    {
        var (smallest, biggest) = tool switch
        {
            ToolType.Comb => (0.12f, 0.08f),
            ToolType.Fade => (0.17f, 0.13f),
            _ => (0.40f, 0.30f),
        };
        return float.Lerp(smallest, biggest, Math.Clamp(percentOfBiggest, 0, 1)) * brushSize;
    }

    /// <summary>The larger the customer is shown, the more screen a stamp covers and the fewer are needed.</summary>
    public static float Density(float holderScale, float zoom) => Math.Clamp((1 / holderScale * zoom * 0.9f - 1) * -0.55f + 1.3f, 0.05f, 3);

    public static float Samples(float distance, float stepSize, float density) => Math.Max(1, density * (distance / stepSize + 1) * 1.3f);

    /// <summary>The fade clipper skips most hits, so that it takes several passes to reach the skin.</summary>
    public static bool IsStamped(ToolType tool, int size, int hitNumber) =>
        tool != ToolType.Fade || hitNumber % (size switch { 0 => 7, 1 => 13, 3 => 1, _ => 19 }) == 0;
}
