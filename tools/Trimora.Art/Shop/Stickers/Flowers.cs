/*
 * Draws single blooms, a frangipani pair and a garland around the origin. Most bloom methods lay
 * Leaves first, then turn one petal drawn pointing up about the centre with pen.Around, and finish
 * with the heart, which covers the petal roots. SeedHead supplies that heart for the daisy, the
 * sunflower and the garland. Later strokes lie on top, so the order of calls decides what overlaps
 * what.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Flowers to wear in the hair, each within about 220 of the origin.</summary>
static class Flowers
{
    public static void Hibiscus(Pen pen)
    {
        Leaves(pen, -128, 140);
        pen.Around(5, _ =>
        {
            Shape petal = "M0 0C-50-30-112-92-84-140Q-70-172-38-168Q-12-192 18-174Q56-184 70-150C104-100 40-36 0 0Z";
            pen.Raised(petal, Ink.Down("#FF8A7A", "#F0483E", "#A01236"), 9);
            pen.Line("M0-20Q-30-70-44-124M0-20Q-6-80-8-140M0-20Q22-70 32-128", "#A0123658", 3);
        });
        pen.Haze(Star(0, 0, 62, 0.5f, 10), "#6A0828", 6);
        pen.Raised(((Shape)"M0 0Q20-50 76-84").Stroked(13), "#FFD0B0", 4);
        foreach (var (x, y) in ((float, float)[])[(56, -88), (74, -66), (72, -104), (94, -80), (92, -100), (76, -85)])
            pen.Fill(Circle(x, y, 9), Ink.Ball("#FFD23F"));
    }

    public static void Daisy(Pen pen)
    {
        Leaves(pen, 132);
        var petal = Oval(0, -100, 24, 72);
        // Thirteen petals are about 27.7 degrees apart, so a first turn of 14 puts this darker
        // back row in the gaps of the front row.
        pen.Around(13, _ => pen.Solid(petal, "#E4E2EC", 5), firstTurn: 14);
        pen.Around(13, _ =>
        {
            pen.Raised(petal.Moved(0, 6), Ink.Down(White, White, "#F4EAD0"), 4);
            pen.Line("M-6-60V-136M6-60V-136", "#C8C0C850", 2);
        });
        SeedHead(pen, 48, "#F8C030");
    }

    public static void Sunflower(Pen pen)
    {
        Leaves(pen, -135, 120);
        // Sixteen petals are 22.5 degrees apart; a first turn of 11 sets the back row about
        // halfway between the front ones.
        pen.Around(16, _ => pen.Solid(Leaf(128, 54).Moved(0, -58), "#EE9A1C", 6), firstTurn: 11);
        pen.Around(16, _ =>
        {
            pen.Raised(Leaf(120, 50).Moved(0, -54), Ink.Down("#FFE45C", "#FBB824"), 5);
            pen.Line("M0-80V-146", "#E08A1880", 2.5f);
        });
        SeedHead(pen, 80, "#6A3A1C");
    }

    public static void Rose(Pen pen)
    {
        Leaves(pen, -122, 112, 160);
        Shape petal = "M0 10C-70 0-118-70-88-124Q-50-160 0-150Q50-160 88-124C118-70 70 0 0 10Z";
        // Works from the outside in, with each ring 0.74 times the size of the last and a shade
        // darker, so ring 5 is about 0.22 of full size. The inner three rings have room for only
        // three petals. Turning by 40 degrees a ring keeps the petals from lining up.
        for (var ring = 0; ring < 6; ring++)
        {
            var red = ((Colour)"#E8304C").Darker(ring * 0.05f);
            using var smaller = pen.At(0, 0, MathF.Pow(0.74f, ring));
            pen.Around(ring < 3 ? 5 : 3, _ =>
            {
                pen.Raised(petal, Ink.Down(red.Lighter(0.2f), red.Darker(0.12f), red.Darker(0.6f)), 10);
                // The line widens by one unit per ring to make up for part of the shrinking: 4 at
                // ring 0, and 9 at 0.22 scale, about 2, at ring 5.
                pen.Line("M-86-122Q-50-156 0-147Q50-156 86-122", red.Lighter(0.4f), 4 + ring);
            }, firstTurn: ring * 40);
        }
    }

    public static void Frangipanis(Pen pen)
    {
        Leaves(pen, -140, 40);
        // The small flower comes first so that the large one overlaps it. The x position is also
        // used as the turn, which sets the two at different angles.
        foreach (var (x, y, scale) in ((float, float, float)[])[(96, 66, 0.66f), (-36, -16, 1)])
        {
            using var flower = pen.At(x, y, scale, turn: x);
            Shape petal = "M0 0C-46-30-66-104-10-146C44-150 78-70 0 0Z";
            pen.Around(5, _ => pen.Raised(petal, Ink.Down("#FFB4CC", "#FFF6F0", "#FFF0B8", "#FFB020"), 7));
            pen.Glow(0, 0, 40, "#F07818");
        }
    }

    /// <summary>A crown that lies across the top of the head.</summary>
    public static void Garland(Pen pen)
    {
        Colour[] colours = ["#B48CF0", "#FFF6EA", "#FF8FB0", "#FFD166", "#FF8FB0", "#FFF6EA", "#B48CF0"];
        Shape vine = "M-220 70C-150-70 150-70 220 70";
        pen.Line(vine, "#2F7A4C", 9);
        foreach (var (x, y, heading) in vine.Stations(13))
        {
            using (pen.At(x, y, 0.3f, heading))
                Leaves(pen, -24, 156);
        }

        // Takes the outer flowers first, so the middle one lies on top. There is one station per
        // colour, and 3 is the middle index of seven; a different number of colours needs a new
        // middle here and in the scale below. Scale falls from 1.12 in the middle to 0.79 at the
        // ends.
        foreach (var (i, (x, y, _)) in vine.Stations(colours.Length).Index().OrderByDescending(station => Math.Abs(station.Index - 3)))
        {
            using var flower = pen.At(x, y, 1.12f - Math.Abs(i - 3) * 0.11f);
            pen.Around(6, _ => pen.Raised(Oval(0, -28, 18, 25), Ink.Down(colours[i].Lighter(0.35f), colours[i]), 3), firstTurn: i * 17);
            SeedHead(pen, 14, "#F4A428");
        }
    }

    /// <summary>
    /// A turn of 0 points straight up. Callers draw leaves before petals, which then hide the
    /// stems.
    /// </summary>
    static void Leaves(Pen pen, params float[] turns)
    {
        foreach (var turn in turns)
        {
            using var stem = pen.At(0, 0, turn: turn);
            pen.Solid(Leaf(170, 104).Moved(0, -60), Ink.Across("#62B45E", "#2A7A48"), 8);
            pen.Line("M0-60V-214M-30-160 0-134 30-160M-20-190 0-170 20-190", "#B4E09490", 3);
        }
    }

    static void SeedHead(Pen pen, float radius, Colour colour)
    {
        const float GoldenAngle = 137.508f;
        pen.Raised(Circle(0, 0, radius), Ink.Ball(colour), radius / 8);
        // The count grows with the area, so seeds are equally dense at any size: radius 48 gives
        // 64, and 14 gives 5. The loop starts at 1, so one fewer is drawn and none sits at the
        // dead centre.
        var seeds = (int)(radius * radius / 36);
        for (var i = 1; i < seeds; i++)
        {
            // The square root spreads seeds evenly over the disc instead of crowding the middle,
            // and the golden angle stops them from forming spokes. The factor 0.92 keeps them
            // inside the rim.
            var seed = Polar(0.92f * radius * MathF.Sqrt((float)i / seeds), i * GoldenAngle);
            pen.Fill(Circle(seed.X + 1, seed.Y + 1.4f, 3.4f), colour.Darker(0.4f).Faded(0.7f));
            pen.Fill(Circle(seed.X, seed.Y, 2.8f), colour.Lighter(0.25f));
        }
    }
}
