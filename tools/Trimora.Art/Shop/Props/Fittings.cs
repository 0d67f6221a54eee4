/*
 * Draws the shop's furniture, each piece around an origin where it stands or hangs, so that a
 * caller can place it with Pen.At. Within a method the order is from back to front: glows and
 * shadows first, then bodies, then the caps, rims and highlights that cover their joints. Moving a
 * call therefore changes what hides what.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Props;

/// <summary>The shop's furniture, shared by the backgrounds and the separate props.</summary>
static class Fittings
{
    /// <summary>A barber's pole whose striped glass, 58 by 270, hangs from the origin.</summary>
    public static void Pole(Pen pen)
    {
        // The glow and bulb come first, so that the top cap covers the foot of the bulb.
        pen.Glow(0, -36, 54, Lamplight);
        pen.Fill(Circle(0, -33, 21), Ink.Radial(White, "#FFF6DC", "#FFE3A0"));

        var glass = Box(-29, 0, 58, 270);
        using (pen.Inside(glass))
        {
            pen.Fill(glass, Paper);
            // Each band is 26 high, with 26 of paper below it, and climbs 40 to the right. The
            // clip trims the overhang to the glass.
            for (var i = 0; i < 7; i++)
                pen.Fill($"M-29 {i * 52}c18-5 40-35 58-40v26c-18 5-40 35-58 40Z", i % 2 == 0 ? Red : PoleBlue);

            pen.Fill(glass, Cylinder);
            pen.Gleam("M-14 12V256", 4, 0.5f);
        }

        pen.Fill("M-24 286a24 21 0 0 0 48 0Z", BrassRod);
        pen.Fill(Circle(0, 309, 6), BrassRod);
        // The caps reach a little over both ends of the glass, from -17 to 3 and from 268 to 288,
        // and so hide its cut edges.
        pen.Fill(Box(-36, -17, 72, 20, 7), BrassRod);
        pen.Fill(Box(-36, 268, 72, 20, 7), BrassRod);
    }

    /// <summary>A barber's chair, 264 high, standing on the origin.</summary>
    public static void Chair(Pen pen)
    {
        pen.Solid("M-64 4Q-64-10-14-18H14Q64-10 64 4Q0 16-64 4Z", BrassRod, 3);
        pen.Fill(Box(-11, -72, 22, 58), BrassRod);
        pen.Fill(Box(-5, -236, 10, 22), BrassRod);
        pen.Solid(Box(-30, -264, 60, 32, 15), Red, 6);

        var back = Box(-58, -222, 116, 132, 28);
        pen.Solid(back, Ink.Down("#D44535", "#A82A20"), 11);
        // Three seams, at -28, 0 and 28, each with a gleam 12 to its left that makes the padding
        // bulge.
        for (var x = -28; x <= 28; x += 28)
        {
            pen.Line($"M{x} -204v96", DarkRed, 2.5f);
            pen.Gleam($"M{x - 12} -198v50", 6, 0.22f);
        }

        pen.BothSides(() =>
        {
            pen.Line("M74-126V-94Q74-80 58-80M32-70 28-38", BrassRod, 7);
            pen.Solid(Box(58, -142, 32, 18, 8), Walnut, 4);
        });
        // The seat starts at -106 and the back ends at -90, so drawing it later hides the join.
        pen.Raised(Box(-68, -106, 136, 40, 17), Red, 8);
        pen.Raised(Box(-42, -42, 84, 13, 5), BrassFace, 3);
    }

    /// <summary>The arched mirror, 780 by 930, hanging from the middle of its top.</summary>
    public static void Mirror(Pen pen)
    {
        // Inset by 20 from the frame on every side: 740 of 780 wide, and 890 of 930 high.
        var glass = Arch(-370, 20, 740, 890, 10);
        pen.Solid(Arch(-390, 0, 780, 930, 20), BrassRod, 4);
        // Dashes of 0.1 with round ends become dots 4 wide, 11.1 apart, along the middle of the
        // frame.
        pen.Line(Arch(-380, 10, 760, 910, 15), "#8A5A1470", 4, 0.1f, 11);
        using (pen.Inside(glass))
        {
            pen.Fill(glass, Ink.Down("#FBFAEC", "#DCECDE", "#B2D3C2"));
            pen.Fill("M20 0h130L-370 714V534ZM190 0h36L-370 818v-50ZM370 420v70L70 910H20Z", White.Faded(0.32f));
            // Blurred and moved right and down, then clipped, this reads as the frame's shadow on
            // the glass.
            pen.Line(glass.Moved(3, 6), ((Ink)"#4A3A1058").Blurred(7), 12);
        }

        pen.Line(glass, DarkBrass, 3);
        pen.Haze(SoftStar(0, 8, 33), Shade.Faded(0.5f), 4);
        Brand.FacetedStar(pen, 33);
    }

    /// <summary>A pendant lamp whose bulb is at the origin.</summary>
    public static void Lamp(Pen pen)
    {
        // Drawn first, so the light lies behind the cord and shade.
        pen.Glow(0, 30, 230, "#FFF0C4E0");
        pen.Line("M0-50V-900", DarkWalnut, 4);
        pen.Fill(Circle(0, 4, 20), "#FFFEF4");
        // Covers the top of the bulb, which reaches from -16 to 24, and leaves the lower part
        // showing.
        pen.Solid("M-58 0C-58-64 58-64 58 0Z", Pine700, 10);
        pen.Gleam("M-40-18Q-32-36-14-39", 5, 0.35f);
        pen.Fill(Box(-62, -4, 124, 9, 4), BrassRod);
        pen.Fill(Box(-10, -60, 20, 16, 4), BrassRod);
    }

    /// <summary>A potted plant standing on the origin.</summary>
    public static void Plant(Pen pen)
    {
        (float Turn, float Length, Colour Green)[] leaves =
        [
            (-62, 112, "#235C4C"), (60, 116, "#235C4C"), (-40, 138, Pine600), (38, 134, Pine600),
            (-19, 152, "#3B8468"), (18, 148, "#3B8468"), (0, 132, "#55A07A"),
        ];
        // The list goes from the outer leaves to the upright one, which therefore ends up in
        // front.
        foreach (var (turn, length, green) in leaves)
        {
            // Disposed at the end of each pass, so turns do not add up. All leaves spring from 74
            // above the ground, where the pot's rim, drawn later, hides their feet.
            using var stem = pen.At(0, -74, turn: turn);
            pen.Solid(Leaf(length, 46), Ink.Down(green.Lighter(0.15f), green.Darker(0.15f)), 5);
            pen.Line($"M0 0V{-length * 0.8f}", green.Lighter(0.3f), 2);
        }

        pen.Solid("M-46-76H46L35-6Q34 0 28 0H-28Q-34 0-35-6Z", "#B9623A", 10);
        pen.Raised(Box(-52, -86, 104, 22, 7), "#D17A4C", 5);
    }

    /// <summary>A wall shelf that runs right from the origin.</summary>
    public static void Shelf(Pen pen, float width)
    {
        pen.Haze(Box(4, 10, width, 22), Shade.Faded(0.3f), 9);
        // Mirrored in the shelf's middle: at width 400 the brackets span 30 to 74 and 326 to 370.
        // Below 148 they would overlap.
        pen.BothSides(() => pen.Fill("M30 14h44Q44 22 40 58H30Z", DarkWalnut), width / 2);
        pen.Solid(Box(0, 0, width, 16, 5), Wood, 3);
    }

    /// <summary>Tonic, cologne and pomade, 170 wide, standing to the right of the origin.</summary>
    public static void Bottles(Pen pen)
    {
        // The stopper reaches 4 into the bottle, whose body is drawn over it.
        pen.Solid(Box(12, -108, 16, 28, 4), DarkWalnut, 3);
        pen.Solid(Box(0, -84, 40, 84, 9), "#B5651F", 7);
        pen.Fill(Box(5, -58, 30, 34, 3), Cream);
        pen.Line("M11-47h18M14-37h12", Red, 3);
        pen.Fill(Box(64, -80, 22, 20, 4), BrassRod);
        pen.Solid(Box(52, -62, 46, 62, 12), Pine600, 7);
        pen.Fill(SoftStar(75, -30, 11), Cream);
        pen.Solid(Box(110, -34, 54, 34, 6), Red, 6);
        // The lid comes after its jar, because it overlaps the top from outside.
        pen.Fill(Box(107, -44, 60, 14, 5), BrassRod);
    }

    /// <summary>A stack of folded towels, 110 wide, lying to the right of the origin.</summary>
    public static void Towels(Pen pen)
    {
        Colour[] colours = [Paper, Red, Mint];
        for (var i = 0; i < colours.Length; i++)
        {
            // Each towel lies 25 higher but is 26 thick, so no gap shows. Widths of 110, 102 and
            // 94 all stay centred on 55.
            pen.Solid(Box(i * 4, -26 - i * 25, 110 - i * 8, 26, 13), colours[i], 4);
            pen.Line($"M{i * 4 + 3} {-13 - i * 25}h70", colours[i].Darker(0.25f), 2);
        }
    }
}
