namespace Trimora.Engine.Painting;

/// <summary>One colour as it looks in every shade of a <see cref="ShadeMap"/>, from deep shadow to a sheen.</summary>
public sealed class DyeTones
{
    // Pure black and pure white leave no room for light and shade, so the colour is drawn in from both ends.
    const float Darkest = 0.09f;
    const float Range = 0.72f;

    const float ShadowLight = 0.08f;
    const float SheenLight = 1.3f;
    const float SheenWhite = 0.2f;

    readonly ColorARGB32[] tones = new ColorARGB32[byte.MaxValue + 1];

    public DyeTones(SKColor color)
    {
        Color = color;
        var middle = new Vector3(Darkest) + new Vector3(color.Red, color.Green, color.Blue) / byte.MaxValue * Range;
        for (var shade = 0; shade < tones.Length; shade++)
        {
            var offset = (float)(shade - ShadeMap.Average) / ShadeMap.Average;
            var extreme = offset < 0 ? middle * ShadowLight : middle * SheenLight + new Vector3(SheenWhite * offset);
            var tone = Vector3.Lerp(middle, extreme, Math.Abs(offset)) * byte.MaxValue;
            tones[shade] = new(byte.MaxValue, byte.CreateSaturating(tone.X), byte.CreateSaturating(tone.Y), byte.CreateSaturating(tone.Z));
        }
    }

    public SKColor Color { get; }

    public ColorARGB32 this[byte shade] => tones[shade];
}
