/*
 * Builds the pieces that landscapes are put together from. Long pieces follow a line through
 * Stations, which yields points with a position and a heading: Palm sets its trunk rings that way,
 * Frond its leaflets and BlossomBough its flowers. Ridge returns a shape for the caller to fill,
 * while the other methods paint at once. Only BlossomBough uses chance, and it draws from the
 * caller's Random, so the caller's seed decides the result.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

/// <summary>Pieces of landscape.</summary>
static class Nature
{
    public static void Cloud(Pen pen, float x, float y, float scale, Colour colour)
    {
        // Joined into one shape and filled once, so that see-through colour does not double where
        // puffs overlap.
        var puffs = Box(-150, -20, 300, 56, 28) + Circle(-64, -22, 46) + Circle(8, -40, 62) + Circle(78, -12, 40);
        using (pen.At(x, y, scale))
            pen.Fill(puffs, Ink.Down(colour, colour.Faded(0.9f), colour.Faded(0.45f)));
    }

    /// <summary>Rolling ground across the stage, from about the given height down.</summary>
    public static Shape Ridge(float height, float swell, int seed)
    {
        // Runs from 40 left to 40 right of the stage in steps of 8. The two waves add up to at
        // most 1.4 swells, so a swell of 26 stays within 36.4 of the height. The seed only shifts
        // the waves.
        var crest = from step in Enumerable.Range(0, Stage.Width / 8 + 11)
                    let x = Stage.Left - 40 + step * 8
                    select new SKPoint(x, height + swell * (MathF.Sin(x / 170 + seed) + 0.4f * MathF.Sin(x / 71 + 3 * seed)));
        return Polygon([.. crest, new(Stage.Right + 40, Stage.Bottom + 40), new(Stage.Left - 40, Stage.Bottom + 40)]);
    }

    /// <summary>A palm whose crown is at the end of the trunk's line.</summary>
    public static void Palm(Pen pen, Shape trunk, Colour green)
    {
        var rings = trunk.Stations(54).ToList();
        foreach (var (i, (x, y, heading)) in rings.Index())
        {
            // Rings shrink towards the top: 1.25 at the foot, 0.7 at ring 50. A heading of -90 is
            // straight up, so adding 90 leaves that ring upright.
            using (pen.At(x, y, 1.25f - i * 0.011f, heading + 90))
                pen.Fill("M-25 28H25L30-30H-30Z", Ink.Across("#4A3040", "#5E3C44", "#A8685A"));
        }

        using var crown = pen.At(rings[^1].X, rings[^1].Y);
        // Gives seven fronds, from -125 to 91. Only -125 and 55 divide by 5, so those two are
        // lighter.
        for (var angle = -125; angle <= 125; angle += 36)
        {
            var tip = Polar(290, angle);
            Frond(pen, $"M0 0Q{tip.X * 0.55f} {tip.Y * 0.55f - 70} {tip.X} {tip.Y + 50}", green.Lighter(angle % 5 == 0 ? 0.1f : 0));
        }

        foreach (var x in (float[])[-22, 22, 0])
            pen.Fill(Circle(x, x == 0 ? 26 : 10, 20), Ink.Ball(Walnut));
    }

    /// <summary>A broad tropical leaf with slits, growing upwards from the origin.</summary>
    public static void SplitLeaf(Pen pen, float length, Colour green)
    {
        // The leaf is drawn 100 long, so a length of 280 scales it, line widths included, by 2.8.
        using var sized = pen.At(0, 0, length / 100);
        Shape slits = "M9-22Q24-26 40-42L40-32Q24-22 9-22ZM8-42Q20-48 34-66L36-56Q22-44 8-42ZM6-61Q14-68 20-88L25-79Q17-65 6-61Z";
        var leaf = Leaf(100, 66) - slits.Symmetric();
        pen.Fill(leaf.Moved(1, -2), green.Darker(0.6f).Faded(0.25f));
        pen.Fill(leaf, Ink.Across(green.Lighter(0.14f), green, green.Darker(0.22f)));
        pen.Line("M0 10V-90", green.Lighter(0.3f), 1.3f);
        pen.BothSides(() => pen.Line("M0-8Q12-10 22-18M0-28Q14-32 26-46M0-48Q11-54 20-68", green.Lighter(0.2f), 0.6f));
    }

    /// <summary>A flowering bough that reaches in from the upper left of the stage.</summary>
    public static void BlossomBough(Pen pen, Random random)
    {
        (Shape Line, float Width)[] branches =
        [
            ("M-200 420Q40 360 150 260T420 170", 22), ("M-40 370Q60 430 70 560", 11), ("M140 270Q150 130 290 30", 11),
            ("M-200 60Q-20 60 150-130", 16),
        ];
        foreach (var (line, width) in branches)
            pen.Line(line, "#6A4440", width);

        foreach (var (x, y, _) in branches.SelectMany(branch => branch.Line.Stations(22)))
        {
            using var flower = pen.At(x + random.Between(-46, 46), y + random.Between(-46, 46), random.Between(0.6f, 1.1f));
            var petal = Ink.Down(random.OneOf<Colour>("#FFEAF0", "#FFD0DE", "#FBB8CC"), "#F48CAE");
            // Five petals repeat every 72 degrees, so a start between 0 and 72 covers each
            // possible turn.
            pen.Around(5, _ => pen.Fill(Oval(0, -18, 14, 18), petal), random.Between(0, 72));
            pen.Fill(Star(0, 0, 9, 0.4f), "#D8487C");
            pen.Fill(Circle(0, 0, 3.5f), LightBrass);
        }
    }

    static void Frond(Pen pen, Shape rib, Colour green)
    {
        const int Pairs = 20;
        foreach (var (i, (x, y, heading)) in rib.Stations(Pairs).Index())
        {
            // Leaflets grow from 34 at the base to 86 halfway and shrink again towards the tip.
            var leaflet = Leaf(34 + 52 * MathF.Sin(MathF.PI * i / Pairs), 15);
            foreach (var spread in (float[])[-42, 42])
            {
                using (pen.At(x, y, turn: heading + 90 + spread))
                    pen.Fill(leaflet, green);
            }
        }

        pen.Line(rib, green, 6);
    }
}
