/*
 * Shows a symbol at any size by scaling its grid of 24 to the width of the icon. Draw hands the
 * work to DrawKept under a key of symbol, colour and fill, and DrawSymbol does the painting.
 * Whatever else DrawSymbol comes to read from the icon must join that key.
 */
namespace Trimora.Game.Look;

sealed class Icon : SceneObject
{
    const float GridSize = 24;
    const float LargeSize = 84;

    // How far a stroke may stand out of the grid, in its units.
    const float StrokeReach = 2;

    public Icon(Symbol symbol, SKColor color, float size = Theme.IconSize)
    {
        (Symbol, Color) = (symbol, color);
        this.Square(size);
    }

    public Symbol Symbol
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public SKColor Color
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>What lies inside a line icon's outline, as in a lit star.</summary>
    public Fill Fill
    {
        get;
        set => ChangeLook(ref field, value);
    }

    protected override void Draw(Painter painter, SKRect bounds) =>
        painter.DrawKept(new(Symbol, Color, Fill), bounds, reach: bounds.Width * StrokeReach / GridSize, this, static (painter, bounds, _, icon) => ((Icon)icon!).DrawSymbol(painter, bounds));

    void DrawSymbol(Painter painter, SKRect bounds)
    {
        using var scaled = painter.Save();
        painter.Canvas.Scale(bounds.Width / GridSize);
        if (Symbol.IsFilled || Fill.IsVisible)
            painter.Fill(Symbol.Path, Fill.IsVisible ? Fill : Color);

        // Widths are in grid units, since the canvas is already scaled: at size 48 a line is 2.1 *
        // 2 = 4.2 thick, at 84 it is 1.7 * 3.5 = 5.95. Large icons thus get relatively finer
        // lines.
        if (Symbol.IsStroked)
            painter.Stroke(Symbol.Path, Color, Symbol.IsFilled ? 1.4f : bounds.Width >= LargeSize ? 1.7f : 2.1f);
    }
}
