namespace Trimora.Game.Haircut;

/// <summary>What the sliders' values mean.</summary>
static class SliderSteps
{
    public const float FaintestFade = 0.045f;
    public const float StrongestFade = 0.099f;

    const int SmallestSize = ToolTable.MostSizes - 1;
    const float UndividedScale = 109;
    const float HalvingScale = 600;

    /// <summary>For scissors, razor and hair colour. Halves go to the even neighbour.</summary>
    public static int Size(float value) => Math.Clamp((int)MathF.Round(SmallestSize - value), 0, SmallestSize);

    public static int FadeSize(float value) => value < 0.6f ? 2 : value < 1.2f ? 1 : 0;

    /// <summary>Zoomed in, a stroke leaves more stamps on each hair, so each is made weaker.</summary>
    public static float FadeOpacity(float value, float characterScale) => characterScale switch
    {
        <= UndividedScale => value,
        <= HalvingScale => Math.Max(FaintestFade, value / (1 + (characterScale - UndividedScale) / (HalvingScale - UndividedScale))),
        _ => value / 2,
    };

    /// <summary>How solid the fade clipper's preview is drawn.</summary>
    public static float FadePreviewAlpha(float value) =>
        (90 + 165 * Math.Clamp((value - FaintestFade) / (StrongestFade - FaintestFade), 0, 1)) / byte.MaxValue;
}
