/*
 * Draws hats in layers from back to front. The underside of the brim, lining or button goes first,
 * then the crown, then whatever is clipped to it, and the front brim or cuff afterwards to cover
 * the crown's lower edge. Details that must follow the crown's outline are drawn within
 * pen.Inside, and those that may cross it come after that clip has closed. A few motifs borrow
 * from Brand and Jewellery.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Hats from the front, for a head about 350 wide. The lower edge arches over the brow.</summary>
static class Hats
{
    public static void Cap(Pen pen)
    {
        Colour cloth = "#D2382C";
        // The button is painted before the crown, which hides its lower part and leaves the top
        // standing out.
        pen.Solid(Oval(0, -196, 20, 12), cloth.Darker(0.15f), 4);
        Shape crown = "M-186 44C-200-110-120-192 0-192S200-110 186 44Q0-30-186 44Z";
        pen.Solid(crown, Ink.Radial(0.38f, 0.25f, 0.8f, cloth.Lighter(0.15f), cloth, cloth.Darker(0.25f)), 18);
        pen.Solid("M-132 10C-140-100-80-182 0-188 80-182 140-100 132 10Z", Ink.Down(Paper, Sand), 12);
        pen.BothSides(() =>
        {
            pen.Line("M122 0C128-96 76-172 6-179", "#B8A078", 2, 6, 6);
            pen.Line(Oval(158, -72, 3, 6), cloth.Darker(0.45f), 3);
        });
        pen.Raised(Circle(0, -94, 54), Pine700, 5);
        pen.Line(Circle(0, -94, 46), Brass, 3);
        using (pen.At(0, -92))
            Props.Brand.FacetedStar(pen, 32);

        // A dark underside that must precede the peak, so that it shows only below the peak's
        // front edge.
        pen.Fill("M-204 92Q0-20 204 92L180 50Q0-30-180 50Z", cloth.Darker(0.55f));
        pen.Raised("M-184 22Q0-74 184 22Q214 62 208 94C150 22-150 22-208 94Q-214 62-184 22Z", Ink.Down(cloth.Lighter(0.14f), cloth), 7);
        pen.Line("M-184 44Q0-52 184 44M-184 60Q0-22 184 60", cloth.Lighter(0.45f), 2, 7, 6);
    }

    public static void Fedora(Pen pen)
    {
        Colour felt = "#B08558";
        // This is the far side and underside of the brim; the crown and then the front brim are
        // painted over it.
        pen.Solid("M-290 14C-270-50 270-50 290 14 270 70 200 74 176 70Q0 20-176 70C-200 74-270 70-290 14Z", felt.Darker(0.4f), 8);
        Shape crown = "M-172 10C-170-70-156-150-124-190-90-216-46-186 0-186S90-216 124-190C156-150 170-70 172 10Q0 50-172 10Z";
        pen.Solid(crown, Ink.Across(felt, felt.Lighter(0.2f), felt, felt.Darker(0.25f)), 18);
        using (pen.Inside(crown))
        {
            pen.BothSides(() => pen.Haze("M62-164Q118-150 112-76Q66-100 62-164Z", felt.Darker(0.45f).Faded(0.7f), 11));
            pen.Haze(Oval(0, -186, 56, 16), felt.Darker(0.4f), 9);
            // The band runs to 180 on either side, wider than the crown, and relies on the clip to
            // end exactly at its outline.
            pen.Raised("M-180-62Q0-26 180-62V40H-180Z", Ink.Across("#2A2230", "#4A3E52", "#2A2230", "#1A141E"), 5);
        }

        // The feather comes after the clip has closed, so the crown's outline does not cut it off.
        using (pen.At(122, -14, turn: 16))
        {
            pen.Raised(Leaf(150, 48), Ink.Down(Paper, "#F0604E", Red), 4);
            pen.Line("M0 0V-130", Cream, 2.5f);
        }

        Shape brim = "M-292 8C-240-22-200-12-172-6Q0 24 172-6C200-12 240-22 292 8 240 30 150 72 0 72S-240 30-292 8Z";
        pen.Raised(brim, Ink.Down(felt.Lighter(0.12f), felt), 8);
        pen.Line("M-266 9C-220 26-140 61 0 61S220 26 266 9", felt.Darker(0.3f), 2, 6, 6);
    }

    public static void Beanie(Pen pen)
    {
        Colour wool = "#E8A530";
        // A fixed seed makes the bobble's tufts come out the same on each bake.
        var random = new Random(1);
        Shape dome = "M-180 0C-186-130-110-214 0-214S186-130 180 0Z";
        pen.Solid(dome, Ink.Radial(0.38f, 0.3f, 0.8f, wool.Lighter(0.2f), wool, wool.Darker(0.25f)), 20);
        using (pen.Inside(dome))
        {
            for (var rib = -168; rib <= 168; rib += 24)
            {
                // Each rib runs from the hem to 0.16 of its x at the top, so ribs 168 from the
                // middle close in to about 27 and the knit gathers under the bobble.
                foreach (var (x, y, heading) in ((Shape)$"M{rib} 0Q{rib * 1.04f} -160 {rib * 0.16f} -216").Stations(15))
                {
                    // The stripe is picked by the height of the stitch, not by its number along
                    // the rib, so it stays level across ribs of different lengths. Stitches
                    // between -122 and -84 are drawn in paper colour and thicker.
                    var inStripe = y is < -84 and > -122;
                    // The stitch is a V drawn upright, so it needs another 90 degrees on top of
                    // the heading to lie along the rib.
                    using (pen.At(x, y, turn: heading + 90))
                        pen.Line("M-8-6 0 5 8-6", inStripe ? Paper : wool.Darker(0.35f).Faded(0.45f), inStripe ? 7 : 3);
                }
            }
        }

        Shape cuff = "M-192-26Q0-90 192-26Q204 20 190 66Q0 0-190 66Q-204 20-192-26Z";
        pen.Raised(cuff, wool.Lighter(0.06f), 13);
        using (pen.Inside(cuff))
        {
            // Equal steps of angle on a circle of radius 198 give unequal steps in x, which makes
            // the ribs look wrapped round a head instead of ruled on a flat strip.
            for (var angle = -84; angle <= 84; angle += 7)
                pen.Line($"M{Polar(198, angle).X} -70v150", ((Ink)wool.Darker(0.4f)).Faded(0.55f).Blurred(2), 5);
        }

        pen.Raised(Box(70, -28, 52, 48, 7), Walnut, 4);
        pen.Fill(SoftStar(96, -3, 14), LightBrass);
        using var bobble = pen.At(0, -240);
        pen.Raised(Circle(0, 0, 48), Sand, 10);
        for (var i = 0; i < 420; i++)
        {
            // Tufts start at radius 46 and work inwards, so later ones cover the roots of those
            // further out. The square root keeps them evenly dense over the disc.
            var tuft = Polar(46 * MathF.Sqrt(1 - i / 420f), random.Between(0, 360));
            // Shade deepens towards the lower right. At the rim it is about 0.29 there, while at
            // the upper left the sum falls to about -0.09 and is held at 0, before the random part
            // is counted.
            var shade = Math.Max(0, 0.1f + (tuft.X + tuft.Y) / 340 + random.Between(-0.05f, 0.05f));
            // A tuft points away from the centre and is 0.22 as long as its distance from it, so
            // the longest reach about 56, past the disc of 48.
            pen.Line($"M{tuft.X} {tuft.Y}l{tuft.X * 0.22f} {tuft.Y * 0.22f}", Paper.Darker(shade), 5);
        }
    }

    public static void Crown(Pen pen)
    {
        (float X, float Y)[] tips = [(-206, -128), (-112, -160), (0, -196), (112, -160), (206, -128)];
        // The velvet lining goes first and shows between the points of the gold.
        pen.Solid("M-164 0C-190-170 190-170 164 0Z", Ink.Radial(0.45f, 0.2f, 0.7f, "#D83850", "#7A1030"), 18);
        // The right half's points, at 206, 112 and 0, repeat the positions in tips, where the
        // pearls sit. Move a point in both places or its pearl will come loose.
        pen.Raised(((Shape)"M-1 10H168Q174-60 206-128Q140-10 112-160Q66-4 0-196H-1Z").Symmetric(), Gold, 7);
        foreach (var (x, y) in tips)
        {
            pen.Raised(Circle(x, y, 17), Ink.Ball("#F4EADC"), 3);
            // Gems sit a little inside their points and follow the curve of the crown: y is -68
            // under the middle point and about -43 under the outer ones.
            Jewellery.Gem(pen, x * 0.82f, -44 - (200 - Math.Abs(x)) * 0.12f, 11, "#3CB88C");
        }

        pen.Raised("M-176-8Q0-50 176-8Q182 24 172 56Q0 14-172 56Q-182 24-176-8Z", BrassRod, 6);
        pen.Line("M-172-1Q0-42 172-1M-168 47Q0 6 168 47", LightBrass, 5, 0.1f, 10);
        Jewellery.Gem(pen, 0, 2, 27, "#E02848");
        pen.BothSides(() =>
        {
            Jewellery.Gem(pen, 76, 7, 16, "#3888E0");
            Jewellery.Gem(pen, 138, 16, 13, "#E02848");
        });
    }

    public static void TopHat(Pen pen)
    {
        var silk = Ink.Across("#24202E", "#645C78", "#34304A", "#24202E", "#16121E");
        pen.Solid("M-250-18C-230-50 230-50 250-18Q0 90-250-18Z", "#1A1622", 6);
        Shape crown = "M-176-262Q-146-130-160 10Q0 50 160 10Q146-130 176-262Z";
        pen.Solid(crown, silk, 8);
        // The lid has the same half width, 176, as the top edge of the crown, so their outlines
        // meet at the sides.
        pen.Solid(Oval(0, -262, 176, 24), Ink.Across("#565068", "#2E2A3C"), 4);
        using (pen.Inside(crown))
            pen.Raised("M-180-72Q0-30 180-72V40H-180Z", Ink.Across(DarkRed, "#E85444", Red, DarkRed), 5);

        // Subtracting the inner box leaves a real hole, through which the hatband painted before
        // it can be seen.
        pen.Raised(Box(-30, -54, 60, 62, 9) - Box(-17, -41, 34, 36, 3), Gold, 3);
        // The near brim follows the crown and band so that it covers their lower ends. It reuses
        // the crown's silk.
        pen.Raised("M-252-20C-220-30-196-10-160 0Q0 36 160 0C196-10 220-30 252-20 230 30 150 68 0 68S-230 30-252-20Z", silk, 7);
        pen.Gleam("M-230-8C-200 26-140 54-40 58", 4, 0.3f);
    }

    public static void CowboyHat(Pen pen)
    {
        Colour hide = "#96552C";
        // The underside also shows beyond the crown, so it is painted first and in a darker hide
        // than the brim above.
        Shape under = "M-316-84C-250-110-200-40-160-30H160C200-40 250-110 316-84 310 30 230 90 176 92Q0 20-176 92C-230 90-310 30-316-84Z";
        pen.Solid(under, hide.Darker(0.45f), 10);
        Shape crown = "M-164 10C-160-80-140-170-96-214-60-236-34-198 0-198S60-236 96-214C140-170 160-80 164 10Q0 50-164 10Z";
        pen.Solid(crown, Ink.Across(hide, hide.Lighter(0.25f), hide, hide.Darker(0.25f)), 18);
        // The crease, band and stitching are all cut to the crown, so their shapes can overshoot
        // its sides.
        using (pen.Inside(crown))
        {
            pen.Haze("M-26-204H26Q20-130 0-96Q-20-130-26-204Z", hide.Darker(0.5f).Faded(0.8f), 11);
            pen.Raised("M-180-56Q0-16 180-56V40H-180Z", DarkWalnut, 4);
            pen.Line("M-170-32Q0 6 170-32", Sand, 8, 0.1f, 26);
        }

        Shape brim = "M-318-88C-270-60-230-22-164-8Q0 22 164-8C230-22 270-60 318-88 290 0 170 66 0 66S-290 0-318-88Z";
        // Must follow the crown: it hides the crown's lower edge and that of the band.
        pen.Raised(brim, Ink.Down(hide.Lighter(0.25f), hide), 8);
        pen.Line("M-292-56C-250 8-150 54 0 54S250 8 292-56", Sand, 2.5f, 8, 7);
        pen.Raised(Circle(0, -22, 29), Steel, 3);
        pen.Fill(Circle(0, -22, 18), Ink.Ball("#30B8B8"));
    }
}
