/*
 * Draws the decorating tools as layered shapes, from back to front, with bands and sleeves placed
 * over the joins between parts. Rounded parts borrow their shading from CuttingTools.Handle, and
 * DieCut gives the two little stickers their paper border. Several paths repeat points of a
 * neighbouring one so that their edges meet, so check the paths nearby before moving a point.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Tools;

/// <summary>The tools that decorate, in the same frame as the <see cref="CuttingTools"/>.</summary>
static class StylingTools
{
    public static void Brush(Pen pen)
    {
        Shape bristles = "M-29-42-34-92Q0-104 34-92L29-42Z";
        pen.Fill(bristles, Ink.Down(Paper, Sand));
        // Nine hairs that fan out by 1.15 towards the tip, from 24 to 27.6 at the outermost, much
        // as the bristles widen from 29 to 34.
        for (var x = -24; x <= 24; x += 6)
            pen.Line($"M{x} -44L{x * 1.15f} -90", "#CDB68C", 1);

        // The paint starts with the same top edge as the bristles, so none of them show above it;
        // the dips along its lower side are its drips.
        pen.Solid("M-34-92Q0-104 34-92L32-70q-6 12-12 0-7 22-15 2-7 10-14-2-8 18-15 2-4 4-8-2Z", "#E8489F", 3);
        pen.Gleam("M-26-89Q-14-93-2-93", 2.5f);
        pen.Solid("M-28-26H28C26-4 9-2 9 18L11 80Q11 95 0 95T-11 80L-9 18C-9-2-26-4-28-26Z", "#DDA262", 4);
        // Spans y -46 to -24 and so hides both the foot of the bristles at -42 and the top of the
        // handle at -26.
        pen.Solid(Box(-31, -46, 62, 22, 4), BrassRod, 1.5f);
        pen.Line("M-29-39h58M-29-31h58", DarkBrass.Faded(0.6f), 1.2f);
        pen.Fill(Circle(0, 80, 4), DarkWalnut);
    }

    public static void TattooGun(Pen pen)
    {
        // The needle reaches down to y -72, and the steel tip drawn next starts at -80, which
        // hides its end.
        pen.Line("M0-98V-72", White, 3);
        pen.Fill("M-9-54H9L3-80H-3Z", Steel);
        pen.Fill(Box(-6, -6, 12, 40, 2), Steel);
        CuttingTools.Handle(pen, Box(-14, -58, 28, 58, 9), Red);
        pen.Line("M-12-46h24M-12-35h24M-12-24h24M-12-13h24", DarkRed, 2.6f);
        // Two coils of width 21, from -12 to 9 and from 13 to 34, with a gap of 4 between them.
        foreach (var x in (float[])[-12, 13])
        {
            CuttingTools.Handle(pen, Box(x, 28, 21, 42, 4), "#E58A45");
            // Each step goes 19 right, then jumps back and 7 down, which gives four windings at y
            // 36, 43, 50 and 57.
            pen.Line($"M{x + 1} 36h19m-19 7h19m-19 7h19m-19 7h19", "#8C4A1C", 1.8f);
            pen.Fill(Box(x - 1, 66, 23, 6, 2), Cream);
        }

        pen.Line("M-22 78H32", "#D3DCDF", 6);
        pen.Solid(((Shape)"M34 22H-16Q-28 22-28 34V72Q-28 90-8 90").Stroked(10), BrassFace, 2);
        pen.Fill(Circle(-6, 90, 8), Ink.Ball("#C5D0D4"));
        pen.Fill(Circle(-29, 21, 8), Ink.Ball("#C5D0D4"));
    }

    public static void Eraser(Pen pen)
    {
        pen.Solid(Box(-29, -97, 58, 90, 16), "#F58FA0", 6);
        pen.Gleam("M-18-58V-80Q-18-87-10-87", 4);
        pen.Solid(Box(-29, 40, 58, 52, 12), "#6FA8D0", 6);
        // The sleeve spans y -38 to 62 and covers the inner ends of both rubbers, at -7 and 40, so
        // it has to follow them.
        pen.Solid(Box(-32, -38, 64, 100, 4), Cream, 3);
        // Both bands sit 12 in from the sleeve's ends.
        pen.Fill(Box(-32, -26, 64, 8) + Box(-32, 42, 64, 8), Red);
        pen.Fill(SoftStar(0, 13, 18), Pine600);
    }

    public static void Stickers(Pen pen)
    {
        using (pen.At(0, 48, turn: 8))
            DieCut(pen, Heart(0, 0, 35), "#D44535");
        using (pen.At(0, -46, turn: -10))
            DieCut(pen, Star(0, 0, 35, 0.52f).Grown(2.5f), BrassFace);
    }

    public static void Wallpaper(Pen pen)
    {
        Shape sheet = "M-22-80H41V52L15 80H-22Z";
        using (pen.Inside(sheet))
        {
            pen.Fill(sheet, Ink.Across("#5E9A83", "#7FB7A0", "#8CC2AC"));
            // The stars alternate between x 5 and 26 while going down by 28, from y -60 to 52.
            for (var i = 0; i < 5; i++)
                pen.Fill(SoftStar(i % 2 == 0 ? 5 : 26, -60 + i * 28, 8), Paper);
        }

        // The turned-up corner uses the ends of the sheet's slanted cut, 41 52 and 15 80, and must
        // move with them.
        pen.Fill("M41 52 15 80V56Q15 52 19 52Z", Ink.Diagonal(Paper, "#CDB68C"));
        // Covers x -42 to -12, over the sheet's left edge at -22, so the paper seems to come off
        // the roll.
        CuttingTools.Handle(pen, Box(-42, -88, 30, 178, 10), "#A9D4C0");
        pen.Fill(Oval(-27, -84, 15, 8), Cream);
        pen.Line(Oval(-27, -84, 10, 5), "#CDB68C", 1.2f);
        pen.Fill(Oval(-27, -84, 5, 2.5f), Pine700);
    }

    static void DieCut(Pen pen, Shape shape, Ink ink)
    {
        // Growing the shape itself keeps the border equally wide all round, whatever its outline.
        // The paper goes first, or it would cover the sticker.
        pen.Fill(shape.Grown(5.5f), Paper);
        pen.Solid(shape, ink, 4);
    }
}
