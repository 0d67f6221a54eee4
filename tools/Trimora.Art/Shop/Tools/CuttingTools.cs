/*
 * Draws the cutting tools as stacks of filled shapes, from back to front, so that ferrules, pivots
 * and guards cover the raw ends of what was drawn before them. Y grows downwards, which puts the
 * working end at negative values. Tools with matching sides draw one side and let BothSides mirror
 * it. Handle and Tortoiseshell are shared finishes that take any shape; the styling tools use
 * Handle as well.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Tools;

/// <summary>The tools that take hair away. Each stands upright within 90 by 200 around the origin, its working end at the top.</summary>
static class CuttingTools
{
    public static void Scissors(Pen pen)
    {
        // A half turned by 15 degrees and its mirror image stand 30 degrees apart and cross at the
        // origin, where the two discs drawn last cover the crossing.
        pen.BothSides(() =>
        {
            using var opened = pen.At(0, 0, turn: 15);
            pen.Solid(((Shape)"M0 10V42").Stroked(9) + Oval(-3, 64, 14, 19).Stroked(8), BrassFace, 1.8f);
            pen.Fill("M-7 14C-10-30-6-70 1-100 7-60 9-20 7 14Q0 19-7 14Z", Steel);
            // Follows the right-hand edge of the blade above, from 1-100 to 7 14, to shade that
            // side of it. Both paths must change together.
            pen.Fill("M1-100C7-60 9-20 7 14H3C4-20 4-60 1-100Z", "#7F909880");
        });
        pen.Fill(Circle(0, 0, 8.2f), BrassFace);
        pen.Fill(Circle(0, 0, 5.6f), Ink.Ball(Red));
    }

    public static void Clippers(Pen pen)
    {
        // Teeth of 5.4 on a pitch of 8.4 leave gaps of 3 and run from -32.1 to 32.1, so the row is
        // centred. They end at y -68, beneath the plate that starts at -78.
        for (var i = 0; i < 8; i++)
            pen.Fill(Box(-32.1f + i * 8.4f, -98, 5.4f, 30, 2.5f), Steel);

        pen.Solid(Box(-34, -78, 68, 24, 5), Steel, 2);
        pen.BothSides(() => pen.Fill(Circle(19, -68, 2.8f), "#6E7F87"));
        Handle(pen, "M-33-58H33C38-20 27 10 27 68Q27 94 0 94T-27 68C-27 10-38-20-33-58Z", Red);
        pen.Fill(Box(-33.5f, -59, 67, 8, 2), BrassRod);
        pen.Fill(SoftStar(0, -24, 12), LightBrass);
        pen.Fill(Box(-9, 6, 18, 42, 9), DarkRed);
        pen.Solid(Box(-7, 8, 14, 20, 7), Cream, 2);
        pen.Line("M-12 66h24M-10 73h20M-7 80h14", DarkRed, 2.4f);
    }

    public static void Fade(Pen pen)
    {
        // Each tooth starts 3.6 lower and is 3.6 shorter than the last, so the tips slope while
        // the lower ends all stay at y -62, hidden by the guard that starts at -66.
        for (var i = 0; i < 7; i++)
            pen.Fill(Box(-28 + i * 8.4f, -98 + i * 3.6f, 5.4f, 36 - i * 3.6f, 2.5f), Ink.Down(LightBrass, Brass));

        pen.Solid(((Shape)"M24-36l13 14").Stroked(8), Brass, 2);
        pen.Solid("M-27-52H27C27-20 21 0 21 72Q21 94 0 94T-21 72C-21 0-27-20-27-52Z", Steel, 4);
        pen.Solid(Box(-30, -66, 60, 16, 5), BrassRod, 2);
        // The bars keep their width and pitch but thin out downwards, from 11 to 3.
        for (var i = 0; i < 5; i++)
            pen.Fill(Box(-13, -34 + i * 16, 26, 11 - i * 2, 2), Pine800);

        pen.Fill(Circle(0, 64, 8), Ink.Ball(Red));
    }

    public static void Razor(Pen pen)
    {
        // The braces end the blade's tilt before the handle sets its own. The blade goes first
        // because the handle covers its lower end.
        using (pen.At(21, -4, turn: -5))
        {
            pen.Fill("M-4 14V-92H-22Q-36-92-36-78V-30Q-36-22-22-20-14-18-14 14Z", Steel);
            pen.Line("M-6-90V8", "#7F9098", 5);
            pen.Line("M-33-78V-32", White, 3);
            pen.Line("M-10 8Q-12 24-26 30", "#B6C2C6", 5);
        }

        using var hinge = pen.At(10, 0, turn: -8);
        pen.Solid("M-11-4Q0-16 11-4 20 44 10 86Q0 98-9 86-2 40-11-4Z", Cream, 3.5f);
        pen.Line("M4 20q4 22 1 42", Red, 2.5f);
        pen.Fill(Circle(0, 2, 4.5f), Ink.Ball(DarkBrass));
        pen.Fill(Circle(1, 80, 4), Ink.Ball(DarkBrass));
    }

    public static void Comb(Pen pen)
    {
        var comb = Box(7, -97, 19, 190, 9) + Box(-26, -97, 46, 11, 5) + Box(-26, 82, 46, 11, 5);
        // Six coarse teeth down to y -11, then ten finer ones from -5 to 77.9, short of the end
        // piece at 82. They reach x 14 while the spine starts at 7, so they merge with it.
        for (var i = 0; i < 6; i++)
            comb += Box(-26, -80 + i * 12.5f, 40, 6.5f, 3);
        for (var i = 0; i < 10; i++)
            comb += Box(-26, -5 + i * 8.7f, 40, 4.6f, 2.3f);

        // Passed as one joined shape, so that the shading and blotches run across spine and teeth
        // without seams.
        Tortoiseshell(pen, comb, 1);
        pen.Gleam("M12-86V82", 2);
    }

    /// <summary>Amber with dark blotches of about six times <paramref name="grain"/>.</summary>
    public static void Tortoiseshell(Pen pen, Shape shape, float grain)
    {
        // The fixed seed gives the same blotches on every run. Adding, removing or reordering the
        // draws below changes the whole pattern.
        var random = new Random(4);
        var bounds = shape.Bounds;
        pen.Solid(shape, "#EDA548", 1.6f * grain);
        // Positions are picked from the bounding box, which includes the gaps between a comb's
        // teeth, so this clip has to last until the loop is done.
        using var inside = pen.Inside(shape);
        // The number doesn't depend on the shape's size: a larger shape at the same grain is more
        // sparsely blotched.
        for (var i = 0; i < 36; i++)
        {
            var (x, y) = (random.Between(bounds.Left, bounds.Right), random.Between(bounds.Top, bounds.Bottom));
            var blotch = Oval(x, y, random.Between(3, 7) * grain, random.Between(4, 9) * grain);
            pen.Haze(blotch, "#7A3510B0", 2 * grain);
        }
    }

    /// <summary>
    /// Lays the half-transparent Cylinder shading over the plain ink, so that handles of any colour
    /// look equally round.
    /// </summary>
    public static void Handle(Pen pen, Shape shape, Ink ink)
    {
        pen.Fill(shape, ink);
        pen.Fill(shape, Cylinder.Faded(0.65f));
    }
}
