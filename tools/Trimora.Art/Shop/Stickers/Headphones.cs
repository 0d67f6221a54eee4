/*
 * Draws headphones, a headset and earmuffs around a shared curve, Band, which runs over the head
 * from cup to cup. Studio, Cherry, Kitten and Headset differ in colours and extras and leave the
 * common build to Pair. Retro and Earmuffs stroke Band themselves and make their own cups.
 * Whatever is drawn before Pair ends up behind the headphones, and whatever comes after it in
 * front.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Headphones from the front, with room for a head of hair between the cups.</summary>
static class Headphones
{
    /// <summary>
    /// An open centre line, to be stroked at the width a style needs. It peaks at about y = -237
    /// and ends at x = 216 on both sides, so the cups have to stay near there.
    /// </summary>
    static readonly Shape Band = "M-216 40C-250-330 250-330 216 40";
    static readonly Colour Leather = "#2E2A36";

    public static void Studio(Pen pen) => Pair(pen, "#3E3A4A", Leather, Brass);

    public static void Cherry(Pen pen) => Pair(pen, "#DC3830", Cream, Paper);

    public static void Kitten(Pen pen)
    {
        // The ears go before Pair so that the headband covers their lower edges.
        pen.BothSides(() =>
        {
            using var ear = pen.At(122, -200, turn: 32);
            pen.Solid("M-62 16Q-46-70 0-108Q46-70 62 16Z", "#FF9CC4", 9);
            pen.Solid("M-34-8Q-24-52 0-76Q24-52 34-8Z", Ink.Down("#FFF6FA", "#A8F0F4"), 4);
        });
        Pair(pen, "#FF9CC4", "#FFF2F6", "#78E4F0");
    }

    public static void Headset(Pen pen)
    {
        Pair(pen, "#2C3458", Leather, "#58F0B0");
        // The microphone arm is drawn after Pair to lie over the cup, and outside BothSides
        // because it belongs on one side only.
        pen.Raised(((Shape)"M-226 110Q-200 236-76 232").Stroked(11), "#3C4468", 3);
        pen.Raised(Box(-88, 213, 62, 38, 19), Leather, 7);
        pen.Line("M-84 219v26", "#58F0B0", 5);
    }

    public static void Retro(Pen pen)
    {
        pen.Solid(Band.Stroked(11), Ink.Across("#93A3AA", White, "#B6C2C6", "#7F9098"), 2);
        pen.BothSides(() =>
        {
            pen.Solid(Oval(194, 70, 32, 72), "#F8862C", 12);
            pen.Raised(Box(204, 22, 28, 96, 13), Leather, 5);
            pen.Raised(Box(208, -60, 22, 50, 6), "#3888C8", 4);
            pen.Line("M220 118C226 200 180 230 190 290", Leather, 5);
        });
    }

    public static void Earmuffs(Pen pen)
    {
        Colour fur = "#C4A8F4";
        var random = new Random(2);
        pen.Solid(Band.Stroked(26), Paper, 6);
        using (pen.Inside(Band.Stroked(26)))
            pen.Line(Band, "#8868D0A0", 14, 2, 30);

        // The muffs are drawn in turn, not mirrored, so both are lit from the upper left and get
        // different random hairs.
        foreach (var centre in (float[])[-212, 212])
        {
            using var muff = pen.At(centre, 60);
            pen.Fill(Oval(0, 0, 56, 82), fur.Darker(0.15f));
            for (var i = 0; i < 1500; i++)
            {
                // Roots lie in a circle of radius 1, from the rim inwards, so inner hairs overlap
                // outer ones. The square root keeps the fur evenly dense.
                var root = Polar(MathF.Sqrt(1 - i / 1500f), random.Between(0, 360));
                // Before the random part, light runs from about 0.40 at the upper left rim to
                // -0.16 at the lower right, so it can be negative.
                var light = 0.12f - 0.2f * (root.X + root.Y) + random.Between(-0.08f, 0.08f);
                // Scaling by 52 and 78 turns the circle into the muff's oval. Hairs lean outwards
                // by up to 13, with a random 4 either way, which breaks up the edge of the base
                // oval.
                Shape hair = $"M{root.X * 52} {root.Y * 78}l{root.X * 13 + random.Between(-4, 4)} {root.Y * 13 + random.Between(-4, 4)}";
                pen.Line(hair, fur.Lit(1.3f * light), 3);
            }
        }
    }

    /// <summary>
    /// Paints the steel band, the head padding, the shell and then the cups, each partly covering
    /// the one before.
    /// </summary>
    static void Pair(Pen pen, Colour shell, Colour padding, Colour trim)
    {
        pen.Solid(Band.Stroked(14), Steel, 3);
        pen.Solid(((Shape)"M-128-178Q0-262 128-178").Stroked(34), padding, 8);
        // The clip ends at y = -64, so the shell covers only the upper band and the thinner steel
        // shows between it and the cups.
        using (pen.Inside(Box(-300, -300, 600, 236)))
            pen.Solid(Band.Stroked(32), shell, 7);

        pen.Gleam("M-186-140Q-130-228-30-243", 5, 0.45f);
        pen.BothSides(() =>
        {
            // This collar is centred near the lower end of the shell, at -66, and hides the
            // straight cut left by the clip.
            using (pen.At(211, -66, turn: -10))
                pen.Raised(Box(-20, -8, 40, 16, 5), trim, 3);

            // The cup is drawn for the right side, with its padding towards the head. The shell
            // comes after the padding and covers its outer part.
            using var cup = pen.At(200, 66, turn: 5);
            pen.Solid(Box(-34, -86, 54, 172, 27), padding, 11);
            pen.Solid(Box(44, -38, 26, 76, 11), trim, 4);
            pen.Raised("M8-80C50-78 60-44 60 0S50 78 8 80Z", shell, 10);
            pen.Line("M11-77V77", trim, 6);
            pen.Gleam("M30-56Q44-40 45-10", 5, 0.4f);
        });
    }
}
