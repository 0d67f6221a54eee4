/*
 * Keeps the picked colour as hue, saturation and brightness, each a share from 0 to 1. PickHue and
 * PickColor report the finger's place through the Choose methods, which clamp the share, store it
 * and send the combined colour on to CutHair. The markers are placed from the values kept here.
 * Each frame also checks the height of the tool size holder, so that the picker stays right above
 * it.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The colour of the dye and of the tattoo gun. It sizes itself to the screen and sits on top of another rectangle.</summary>
sealed class ColorPicker : ScreenScaler
{
    float bottomPadding;

    public required LayoutRect ToolSizeHolder { get; init; }

    /// <summary>The square, which is tinted with the pure hue.</summary>
    public required Box pickColorMat { get; init; }

    public required float baseRectHeight { get; init; }
    public required float sizeMultiplier { get; init; }
    public float hue { get; private set; }
    public float saturation { get; private set; } = 1;
    public float brightness { get; private set; } = 1;
    public LayoutRect rect => Object.Rect;

    /// <summary>
    /// Takes shares from 0 to 1, where SkiaSharp wants degrees and percentages: a hue of 0.5
    /// becomes 180.
    /// </summary>
    public static SKColor FromHsv(float h, float s, float v) => SKColor.FromHsv(h * 360, s * 100, v * 100);

    public void ChooseHue(float h)
    {
        // A held finger may leave the bar, which gives shares below 0 or above 1.
        hue = Math.Clamp(h, 0, 1);
        pickColorMat.Fill = FromHsv(hue, 1, 1);
        Send();
    }

    public void ChooseSaturation(float s)
    {
        saturation = Math.Clamp(s, 0, 1);
        Send();
    }

    public void ChooseBrightness(float b)
    {
        brightness = Math.Clamp(b, 0, 1);
        Send();
    }

    /// <summary>
    /// Tints the square and sends a first colour, pure red, before anything is picked.
    /// </summary>
    protected override void OnStart() => ChooseHue(0);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (bottomPadding != ToolSizeHolder.Height)
            Rescale();
    }

    protected override void Rescale()
    {
        // Noted first, so that OnFrame rescales again only after the holder's height has changed.
        bottomPadding = ToolSizeHolder.Height;
        Object.Sized(height: Scaled(baseRectHeight, sizeMultiplier));
        rect.AnchoredPosition = new(0, bottomPadding);
    }

    void Send() => white.pages.CutHair.ChooseColor(FromHsv(hue, saturation, brightness));
}

/// <summary>The ring that marks the picked colour.</summary>
sealed class PickerCircle : ScreenScaler
{
    const float BorderShare = 0.125f;

    public required Box Ring { get; init; }
    public required float baseRectSize { get; init; }
    public required float sizeMultiplier { get; init; }

    protected override void Rescale()
    {
        var side = Scaled(baseRectSize, sizeMultiplier);
        // The rim grows with the ring, at an eighth of its side: a side of 40 gets a rim of 5.
        Ring.Square(side).Border = Ring.Border with { Width = side * BorderShare };
    }
}
