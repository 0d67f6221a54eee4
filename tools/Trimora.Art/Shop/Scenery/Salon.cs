/*
 * Paints the interior in layers: striped paper, tiles, floor, rails, mirror, the fittings at both
 * sides and a vignette over everything. Dado and Floor fix the heights where the wall changes, and
 * Rail covers both joins. Corner paints the left side, and Draw mirrors it to the right.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

/// <summary>The room where the customer sits, in front of the mirror.</summary>
static class Salon
{
    const float Dado = 1136, Floor = 1800;

    public static void Draw(Pen pen)
    {
        StripedPaper(pen);
        Walls.GlazedTiles(pen, Pine600, Dado + 38, Floor);
        Walls.Chequers(pen, Floor, Sand, Pine800);
        Rail(pen, Dado);
        // Rails are 38 high, so this one ends at the floor and its shadow falls on the chequers,
        // which must already be there.
        Rail(pen, Floor - 38);

        pen.Haze(Arch(150, 214, 780, 930, 20), Shade.Faded(0.35f), 16);
        using (pen.At(Stage.Middle, 200))
            Props.Fittings.Mirror(pen);

        pen.BothSides(() => Corner(pen), Stage.Middle);
        Stage.Vignette(pen, "#6A300058");
    }

    static void StripedPaper(Pen pen)
    {
        pen.Fill(Stage.Band(Stage.Top, Dado), Ink.Down("#D9A35E", "#EBBF80", "#F8DCAA", "#F4D29A"));
        for (var x = Stage.Left - 18; x < Stage.Right; x += 72)
        {
            pen.Fill(Box(x, Stage.Top, 36, Dado - Stage.Top), White.Faded(0.14f));
            // x + 54 is the middle of the 36-wide gap between two stripes.
            pen.Line($"M{x + 54} {Stage.Top}V{Dado}", "#B9803A38", 3, 0.1f, 14);
        }

        Rail(pen, -150);
    }

    static void Rail(Pen pen, float y)
    {
        Walls.ShadowUnder(pen, y + 38, 46);
        pen.Fill(Stage.Band(y, y + 38), Wood);
        pen.Fill(Stage.Band(y + 24, y + 27), DarkWalnut.Faded(0.5f));
        pen.Fill(Stage.Band(y, y + 6), BrassFace);
    }

    static void Corner(Pen pen)
    {
        using (pen.At(74, 330))
            Props.Fittings.Lamp(pen);
        // Bottles and plant stand on this shelf, so 740 must change in all three places.
        using (pen.At(-130, 740))
            Props.Fittings.Shelf(pen, 268);
        using (pen.At(6, 740, 0.76f))
            Props.Fittings.Bottles(pen);
        using (pen.At(-70, 740, 0.56f))
            Props.Fittings.Plant(pen);
        using (pen.At(14, Dado))
            Props.Fittings.Towels(pen);
    }
}
