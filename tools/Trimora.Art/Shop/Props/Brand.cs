/*
 * Draws the logo, and the watermark and icon that go with it. Logo stacks the lettering, star,
 * side lines and ribbon from back to front, and Watermark lays that logo on a plate. Icon is a
 * separate picture on a tile, sharing only the faceted star.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Props;

/// <summary>The logo and the marks made from it, each around the origin.</summary>
static class Brand
{
    public static void Logo(Pen pen)
    {
        var name = Name();
        // Copies go from the farthest to the nearest, each covering most of the last: depths 12 to
        // 7 make a dark edge, 6 to 1 a red one in front.
        for (var depth = 12; depth > 0; depth--)
            pen.Fill(name.Moved(depth * 0.55f, depth), depth > 6 ? "#071815" : Red);

        pen.Fill(name, Ink.Down(White, Cream, "#F3DFB6"));
        using (pen.At(-112, -110, turn: 10))
            FacetedStar(pen, 30);

        pen.BothSides(() => pen.Line("M-320 104H-190", Brass, 5));
        using (pen.At(0, 104))
            Ribbon(pen);
    }

    /// <summary>Its own dark plate keeps it legible on any photo.</summary>
    public static void Watermark(Pen pen, Shape plate)
    {
        pen.Fill(plate, Pine800.Faded(0.94f));
        pen.Line(plate, Brass, 12);
        using (pen.At(0, 4))
            Logo(pen);
    }

    public static void Icon(Pen pen)
    {
        var tile = Box(-122, -122, 244, 244, 54);
        pen.Fill(tile, Ink.Radial(0.5f, 0.4f, 0.75f, Pine600, Pine900));
        // The clip comes first, so shadows stop at the tile's edge too.
        using (pen.Inside(tile))
        using (pen.Shadowed(4, 4, 0.5f))
        {
            // Five stripes of 48.8 fill the tile's width of 244 exactly.
            for (var i = 0; i < 5; i++)
                pen.Fill($"M{-122 + i * 48.8f} -122h48.8v26a24.4 20 0 0 1-48.8 0Z", i % 2 == 0 ? Red : Paper);

            using (pen.At(-26, 24, 0.92f, turn: 24))
                Tools.CuttingTools.Scissors(pen);
            using (pen.At(66, 44, turn: 10))
                FacetedStar(pen, 38);
        }

        pen.Line(tile, Brass, 7);
    }

    public static void FacetedStar(Pen pen, float radius)
    {
        pen.Fill(SoftStar(0, 0, radius), Brass);
        pen.Around(5, _ =>
        {
            // The two halves of an arm. Half the radius at 36 degrees is the inner corner of a
            // five-pointed Star with its default waist; changing that waist would part them. The
            // larger soft star beneath remains as a rim.
            pen.Fill(Polygon([default, Polar(radius, 0), Polar(radius / 2, -36)]), LightBrass);
            pen.Fill(Polygon([default, Polar(radius, 0), Polar(radius / 2, 36)]), "#DDA236");
        });
    }

    /// <summary>The "r" tucks under the "T", and the "i" has no dot because the star stands in for it.</summary>
    static Shape Name() =>
        (Lettering("T", -274, 0, 168) + Lettering("rımora", 48, 0, 168, tracking: 3)).Grown(3.5f).Slanted().Moved(0, -38);

    static void Ribbon(Pen pen)
    {
        pen.Solid(((Shape)"M-210-40H210L186 0 210 40H-210L-186 0Z").Grown(2), Ink.Down("#D44535", "#B52E24"), 3);
        pen.Fill(Lettering("STAR", 0, 0, 58, tracking: 17).Grown(1.4f), Paper);
        // Mirrored in x = 0, so a second star stands at -152.
        pen.BothSides(() => pen.Fill(SoftStar(152, 1, 13), LightBrass));
    }
}
