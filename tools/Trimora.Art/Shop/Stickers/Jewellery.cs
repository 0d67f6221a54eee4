/*
 * Draws necklaces as layered vector shapes on the pen passed in, with later calls lying over
 * earlier ones. A chain begins as an open curve, and its Stations give the points and headings at
 * which links, pearls or beads are repeated; Links does this for the metal chains. A necklace with
 * a pendant draws its chain first and then calls Pendant, which returns a scope that keeps the
 * origin at the pendant's middle until it is disposed. Gem stands apart: it draws a single stone
 * wherever the caller asks.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Chains and necklaces, open at the top where they pass behind the neck.</summary>
static class Jewellery
{
    /// <summary>
    /// A single cubic with ends at y -130 and control points at 120, so its lowest point is (2 ×
    /// -130 + 6 × 120) / 8 = 57.5, not 120.
    /// </summary>
    static readonly Shape Rounded = "M-140-130C-170 120 170 120 140-130";
    /// <summary>
    /// Comes to its lowest point at 0, 84. The loop in Pendant spans y 72 to 124 and so overlaps
    /// the chain there; move one and the other has to follow.
    /// </summary>
    static readonly Shape PulledDown = "M-140-50C-146 20-70 74 0 84 70 74 146 20 140-50";
    static readonly Ink Silver = Ink.Diagonal(White, "#C4CED4", "#8494A0", "#E4EAEE");

    public static void CurbChain(Pen pen) => Links(pen, Rounded, 21, 1.9f, Gold);

    public static void StarMedallion(Pen pen)
    {
        Links(pen, PulledDown, 27, 1, Gold);
        // Held to the end of the method, because the star, disc and lettering of the medallion
        // below are given around 0, 0.
        using var pendant = Pendant(pen, Gold, 178);
        pen.Raised(Star(0, 0, 72, 0.92f, 24).Grown(2), Gold, 5);
        pen.Fill(Circle(0, 0, 54), Ink.Diagonal(Pine900, Pine600));
        pen.Line(Circle(0, 0, 60), White, 6, 0.1f, 10.4f);
        Props.Brand.FacetedStar(pen, 42);
    }

    public static void Pearls(Pen pen)
    {
        (Shape, float)[] strands = [("M-150-130C-200 190 200 190 150-130", 15), (Rounded.Scaled(0.88f, 1), 11.5f)];
        // The inner strand is the rounded curve narrowed to 0.88 of its width but not its height,
        // so it hangs to y 57.5 while the outer one reaches 110. It comes second and lies over the
        // outer one.
        foreach (var (strand, radius) in strands)
        {
            foreach (var (x, y, _) in strand.Stations(23))
            {
                pen.Raised(Circle(x, y, radius), Ink.Radial(0.38f, 0.32f, 0.75f, White, "#F6E8E0", "#C4A8B0"), 2);
                // Offset and size follow the radius, so both strands catch the light alike: a
                // pearl of 15 gets a spot of radius 3, 4.5 to the left and 5.25 up.
                pen.Fill(Circle(x - radius * 0.3f, y - radius * 0.35f, radius * 0.2f), White);
            }
        }
    }

    public static void Locket(Pen pen)
    {
        Links(pen, PulledDown, 45, 0.6f, Silver);
        using var pendant = Pendant(pen, Silver, 140);
        pen.Raised(Heart(0, 4, 58), Silver, 4);
        // Same centre as the silver heart but 12 smaller, which leaves a silver rim showing around
        // it.
        pen.Solid(Heart(0, 4, 46), Ink.Ball("#E8284C"), 6);
        pen.Gleam("M-34-10Q-30-26-16-24", 6, 0.9f);
    }

    public static void DogTags(Pen pen)
    {
        foreach (var (x, y, _) in PulledDown.Stations(41))
            pen.Raised(Circle(x, y, 5.4f), Ink.Ball("#BCC8D0"), 1.2f);

        foreach (var turn in (float[])[-26, 8])
        {
            // Disposed at the end of each pass, so the turn of 8 starts from the upright frame and
            // is not added to the -26. Both tags swing about 0, 88, just under the chain's lowest
            // point.
            using var tag = pen.At(0, 88, turn: turn);
            pen.Raised(Box(-40, 2, 80, 132, 32) - Circle(0, 20, 6), Silver, 5);
            pen.Line(Box(-33, 9, 66, 118, 26), "#6E7F8760", 2);
            pen.Fill(Lettering("FRESH", 0, 58, 17), "#4A5860");
            pen.Fill(Lettering("CUT", 0, 79, 17), "#4A5860");
            pen.Fill(Star(0, 105, 10), "#4A5860");
            // Runs from above the tag's edge at y 2 down to 18, inside the hole that spans 14 to
            // 26, so it looks threaded through. It has to come after the tag.
            pen.Line("M0-4V18", "#8494A0", 5);
        }
    }

    public static void BeadedCollar(Pen pen)
    {
        Colour[] rows = ["#20A8A8", "#F4C040", "#E04838", Cream, "#2858B0"];
        foreach (var (row, colour) in rows.Index())
        {
            // Each row is wider and deeper than the one before: half runs from 120 to 180 and
            // depth from 40 to 144, which puts the lowest points at y 25 and 103.
            var (half, depth) = (120 + row * 15, 40 + row * 26);
            Shape strand = $"M{-half} -110C{-half - 16} {depth + 30} {half + 16} {depth + 30} {half} -110";
            pen.Line(strand, DarkWalnut, 9);
            // Longer strands get more beads, 25 on the innermost and 41 on the outermost, to keep
            // the spacing similar.
            foreach (var (i, (x, y, heading)) in strand.Stations(25 + row * 4).Index())
            {
                using var bead = pen.At(x, y, turn: heading + 180);
                // Leaves hang from every other bead of the outermost row, and only below y -40,
                // which leaves the stretches beside the neck plain. They are drawn before their
                // bead so that it covers the place where they join.
                if (row == rows.Length - 1 && i % 2 == 0 && y > -40)
                    pen.Raised(Leaf(48, 26), Gold, 2.5f);

                pen.Fill(Circle(0, 0, 9.4f), Ink.Ball(colour));
            }
        }
    }

    /// <summary>A faceted stone in a gold setting.</summary>
    public static void Gem(Pen pen, float x, float y, float radius, Colour colour)
    {
        const int Facets = 8;
        pen.Raised(Circle(x, y, radius * 1.16f), Gold, radius / 8);
        using var centred = pen.At(x, y);
        pen.Fill(Circle(0, 0, radius * 0.9f), colour);
        pen.Around(Facets, facet =>
        {
            // Runs from -1 to 1 around the stone and is halved below: facet 7 gets cos 360° = 1
            // and is lit by 0.5, while facet 3, opposite, gets -0.5.
            var light = MathF.Cos((facet + 1) * MathF.Tau / Facets);
            // Each facet is 46 degrees wide on a pitch of 45, so neighbours overlap by a degree
            // and no hairline shows between them.
            pen.Fill(Polygon([default, Polar(radius, -23), Polar(radius, 23)]), colour.Lit(light / 2));
        });
        pen.Fill(Circle(0, 0, radius * 0.54f), Ink.Diagonal(colour, colour.Lighter(0.3f)));
        pen.Fill(Sparkle(-0.35f * radius, -0.4f * radius, 0.5f * radius), White);
    }

    static void Links(Pen pen, Shape line, int count, float size, Ink metal)
    {
        // Built once around 0, 0 and reused at all stations. The corner radius is half the height
        // of 15, which makes the ends full half circles before the slant.
        var link = Box(-11, -7.5f, 22, 15, 7.5f).Slanted(-0.25f).Stroked(6);
        foreach (var (x, y, heading) in line.Stations(count))
        {
            // The scope must close before the next station, whose position is measured from the
            // chain's own frame.
            using (pen.At(x, y, size, heading))
                pen.Raised(link, metal, 1.3f);
        }
    }

    /// <summary>Draws the loop at the bottom of the chain, and moves the origin to the middle of what hangs from it.</summary>
    static IDisposable Pendant(Pen pen, Ink metal, float y)
    {
        // Drawn before the origin moves, so its position is in the frame of the chain and doesn't
        // depend on y.
        pen.Raised(Box(-9, 72, 18, 52, 8), metal, 3);
        return pen.At(0, y);
    }
}
