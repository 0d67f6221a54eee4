using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

/// <summary>Backgrounds are drawn in the game's 1080 by 1920 canvas, and bleed beyond it for wider and taller screens.</summary>
static class Stage
{
    public const float Left = -180, Top = -300, Right = 1260, Bottom = 2220, Middle = 540;
    public const int Width = 1440, Height = 2520;

    public static Shape Whole => Band(Top, Bottom);

    public static Shape Band(float top, float bottom) => Box(Left, top, Width, bottom - top);

    public static SKImage Draw(Action<Pen> scene) => Picture.Draw(Width, Height, pen =>
    {
        using (pen.At(-Left, -Top))
            scene(pen);
    });

    /// <summary>The part that shows around a customer, at 200 by 260.</summary>
    public static SKImage Thumbnail(SKImage stage) => Picture.Draw(200, 260, pen =>
    {
        const float FirstRow = 160;
        using (pen.At(0, 0, 200f / 1080))
            pen.Image(stage, SKRect.Create(Left, Top - FirstRow, Width, Height));
    });

    public static void Vignette(Pen pen, Colour edge) =>
        pen.Fill(Whole, Ink.Radial(0.5f, 0.44f, 0.72f, edge.Faded(0), edge.Faded(0.08f), edge.Faded(0.5f), edge));

    /// <summary>The corners of a grid that covers the stage between two heights, every other row shifted by half a cell.</summary>
    public static IEnumerable<(float X, float Y)> Staggered(float width, float height, float top = Top, float bottom = Bottom)
    {
        var columns = (int)(Width / width / 2) + 2;
        for (var row = 0; top + row * height < bottom; row++)
        {
            for (var column = -columns; column <= columns; column++)
                yield return (Middle + (column + row % 2 / 2f) * width, top + row * height);
        }
    }
}
