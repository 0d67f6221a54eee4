/*
 * Paints four patterned backdrops, each covering the stage first and then adding ornament.
 * Repeated ornament takes its positions from Stage.Staggered, which yields points in rows, and
 * Walls supplies brick, tiles and chequers. A glow or a mirror goes on after the pattern to quiet
 * the area behind the head. Neon and Bunting serve one scene each.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

/// <summary>Indoor wallpapers. All are calm and fairly light behind the head, so that hair of any colour stands out.</summary>
static class PatternWallpapers
{
    public static void Sunburst(Pen pen)
    {
        pen.Fill(Stage.Whole, Ink.Radial(0.5f, 0.42f, 0.7f, "#FFE9A8", "#F8B84E", "#EC8436"));
        using (pen.At(Stage.Middle, 760))
            pen.Around(16, _ => pen.Fill("M0 0-180-1800H180Z", "#FFF6D850"));

        foreach (var (x, y) in Stage.Staggered(44, 38))
        {
            // Dots grow with distance from the centre: none up to 510, radius 5 at 780 and the cap
            // of 15 from 1380 on.
            var dot = (float.Hypot(x - Stage.Middle, y - 760) - 480) / 60;
            if (dot > 0.5f)
                pen.Fill(Circle(x, y, Math.Min(dot, 15)), "#D9482C58");
        }

        pen.Glow(Stage.Middle, 760, 560, "#FFF8E0D0");
        (float, float, float)[] stars = [(120, 290, 52), (900, 230, 34), (70, 1150, 36), (990, 1210, 50), (300, 60, 30)];
        foreach (var (x, y, size) in stars)
        {
            using (pen.At(x, y, turn: x))
                pen.Raised(SoftStar(0, 0, size), Paper, 5);
        }
    }

    public static void GildedFans(Pen pen)
    {
        const float Radius = 120;
        // Rows are one radius apart and discs two, so each row covers the lower half of the one
        // above, which leaves scales. This needs the points to come top row first. The extra
        // radius at both ends fills the edges.
        foreach (var (x, y) in Stage.Staggered(2 * Radius, Radius, Stage.Top - Radius, Stage.Bottom + Radius))
        {
            using var fan = pen.At(x, y);
            pen.Fill(Circle(0, 0, Radius), Ink.Down("#2F7C86", "#143F52", "#0E2C40"));
            for (var rib = -3; rib <= 3; rib++)
            {
                // Seven ribs spread from the disc's foot to tips 26 degrees apart, up to 78 either
                // side.
                var tip = Polar(Radius - 16, rib * 26);
                pen.Line($"M0 {Radius}Q{tip.X * 0.15f} 0 {tip.X} {tip.Y}", Brass.Faded(0.5f), 2);
            }

            pen.Line(Circle(0, 0, Radius - 16), Brass.Faded(0.5f), 2);
            pen.Line(Circle(0, 0, Radius), Brass, 5);
        }

        // Comes before the mirror so that the mirror stays bright.
        Stage.Vignette(pen, "#04121CB0");
        pen.Haze(Circle(Stage.Middle, 756, 480), "#00000090", 22);
        pen.Fill(Circle(Stage.Middle, 740, 470), Ink.Radial("#FFF3DA", "#F9E2BC", "#E9BF8C"));
        pen.Line(Circle(Stage.Middle, 740, 470), Gold, 16);
        pen.Line(Circle(Stage.Middle, 740, 444), DarkBrass, 6, 0.1f, 18);
    }

    public static void NeonLoft(Pen pen)
    {
        Walls.Brickwork(pen, "#54406E", "#2B2040");
        pen.Glow(Stage.Middle, 720, 860, "#F08AD8B8");
        pen.Glow(60, 1200, 520, "#40D8F060");
        // Darkens the wall before the tubes are painted, so that it does not dim them.
        Stage.Vignette(pen, "#0E0820C0");
        Neon(pen, Arch(130, 210, 820, 2100), "#FF5FB8");
        Neon(pen, Arch(168, 248, 744, 2100), "#58E4FF");
        Neon(pen, Star(96, 270, 58), "#FFD95A");
        Neon(pen, Heart(1018, 1180, 44), "#FF6A7A");
        Neon(pen, "M76 1060 30 1160H66L44 1250 104 1130H68L96 1060Z", "#8CFF9A");
        Neon(pen, Sparkle(930, 210, 48), "#58E4FF");
    }

    public static void Diner(Pen pen)
    {
        const float Dado = 1120, Floor = 1480;
        var random = new Random(6);
        pen.Fill(Stage.Whole, Ink.Radial(0.5f, 0.4f, 0.6f, "#FFEDE6", "#F9C4C4", "#F09CAC"));
        foreach (var (x, y) in Stage.Staggered(170, 130, bottom: Dado))
            pen.Fill(Sparkle(x, y, random.Between(16, 30)), random.OneOf(White, White, "#7CCFC4").Faded(0.75f));

        pen.Glow(Stage.Middle, 720, 520, "#FFF4EEF0");
        Walls.GlazedTiles(pen, "#8AD5C8", Dado, Floor);
        Walls.Chequers(pen, Floor, Paper, "#2C2A38");
        pen.Fill(Stage.Band(Dado - 72, Dado), Paper);
        // Rows 36 apart, each shifted by half of 72, turn the 36-wide squares into a chequer.
        foreach (var (x, y) in Stage.Staggered(72, 36, Dado - 72, Dado))
            pen.Fill(Box(x, y, 36, 36), "#2C2A38");

        foreach (var y in (float[])[Dado - 88, Dado, Floor - 16])
            pen.Fill(Stage.Band(y, y + 16), Ink.Down(White, "#B6C2C6", "#7F9098"));

        pen.BothSides(() => Bunting(pen), Stage.Middle);
    }

    static void Bunting(Pen pen)
    {
        Colour[] colours = ["#E8505B", "#FFD166", "#4FBDB0", Paper];
        Shape cord = "M-200 250Q220 330 540 150";
        pen.Line(cord, "#8A5560", 4);
        // A pennant reaches 86 ahead of its station, so one on the last station would run past the
        // end of the cord.
        foreach (var (i, (x, y, heading)) in cord.Stations(9).SkipLast(1).Index())
        {
            using (pen.At(x, y, turn: heading))
                pen.Raised("M8 0H86L47 84Z", colours[i % colours.Length], 5);
        }
    }

    static void Neon(Pen pen, Shape tube, Ink gas)
    {
        // Wide blurred halo, then coloured tube, then white core; in another order the wider
        // strokes would bury the narrower ones.
        pen.Line(tube, gas.Faded(0.6f).Blurred(22), 30);
        pen.Line(tube, gas, 12);
        pen.Line(tube, White.Faded(0.85f), 5);
    }
}
