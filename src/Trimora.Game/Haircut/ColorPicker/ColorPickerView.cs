/*
 * Lays out the colour square, the hue bar and their markers, and draws the round button that shows
 * the colour in hand. Build puts a PickColor on the square and a PickHue on the bar, each moving
 * its own marker, and a ColorPicker on the whole, which turns what they report into one colour.
 * The picker is handed back hidden.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

static class ColorPickerView
{
    public const float Height = 336;
    public const float SquareWidth = 300;
    public const float HueRoom = Theme.HitSize + Theme.Gap;

    /// <summary>How far a marker's white rim stands out of its box.</summary>
    public const float MarkerRimWidth = 7;

    static readonly Border MarkerRim = new(SKColors.White, MarkerRimWidth);
    /// <summary>
    /// Seven stops for six steps, since a hue of 6/6 is red again: the bar begins and ends in the
    /// same colour.
    /// </summary>
    static readonly Fill Rainbow = Fill.Horizontal([.. Enumerable.Range(0, 7).Select(sixth => ColorPicker.FromHsv(sixth / 6f, 1, 1))]);

    /// <summary>The square and the hue bar alone; the panel behind them is the tool's own.</summary>
    public static SceneObject Build(LayoutRect above)
    {
        var ring = Marker();
        // Two gradients lie over the pure hue. White fades out to the right, which shows
        // saturation, and black deepens downwards, which shows brightness, in line with how
        // PickColor reads the finger. ColorPicker changes only the fill beneath them.
        var square = new Box(SKColors.Red, Theme.PictureShape)
        {
            new Box(Fill.Horizontal(SKColors.White, SKColors.White.Faded(0)), Theme.PictureShape),
            new Box(Fill.Vertical(SKColors.Black.Faded(0), SKColors.Black), Theme.PictureShape),
            ring.Square(0).With(new PickerCircle { Ring = ring, baseRectSize = 25, sizeMultiplier = 1 }),
            new PickColor { Picker = ring },
        };

        var handle = Marker().Sized(44, 84);
        // The rainbow is inset by 14 at top and bottom while PickHue covers the full height, so a
        // finger just above or below the strip still picks.
        var hues = new SceneObject("Hue") { new Box(Rainbow).Inset(top: 14, bottom: 14), handle, new PickHue { Picker = handle } };
        hues.BlocksPointer = true;

        return new SceneObject("ColorPicker")
        {
            square.Named("Shade").At(Anchors.Right, Theme.Gutter).Sized(SquareWidth)
                .Inset(top: Theme.Gap, bottom: HueRoom + Theme.TightGap),
            hues.Sized(height: Theme.HitSize).At(Anchors.Bottom, y: Theme.RowGap),
            new ColorPicker { ToolSizeHolder = above, pickColorMat = square, baseRectHeight = Height, sizeMultiplier = 0 },
        }.Sized(height: Height).At(Anchors.Bottom, y: Theme.ToolBarHeight).Floating().Hidden();
    }

    static Box Marker() => new(SKColors.Red, Shape.Pill, Theme.CardShadow, MarkerRim);
}

/// <summary>A round button in the colour of the tool in hand.</summary>
sealed class Swatch : Tile
{
    const float DarkestForDarkInk = 150;

    readonly Icon? icon;

    public Swatch(string name, Symbol? symbol = null)
        : base(Shape.Pill, shadow: Theme.CardShadow, border: new(Theme.Paper, 6))
    {
        Add(icon = symbol is null ? null : new(symbol, Theme.Paper, 40));
        this.Named(name).Square(Theme.HitSize);
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        // Read at each draw, so the button needs no word of a new colour beyond being drawn again.
        var color = white.pages.CutHair.ColorInHand;
        Fill = color;
        // Weighs the channels by how bright they look. Pure green gives 0.6 * 255 = 153, above
        // 150, and gets a dark icon; pure red gives 76.5 and gets a light one.
        icon?.Color = 0.3f * color.Red + 0.6f * color.Green + 0.1f * color.Blue > DarkestForDarkInk ? Theme.Pine900 : Theme.Paper;
        base.Draw(painter, bounds);
    }
}
