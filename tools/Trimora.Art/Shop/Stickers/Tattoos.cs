/*
 * Draws tattoo designs from flat shapes that share one dark outline. Nearly all go through Inked,
 * which fills a shape and then strokes its edge, while Banner adds the tilted ribbon with a word
 * on it. Shapes cover what was drawn before them, so the order of calls decides what lies in
 * front. Parts that should read as one body are joined with + before inking, since inking them one
 * by one would leave outlines across the joins.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Traditional flash: bold outlines, a few flat inks and no shadows, because it lies in the skin.</summary>
static class Tattoos
{
    static readonly Colour Outline = "#1C2230";
    static readonly Ink Crimson = Ink.Down("#F0584A", "#B01C28");
    static readonly Ink Teal = Ink.Down("#58BCC0", "#1C5C88");
    static readonly Ink Ochre = Ink.Down("#FFDC78", "#E8982C");

    public static void HeartAndBanner(Pen pen)
    {
        // Goes before the heart, which then covers it wherever the two overlap.
        Inked(pen, "M-40-70C-70-120-30-140-34-176-10-160-6-150-2-136 4-170 24-180 20-214 70-170 74-110 40-70Z", Ochre);
        Inked(pen, Heart(0, 20, 150), Crimson);
        pen.Line("M-118-40Q-110-80-72-82", Cream, 9);
        Banner(pen, "LOVE", 26);
    }

    public static void Anchor(Pen pen)
    {
        // Only the right half is written out; Symmetric supplies the left. The path starts and
        // ends at x -1, a little past the middle, so that the halves overlap instead of merely
        // touching.
        var anchor = ((Shape)"M-1-130H13L17 128Q90 122 116 62L90 58 150 0 164 82 142 70Q110 160-1 186Z").Symmetric();
        // This length of rope lies behind the anchor and the one after it in front, which makes
        // the rope wind around the shank. Each is stroked twice, 22 wide in the dark and 11 in the
        // light colour, leaving an edge of 5.5 on either side.
        pen.Line("M20-160C120-150 110-50 0-20", Outline, 22);
        pen.Line("M20-160C120-150 110-50 0-20", "#F0C068", 11, 6, 14);
        Inked(pen, anchor + Circle(0, -156, 30).Stroked(18), Teal);
        Inked(pen, Box(-76, -104, 152, 24) + Circle(-80, -92, 19) + Circle(80, -92, 19), Ochre);
        Shape rope = "M16-24C-100 0-90 60 0 66 60 70 70 100 40 110";
        pen.Line(rope, Outline, 22);
        pen.Line(rope, "#F0C068", 11, 6, 14);
    }

    public static void Swallow(Pen pen)
    {
        Inked(pen, "M-50-40C-60-110-20-170 50-204Q44-160 30-140Q36-110 18-90Q24-60 0-30Z", Teal);
        Shape body = "M-142-36C-120-80-60-70-30-40Q40 20 84 56Q150 70 206 60Q160 100 104 96Q130 140 130 190Q86 150 60 96"
            + "C-40 90-120 50-142-12Z";
        Inked(pen, body, Teal);
        // Its last curve, from 60 96 to -142-12, is also the last curve of the body, so that the
        // two edges coincide. Change them together.
        Inked(pen, "M-142-12Q-90-26-60 10Q0 60 60 96C-40 90-120 50-142-12Z", Cream);
        Inked(pen, "M-142-12Q-100-24-72 0Q-76 30-98 44Q-130 22-142-12Z", Crimson);
        Inked(pen, "M-178-20-142-38-138-12Z", Ochre);
        Inked(pen, "M-40-14C-10-100 100-140 210-130Q180-96 148-88Q136-56 100-50Q88-20 54-16Q30 20-40-14Z", Teal);
        // The feather lines start at 148-88, 100-50 and 54-16, the notches in the edge of the wing
        // above; they have to move with it.
        pen.Line("M148-88 70-84M100-50 36-56M54-16 10-30", Outline, 5);
        pen.Fill(Circle(-112, -38, 10), Cream);
        pen.Fill(Circle(-113, -38, 6), Outline);
    }

    public static void NauticalStar(Pen pen)
    {
        // The points of the star are 72 degrees apart, so a first turn of 36 puts these rays
        // midway between them.
        pen.Around(5, _ => pen.Line("M0-112V-160M-22-118-30-142M22-118 30-142", Outline, 7), firstTurn: 36);
        // Each point is split from centre to tip into a red and a dark half. The halves share the
        // edge to radius 190, and neighbouring points meet at radius 78, 36 degrees either side of
        // the tip.
        pen.Around(5, _ =>
        {
            Inked(pen, Polygon([default, Polar(190, 0), Polar(78, -36)]), Crimson);
            Inked(pen, Polygon([default, Polar(190, 0), Polar(78, 36)]), Outline);
        });
    }

    public static void BarbersArms(Pen pen)
    {
        // One blade with its handle is tilted by 27 degrees about 0, -30 and then mirrored, so the
        // pair crosses there. The red disc drawn afterwards at the same spot covers the crossing
        // as a pivot.
        pen.BothSides(() =>
        {
            using var opened = pen.At(0, -30, turn: 27);
            Inked(pen, ((Shape)"M0 20V120").Stroked(20) + Oval(0, 164, 34, 42).Stroked(18), Ochre);
            Inked(pen, "M-16 40C-24-60-12-140 4-196 18-120 22-40 16 40Z", Ink.Across(Cream, "#8CB8C8"));
        });
        Inked(pen, Circle(0, -30, 13), Crimson);
        Inked(pen, Star(0, -180, 36), Crimson);
        Banner(pen, "SHARP", 48);
    }

    public static void Lightning(Pen pen)
    {
        Inked(pen, "M-16-40H66L26 40H76L-50 204-14 84H-66Z", Ochre);
        // Joined into one shape so that the outline follows the whole cloud. The box reaches down
        // to y -10 and hides the top 30 of the bolt, which starts at -40.
        var cloud = Box(-160, -90, 320, 80, 40) + Circle(-74, -100, 54) + Circle(10, -124, 70) + Circle(90, -90, 46);
        Inked(pen, cloud, Ink.Down(Cream, "#6CA4C0"));
        pen.Line("M-104-84Q-80-112-54-88-46-66-70-62M26-110Q60-124 68-90 64-66 42-74", Outline, 6);
        foreach (var (x, y) in ((float, float)[])[(-112, 30), (124, 24), (-104, 116), (84, 112)])
            Inked(pen, Leaf(44, 30).Moved(x, y + 30), Teal);
    }

    static void Banner(Pen pen, string word, float y)
    {
        using var across = pen.At(0, y, turn: -7);
        // The tails come first and start at x 120, while the ribbon reaches 156, so their inner 36
        // is tucked beneath it.
        pen.BothSides(() => Inked(pen, "M120-10H204L180 22 204 56H120Z", "#DCC090"));
        Inked(pen, "M-156-28Q0-46 156-28V38Q0 20-156 38Z", Cream);
        pen.Fill(Lettering(word, 0, -2, 52, tracking: 7).Grown(1), Outline);
    }

    /// <summary>
    /// The stroke is centred on the edge: 4 of its 8 fall outside the shape and 4 over the fill,
    /// which is why the fill must come first. Details closer than 4 to the edge disappear.
    /// </summary>
    static void Inked(Pen pen, Shape shape, Ink ink)
    {
        pen.Fill(shape, ink);
        pen.Line(shape, Outline, 8);
    }
}
