/*
 * Paints the shop front from back to front: brick wall, facade, street, the two bays, the door, a
 * fade to dark at the foot, then the awning and the sign. Draw sets that order, and later pieces
 * hide edges of earlier ones. Bay and Street use stage coordinates, while Door is drawn around its
 * own top centre and placed by the pen. Pavement is the line where wall, street and door meet.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Scenery;

/// <summary>The shop front in the evening. Its foot darkens, because the menu's buttons stand there.</summary>
static class Entrance
{
    const float Pavement = 1384;

    public static void Draw(Pen pen)
    {
        Walls.Brickwork(pen, "#8C442E", "#55281C", Pavement);
        pen.Fill(Stage.Band(Stage.Top, 620), Ink.Down("#140A08E8", "#140A0890", "#140A0800"));
        pen.Haze(Box(14, 640, 1052, 760), Shade.Faded(0.6f), 18);
        pen.Fill(Box(30, 640, 1020, 750), Ink.Down(Pine800, Pine700, Pine700));
        Street(pen);
        pen.BothSides(() => Bay(pen), Stage.Middle);
        // The door leaf ends 594 below its origin, and 790 + 594 = 1384, which is Pavement. Move
        // one and the other must follow.
        using (pen.At(Stage.Middle, 790))
            Door(pen);

        pen.Fill(Stage.Band(1400, 1760), Ink.Down(Pine900.Faded(0), Pine900.Faded(0.8f), Pine900));
        // Overlaps the fade by 1 so that no seam shows, and hides the ends of the slab lines,
        // which stop at 1384 + 380 = 1764.
        pen.Fill(Stage.Band(1759, Stage.Bottom), Pine900);
        Awning(pen, 580, 130);
        // Comes after the awning: the sign's foot at 590 covers the awning's top edge at 580.
        Sign(pen);
    }

    static void Street(Pen pen)
    {
        pen.Fill(Stage.Band(Pavement, Stage.Bottom), "#6B5A46");
        // Joints fan out from the middle for perspective: slab 0 runs straight down, while slab 5
        // starts 850 to the right and ends 1450 to the right.
        for (var slab = -5; slab <= 5; slab++)
            pen.Line($"M{Stage.Middle + slab * 170} {Pavement}l{slab * 120} 380", "#4E4031", 3);

        pen.Line($"M{Stage.Left} 1452H{Stage.Right}M{Stage.Left} 1550H{Stage.Right}", "#4E4031", 3);
        pen.Fill(Stage.Band(Pavement, Pavement + 16), "#8C7960");
        pen.Haze("M416 1390H664L860 1700H220Z", Lamplight.Faded(0.45f), 10);
    }

    static void Bay(Pen pen)
    {
        pen.Glow(250, 980, 330, "#FFC86A48");
        pen.Raised(Box(120, 750, 260, 450, 14), BrassRod, 5);
        // The clip rounds the corners of the square-cut room and keeps the fittings within the
        // pane.
        using (pen.Inside(Box(130, 760, 240, 430, 8)))
            Interior(pen);

        pen.Raised(Box(114, 1196, 272, 18, 6), Pine600, 5);
        pen.Fill(Box(130, 1240, 240, 110, 10), Pine900);
        pen.Solid(Box(136, 1246, 228, 98, 7), Pine700, 7);
        pen.Line(Box(152, 1262, 196, 66, 4), Brass.Faded(0.55f), 2.5f);

        pen.Glow(66, 866, 150, Lamplight.Faded(0.4f));
        pen.Haze(Box(40, 900, 66, 310, 20), Shade.Faded(0.5f), 9);
        using (pen.At(66, 900))
            Props.Fittings.Pole(pen);

        pen.Haze(Oval(70, 1412, 52, 9), Shade.Faded(0.7f), 5);
        using (pen.At(66, 1412, 0.85f))
            Props.Fittings.Plant(pen);
    }

    static void Interior(Pen pen)
    {
        pen.Fill(Box(130, 760, 240, 430), Ink.Radial(0.5f, 0.3f, 0.8f, "#FFF0C2", "#E39A3F"));
        for (var x = 136; x < 370; x += 24)
            pen.Fill(Box(x, 760, 12, 320), White.Faded(0.12f));

        pen.Fill(Box(130, 1078, 240, 70), "#5F8A5C");
        pen.Fill(Box(130, 1072, 240, 9), "#9A5A28");
        pen.Fill(Box(130, 1146, 240, 44), Ink.Down("#9A5A28", "#C9843C"));
        using (pen.At(250, 852, 0.225f))
            Props.Fittings.Mirror(pen);
        using (pen.At(250, 826, 0.42f))
            Props.Fittings.Lamp(pen);
        using (pen.At(250, 1178, 0.86f))
            Props.Fittings.Chair(pen);

        pen.Fill("M280 760h50L130 1100v-86ZM346 760h14L130 1152v-24Z", White.Faded(0.16f));
    }

    static void Door(Pen pen)
    {
        pen.Fill(Arch(-138, 0, 276, 596), Pine900);
        pen.Solid(Arch(-124, 14, 248, 580), Wood, 6);

        var glass = Arch(-94, 44, 188, 350, 8);
        pen.Fill(glass, Ink.Radial(0.5f, 0.3f, 0.8f, "#FFF4CE", "#E8A347"));
        using (pen.Inside(glass))
            pen.Fill("M40 44h44L-94 350v-76ZM94 250v30L28 394H10Z", White.Faded(0.2f));

        pen.Line(glass, BrassRod, 6);
        // The cord ends at 200, below the board's top at 196, so the board drawn next hides its
        // ends.
        pen.Line("M-44 200 0 150 44 200", DarkWalnut, 3);
        pen.Fill(Circle(0, 148, 7), Ink.Ball(DarkBrass));
        pen.Raised(Box(-74, 196, 148, 68, 12), Pine800, 5);
        pen.Line(Box(-67, 203, 134, 54, 7), Brass, 2);
        pen.Fill(Lettering("OPEN", 0, 230, 34, tracking: 2).Grown(0.6f), LightBrass);

        pen.Fill(Box(-94, 444, 188, 104, 8), DarkWalnut);
        pen.Solid(Box(-89, 449, 178, 94, 5), Walnut, 6);
        pen.Solid(Box(-44, 410, 88, 18, 4), BrassFace, 3);
        pen.Fill(Box(-124, 566, 248, 28), BrassRod);
        pen.Raised(Circle(102, 418, 12), Ink.Ball(Brass), 4);
        pen.Solid(Box(-156, 592, 312, 20, 4), "#B5A082", 4);
    }

    static void Awning(Pen pen, float top, float height)
    {
        const int Stripes = 11;
        // Eleven stripes span 50 to 1030 at the wall but -32 to 1112 at the hem, both centred on
        // 540, so the cloth flares towards the viewer. The odd count gives both ends the same
        // colour.
        const float AtWall = 980f / Stripes, AtHem = 104;
        var hem = top + height;
        pen.Haze(Box(-10, hem, 1100, 84), Shade.Faded(0.5f), 22);
        for (var i = 0; i < Stripes; i++)
        {
            var cloth = i % 2 == 0 ? "#D44535" : Paper;
            var (wallX, hemX) = (50 + i * AtWall, -32 + i * AtHem);
            var slope = Ink.Down(cloth.Darker(0.45f), cloth.Darker(0.14f), cloth.Darker(0.05f));
            // The extra 0.6 overlaps the next stripe and closes hairline gaps.
            pen.Fill($"M{wallX} {top}h{AtWall + 0.6f}L{hemX + AtHem + 0.6f} {hem}H{hemX}Z", slope);
            // The scallop's 52 and 104 repeat AtHem as literals and must change with it.
            pen.Fill($"M{hemX} {hem}h{AtHem}v22a52 38 0 0 1-104 0Z", Ink.Down(cloth.Lighter(0.1f), cloth, cloth.Darker(0.12f)));
            pen.Line($"M{hemX + 9} {hem + 22}a43 30 0 0 0 86 0", i % 2 == 0 ? Paper.Faded(0.6f) : Red.Faded(0.5f), 2, 6, 6);
        }
    }

    static void Sign(Pen pen)
    {
        pen.Haze(Box(40, 190, 1000, 420, 36), Shade.Faded(0.6f), 22);
        pen.Solid(Box(40, 170, 1000, 420, 36), Ink.Radial(0.5f, 0.3f, 0.8f, "#25604F", "#10332B"), 7);
        pen.Line(Box(62, 192, 956, 376, 22), Gold, 5);
        pen.BothSides(() =>
        {
            pen.Raised(Circle(96, 226, 8), Ink.Ball(Brass), 2);
            pen.Raised(Circle(96, 534, 8), Ink.Ball(Brass), 2);
        }, Stage.Middle);
        using (pen.At(Stage.Middle, 384, 1.1f))
            Props.Brand.Logo(pen);
    }
}
