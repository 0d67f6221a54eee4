/*
 * Paints five landscapes from back to front, sky first and nearer things later. The scenes set
 * colours and positions and leave clouds, ground, palms, leaves and boughs to Nature; Stars,
 * Skyline and Moonscape are helpers kept here. Each Random is created with a seed that does not
 * vary between runs, so a scene comes out the same again. The order of random calls matters:
 * adding one shifts the values drawn after it from the same Random.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

/// <summary>Landscapes. Their middle is open sky, because the customer's head covers it.</summary>
static class OutdoorWallpapers
{
    public static void Beach(Pen pen)
    {
        const float Horizon = 1040;
        var random = new Random(3);
        pen.Fill(Stage.Band(Stage.Top, Horizon), Ink.Down("#5B56A8", "#C874A8", "#FA9C8C", "#FFCB8E", "#FFE9B0"));
        pen.Glow(Stage.Middle, 800, 700, "#FFF2C0D0");
        pen.Fill(Circle(Stage.Middle, 790, 400), Ink.Down("#FFFAD8", "#FFDC8E"));
        Nature.Cloud(pen, 110, 800, 1, "#FFE6D0");
        Nature.Cloud(pen, 970, 900, 0.8f, "#FFF0D8");
        Nature.Cloud(pen, 640, 190, 0.9f, "#FBC0B8");

        pen.Fill(Stage.Band(Horizon, 1560), Ink.Down("#F6BE9C", "#58B4B8", "#2E9CAC", "#6CD0C4"));
        for (var i = 0; i < 150; i++)
        {
            // Depth sets the distance of the whole glint: at 0.03 it lies 11 below the horizon and
            // is 22 long, at 1 it lies 360 below and is 90 long and 6 thick.
            var depth = random.Between(0.03f, 1);
            pen.Line($"M{random.Between(Stage.Left, Stage.Right)} {Horizon + depth * 360}h{20 + depth * 70}", "#FFF2D070", 2 + depth * 4);
        }

        var shore = Nature.Ridge(1440, 26, seed: 2);
        // The 26-wide line, moved up 12, reaches 25 above the shore's edge and 1 below, so the
        // sand painted next leaves a band of foam.
        pen.Line(shore.Moved(0, -12), Paper, 26);
        pen.Fill(shore, Ink.Down("#E6BC88", "#F8DCA8", "#F0C890"));
        pen.BothSides(() => Nature.Palm(pen, "M-50 2240Q-40 900 70 330", "#24484E"), Stage.Middle);
    }

    public static void Rooftops(Pen pen)
    {
        pen.Fill(Stage.Band(Stage.Top, 1500), Ink.Down("#161C48", "#34408A", "#8078C0", "#F0A4B0", "#FFD0A0"));
        Stars(pen, 160, bottom: 620);
        pen.Glow(Stage.Middle, 740, 640, "#FFD8E0A0");
        pen.Glow(130, 290, 170, "#FFF4D070");
        pen.Fill(Circle(130, 290, 62) - Circle(158, 272, 56), "#FFF4D0");
        // Far to near: each row sits lower, is darker and has more lights. Towers of the far row
        // start no lower than 1170, so the sky can end at 1500.
        Skyline(pen, 1080, "#8A74B0", lit: 0.12f);
        Skyline(pen, 1240, "#544A8C", lit: 0.3f);
        Skyline(pen, 1440, "#2A2858", lit: 0.42f);
    }

    public static void Jungle(Pen pen)
    {
        var random = new Random(8);
        pen.Fill(Stage.Whole, Ink.Radial(0.5f, 0.42f, 0.62f, "#FBFBD4", "#C4E6A8", "#4FA47C", "#1C5C50"));
        foreach (var (green, distance) in ((Colour, float)[])[("#8CC894", 800), ("#3F9C6E", 920), ("#257A5C", 1070), ("#185844", 1260)])
        {
            for (var angle = 0f; angle < 360; angle += 13)
            {
                var root = Polar(distance + random.Between(-30, 50), angle);
                // Roots lie on an oval, narrowed to 0.86 and stretched to 1.16 for the tall stage,
                // and the leaves point back inwards. Sideways the closest root is 770 * 0.86 = 662
                // away, so a leaf of 380 still leaves about 280 open.
                using (pen.At(Stage.Middle + root.X * 0.86f, 860 + root.Y * 1.16f, turn: angle + 180 + random.Between(-28, 28)))
                    Nature.SplitLeaf(pen, random.Between(280, 380), green.Lighter(random.Between(0, 0.12f)));
            }
        }

        foreach (var (x, y, scale) in ((float, float, float)[])[(90, 300, 0.42f), (1000, 1230, 0.48f), (40, 1180, 0.3f), (880, 190, 0.3f)])
        {
            using (pen.At(x, y, scale, turn: x))
                Stickers.Flowers.Hibiscus(pen);
        }
    }

    public static void Blossom(Pen pen)
    {
        var random = new Random(5);
        pen.Fill(Stage.Band(Stage.Top, 1400), Ink.Down("#78B8E8", "#B0DAF4", "#E6F2F8", "#FFE6E6"));
        Nature.Cloud(pen, 100, 790, 1.1f, White);
        Nature.Cloud(pen, 990, 700, 0.9f, White);
        pen.Fill(Nature.Ridge(1040, 90, seed: 4), Ink.Down("#A9B8E0", "#F0E0EC", "#F0E0EC"));
        pen.Fill(Nature.Ridge(1200, 60, seed: 7), Ink.Down("#9CCFB4", "#D8ECC4", "#D8ECC4"));
        pen.Fill(Nature.Ridge(1370, 44, seed: 1), Ink.Down("#7DBE7C", "#3F8C62"));
        // The boughs share this Random with the petals below, so a change in BlossomBough moves
        // the petals too.
        pen.BothSides(() => Nature.BlossomBough(pen, random), Stage.Middle);
        for (var i = 0; i < 90; i++)
        {
            using (pen.At(random.Between(Stage.Left, Stage.Right), random.Between(300, Stage.Bottom), turn: random.Between(0, 360)))
                pen.Fill(Leaf(random.Between(14, 26), 15), "#FBB8CC");
        }
    }

    public static void Orbit(Pen pen)
    {
        pen.Fill(Stage.Whole, Ink.Down("#0E1038", "#2A1C64", "#1A2C6C", "#0C1434"));
        pen.Glow(160, 420, 700, "#D050C090");
        pen.Glow(980, 1120, 720, "#30B8E090");
        pen.Glow(Stage.Middle, 740, 660, "#D0C0FFE0");
        Stars(pen, 520, Stage.Bottom);
        using (pen.At(130, 310, turn: -22))
        {
            var ring = Oval(0, 0, 132, 30);
            pen.Line(ring, "#F8DCA0", 12);
            pen.Fill(Circle(0, 0, 74), Ink.Ball("#F49A5C"));
            using (pen.Inside(Circle(0, 0, 74)))
                pen.Line("M-80-36Q0-16 80-36M-80-8Q0 12 80-8", "#B8503C58", 11);
            // Paints the lower half of the ring again over the planet, so that the ring passes
            // behind it above and in front of it below.
            using (pen.Inside(Box(-150, 0, 300, 60)))
                pen.Line(ring, "#F8DCA0", 12);
        }

        pen.Fill(Circle(1000, 1150, 58), Ink.Ball("#58C8B4"));
        pen.Fill(Circle(70, 1110, 28), Ink.Ball("#E878A8"));
        pen.Line("M790 250 960 170", Ink.Across(White, White.Faded(0)), 5);
        pen.Fill(Sparkle(790, 250, 20), White);
        Moonscape(pen);
    }

    static void Moonscape(Pen pen)
    {
        var random = new Random(11);
        // Only the top of this huge circle shows: 3300 - 2000 puts it at 1300, with a gentle fall
        // to the sides.
        var ground = Circle(Stage.Middle, 3300, 2000);
        pen.Fill(ground, Ink.Down("#C4BCE8", "#4A448C", "#2A2458", "#2A2458"));
        using var inside = pen.Inside(ground);
        foreach (var (x, y) in Stage.Staggered(330, 140, top: 1420))
        {
            var radius = random.Between(30, 80);
            pen.Fill(Oval(x + random.Between(-70, 70), y, radius, radius * 0.36f), Ink.Down("#3A347880", "#E0D8FF50"));
        }
    }

    static void Stars(Pen pen, int count, float bottom)
    {
        var random = new Random(9);
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (random.Between(Stage.Left, Stage.Right), random.Between(Stage.Top, bottom));
            // One star in twelve is a sparkle, starting with the first: 14 of 160.
            var star = i % 12 == 0 ? Sparkle(x, y, random.Between(9, 18)) : Circle(x, y, random.Between(1, 3));
            pen.Fill(star, Paper.Faded(random.Between(0.4f, 1)));
        }
    }

    /// <summary>A row of towers that rise towards the sides. <paramref name="lit"/> is the share of windows with a light on.</summary>
    static void Skyline(Pen pen, float roofLine, Colour stone, float lit)
    {
        // The roof line is also the seed, so each row gets its own towers, and moving a row
        // reshuffles it.
        var random = new Random((int)roofLine);
        for (var x = Stage.Left; x < Stage.Right;)
        {
            var columns = random.Next(3, 6);
            var width = columns * 26 + 16;
            // A tower centred 400 from the middle stands 220 higher, before the random 90 either
            // way.
            var top = roofLine - Math.Abs(x + width / 2 - Stage.Middle) * 0.55f + random.Between(-90, 90);
            pen.Fill(Box(x, top, width + 1, Stage.Bottom - top), Ink.Down(stone, stone.Darker(0.4f)));
            pen.Fill(Box(x + 18, top - 20, width - 36, 21), stone);
            pen.Line($"M{x + width / 2} {top}v{random.OneOf(0, 0, -80)}", stone, 5);
            for (var window = 0; window < columns * 34; window++)
            {
                // Counts along the row, then down: with 4 columns, window 9 is column 1 of row 2,
                // at x + 40 and top + 98.
                var pane = Box(x + 14 + window % columns * 26, top + 22 + window / columns * 38, 14, 20, 2);
                pen.Fill(pane, random.NextSingle() < lit ? Lamplight.Faded(0.4f + lit) : White.Faded(0.05f));
            }

            x += width;
        }
    }
}
