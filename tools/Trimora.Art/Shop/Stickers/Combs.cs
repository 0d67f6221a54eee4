/*
 * Draws hair combs, a pick, a butterfly clip and a bow around the origin, each public method being
 * one sticker. Parts are painted from back to front, so teeth and wing roots go down first and the
 * bar, body or knot that hides their joins comes last. Teeth, Wing and Ribbon hold what several
 * parts share. Shapes with two equal sides are given for the right only and mirrored.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Combs, picks and clips to stick into the hair.</summary>
static class Combs
{
    public static void Pick(Pen pen)
    {
        // Nine teeth, 18 apart at the root. The lower end is at 1.14 times the root's x, so they
        // fan out: the outermost goes from 72 to about 82.
        for (var x = -72; x <= 72; x += 18)
            pen.Solid(((Shape)$"M{x} 0L{x * 1.14f} 220").Stroked(8), Steel, 1.5f);

        // The half outline starts at x = -1, not 0, so that it overlaps its mirror image and
        // leaves no seam down the middle.
        var grip = ((Shape)"M-1 24H78Q92 24 90 6C86-50 26-40 26-96V-140H-1Z").Symmetric() + SoftStar(0, -160, 66);
        pen.Raised(grip - Circle(0, -30, 18), Ink.Across("#4A4456", "#221E2A"), 6);
        using (pen.At(0, -160))
            Props.Brand.FacetedStar(pen, 40);

        pen.Line("M-74 8H74", Brass, 4);
    }

    public static void PocketComb(Pen pen)
    {
        var comb = Box(-230, -52, 460, 44, 20) + Box(-230, -40, 22, 100, 11) + Box(208, -40, 22, 100, 11);
        // Teeth left of -10 are 12 wide and 21 apart; from there on they are 8 wide and 14 apart.
        // The step lands on -9, where the fine half begins, and the last tooth at 187 ends at 195,
        // clear of the end guard at 208. All are joined to the spine so that the tortoiseshell is
        // painted on a single shape.
        for (var x = -198; x < 200; x += x < -10 ? 21 : 14)
            comb += Box(x, -20, x < -10 ? 12 : 8, 80, 5);

        using var tilted = pen.At(0, 0, turn: -24);
        Tools.CuttingTools.Tortoiseshell(pen, comb, 2.6f);
        pen.Gleam("M-206-41H190", 4);
    }

    public static void PearlComb(Pen pen)
    {
        Teeth(pen, Gold);
        Shape arch = "M-150 0Q0-90 150 0";
        foreach (var (x, y, _) in arch.Stations(7))
        {
            // Sprays shrink and lean outwards with distance from the middle: scale 1.15 and
            // upright at x = 0, but about 0.76 and 45 degrees at x = 150.
            using var spray = pen.At(x, y, 1.15f - Math.Abs(x) / 380, x * 0.3f);
            pen.Raised(Leaf(120, 58), Gold, 4);
            Jewellery.Gem(pen, 0, -56, 14, "#63CBE8");
        }

        pen.Raised(arch.Stroked(36), Gold, 4);
        foreach (var (x, y, _) in arch.Stations(10))
            pen.Raised(Circle(x, y, 17), Ink.Ball("#F6ECE4"), 3);
    }

    public static void FanComb(Pen pen)
    {
        Teeth(pen, Ink.Down("#1F7A66", "#58B89C"));
        // Goes from the outermost pair inwards so that the upright middle blade ends up on top.
        // Outer blades are smaller: at 75 degrees the scale is about 0.82.
        for (var turn = 75; turn >= 0; turn -= 25)
        {
            pen.BothSides(() =>
            {
                using var rib = pen.At(0, 0, 1 - turn / 420f, turn);
                Shape blade = "M0 0-42-170Q0-226 42-170Z";
                pen.Raised(blade.Grown(5), Gold, 4);
                pen.Solid(blade, Ink.Down("#7CDCC0", "#14705E"), 5);
                pen.Line("M0-60V-150", LightBrass, 3);
                pen.Fill(Circle(0, -168, 8), Ink.Ball(Cream));
            });
        }

        pen.Raised(Box(-136, -22, 272, 36, 18), Gold, 4);
        Jewellery.Gem(pen, 0, -12, 36, "#E8485C");
    }

    public static void Butterfly(Pen pen)
    {
        using var tilted = pen.At(0, 0, turn: 14);
        pen.BothSides(() =>
        {
            Wing(pen, "M6 6C60-6 150 20 136 92 120 160 30 130 6 6Z", Ink.Diagonal("#7A48D8", "#F078C0"),
                veins: "M12 14 104 104M12 14 122 56M12 14 58 108");
            Wing(pen, "M6 0C30-110 130-170 190-140 206-70 140 22 6 0Z", Ink.Diagonal("#B0F4F4", "#38A8E8", "#5048D0"),
                veins: "M10-6 170-124M10-6 164-56M10-6 100-124");
            pen.Line("M170-118Q172-80 146-48", Paper, 11, 0.1f, 24);
            pen.Line("M4-56Q14-110 44-126", Brass, 5);
            pen.Fill(Circle(44, -126, 9), Ink.Ball(Cream));
        });
        // Drawn after both pairs of wings, to cover the place where they meet.
        pen.Raised(Oval(0, 22, 14, 66) + Circle(0, -50, 17), BrassRod, 4);
    }

    public static void Bow(Pen pen)
    {
        pen.BothSides(() =>
        {
            Ribbon(pen, "M0 0Q40 110 84 184L106 136 160 140Q90 70 30-10Z");
            Ribbon(pen, "M10-24C70-90 150-130 190-104Q222-20 192 70C150 96 70 60 10 24Z");
            pen.Haze("M20-12Q80-50 124-44Q70-22 20 0ZM20 6Q80 10 120 34Q66 32 20 16Z", "#5A0A1CB0", 3);
        });
        // The knot comes last because it hides the inner ends of the tails and loops.
        pen.Raised(Box(-34, -42, 68, 84, 26), "#E8384C", 11);
    }

    static void Teeth(Pen pen, Ink ink)
    {
        // Roots rise from y = -16 at the sides to -40 in the middle, which follows the arch of
        // PearlComb. Tips are drawn in to 0.9 of the root's x. Callers paint their bar afterwards,
        // over the roots.
        for (var x = -120; x <= 120; x += 24)
            pen.Solid($"M{x - 7} {Math.Abs(x) * 0.2f - 40}h14Q{x + 6} 110 {x * 0.9f + 3} 150q-3 5-6 0Q{x - 8} 110 {x - 7} 0Z", ink, 2);
    }

    static void Wing(Pen pen, Shape wing, Ink enamel, Shape veins)
    {
        // The wing grown by 7 lies beneath the enamel, so a gold rim of that width remains
        // visible.
        pen.Raised(wing.Grown(7), Gold, 4);
        pen.Solid(wing, enamel, 8);
        pen.Line(veins, LightBrass.Faded(0.8f), 3);
    }

    static void Ribbon(Pen pen, Shape fold)
    {
        pen.Raised(fold, "#E8384C", 14);
        using var inside = pen.Inside(fold);
        // The grid is centred on 540, not on the bow, but 15 columns of 54 to either side reach
        // from -270 to 1350 and so cover the fold. The clip trims the dots at its edge.
        foreach (var (x, y) in Scenery.Stage.Staggered(54, 40, -140, 200))
            pen.Fill(Circle(x, y, 9), Paper.Faded(0.9f));
    }
}
