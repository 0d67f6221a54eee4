/*
 * Paints brick, tile and floor surfaces that span the full width of the stage. Bricks and
 * DarkBricks are complete scenes: both lay Brickwork in their own colours, add a glow, and put the
 * vignette last so that it darkens the edges of what lies beneath. The other public methods cover
 * a band between given heights, so a scene can stack them. Random shades come from generators with
 * fixed seeds, so repeated bakes draw the same sequence; adding or reordering a random call
 * changes the tiles after it.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

static class Walls
{
    public static void Bricks(Pen pen)
    {
        Brickwork(pen, "#9A4E34", "#5A2A1E");
        pen.Glow(Stage.Middle, 520, 1000, "#FFC87850");
        Stage.Vignette(pen, "#140A08C0");
    }

    public static void DarkBricks(Pen pen)
    {
        Brickwork(pen, "#1F443B", "#0C211D");
        pen.Glow(Stage.Middle, 520, 1000, "#7FD0A828");
        Stage.Vignette(pen, "#040E0CD0");
    }

    public static void Brickwork(Pen pen, Colour clay, Colour mortar, float bottom = Stage.Bottom)
    {
        var random = new Random(1);
        pen.Fill(Stage.Band(Stage.Top, bottom), mortar);
        // Cells are 136 by 52 and bricks 130 by 46, so 6 units of the mortar laid first show as
        // joints. A row that starts above the bottom is drawn whole and may hang below it.
        foreach (var (x, y) in Stage.Staggered(136, 52, bottom: bottom))
        {
            var fired = clay.Darker(random.Between(0, 0.16f)).Lighter(random.Between(0, 0.04f));
            pen.Fill(Box(x, y, 130, 46, 5), Ink.Down(fired.Lighter(0.03f), fired.Darker(0.07f)));
            pen.Line($"M{x + 5} {y + 1.5f}h120", fired.Lighter(0.1f), 2.5f);
            for (var pit = 0; pit < 7; pit++)
            {
                var mark = Oval(x + random.Between(9, 121), y + random.Between(7, 40), random.Between(1, 6), random.Between(0.8f, 2));
                pen.Fill(mark, random.OneOf(fired.Darker(0.14f), fired.Lighter(0.05f)));
            }
        }
    }

    public static void GlazedTiles(Pen pen, Colour glaze, float top, float bottom)
    {
        var random = new Random(2);
        // The last row may start just above the bottom, so the clip cuts it there.
        using var inside = pen.Inside(Stage.Band(top, bottom));
        pen.Fill(Stage.Band(top, bottom), glaze.Darker(0.35f));
        foreach (var (x, y) in Stage.Staggered(124, 64, top, bottom))
        {
            var tile = glaze.Lighter(random.Between(0, 0.07f));
            pen.Fill(Box(x + 3, y + 3, 118, 58, 7), Ink.Down(tile.Lighter(0.06f), tile.Darker(0.1f)));
            pen.Line($"M{x + 11} {y + 26}v-12q0-4 4-4h{random.Between(30, 80)}", White.Faded(0.14f), 3);
        }
    }

    /// <summary>A chequered floor in perspective, from <paramref name="top"/> to the bottom of the stage.</summary>
    public static void Chequers(Pen pen, float top, Colour light, Colour dark)
    {
        const float HorizonAbove = 520;
        const float Growth = 1.11f;
        pen.Fill(Stage.Band(top, Stage.Bottom), light);
        for (var row = 0; Corner(0, row).Y < Stage.Bottom; row++)
        {
            // Even rows start at column -8 and odd rows at -7, which staggers the dark tiles over
            // the light floor.
            for (var column = -8 + row % 2; column < 8; column += 2)
                pen.Fill(Tile(column, row), dark);
        }

        ShadowUnder(pen, top, 160);

        Shape Tile(int column, int row) =>
            Polygon([Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1)]);

        SKPoint Corner(int column, int row)
        {
            // Sideways spread and depth below the horizon both grow by 1.11 per row, so column
            // edges stay straight and meet 520 above the top. Row 1 lies about 57 below row 0, and
            // row 2 about 121.
            var nearness = MathF.Pow(Growth, row);
            return new(Stage.Middle + column * 120 * nearness, top + HorizonAbove * (nearness - 1));
        }
    }

    public static void ShadowUnder(Pen pen, float edge, float depth) =>
        pen.Fill(Stage.Band(edge, edge + depth), Ink.Down("#1A0A0080", "#1A0A0028", "#1A0A0000"));
}
