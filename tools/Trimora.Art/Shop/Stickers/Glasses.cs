/*
 * Draws pairs of glasses, each method defining one lens on the right and building both sides from
 * it. Lenses paints the tinted glass first, then the frame goes over its edge. A frame is given as
 * its right half, including half the bridge and one arm, and is mirrored as a shape. Small
 * ornaments are mirrored with pen.BothSides instead.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Glasses for eyes 146 apart on a head 350 wide. Each lens is given once, for the eye at x = 73.</summary>
static class Glasses
{
    static readonly Ink Clear = Ink.Down("#DDF2FF2C", "#DDF2FF10");
    static readonly Ink Reflection = Ink.Down(White.Faded(0.32f), White.Faded(0.02f));

    public static void Round(Pen pen)
    {
        var lens = Circle(78, 0, 57);
        Lenses(pen, lens, Clear);
        // The bridge starts on the centre line, so it joins its mirror image there.
        Frame(pen, lens.Stroked(8) + ((Shape)"M0-20Q14-20 22-10M136-8H178").Stroked(7), Gold, 1.6f);
    }

    public static void Shades(Pen pen)
    {
        Shape lens = "M24-22Q26-38 50-40L130-42Q150-42 148-20C146 24 132 48 86 48 44 48 26 20 24-22Z";
        Lenses(pen, lens, Ink.Down("#141824F8", "#3C4866E0"));
        // The lens is subtracted last, after rim and brow bar are joined, so the opening is cut
        // through both. Subtracting it earlier would let the bar cross the glass.
        Frame(pen, lens.Grown(10) + "M-1-40Q80-62 182-52V-26L150-14 20-6Q10-18-1-18Z" - lens, "#25222C", 3);
        pen.BothSides(() => pen.Fill(Oval(166, -39, 8, 3.5f), Steel));
    }

    public static void Aviators(Pen pen)
    {
        Shape lens = "M20-18C24-46 130-52 148-22 164 14 146 68 104 68 58 68 16 18 20-18Z";
        Lenses(pen, lens, Ink.Down("#6A2C78F0", "#E8607CE0", "#FFC060D0"));
        Frame(pen, lens.Stroked(6) + ((Shape)"M0-43 70-42M0-22Q12-22 20-14M152-12H180").Stroked(5.5f), Gold, 1.4f);
    }

    public static void CatEye(Pen pen)
    {
        Shape lens = "M24-4C30-36 100-36 154-44 156 10 128 46 84 46 46 46 22 26 24-4Z";
        Lenses(pen, lens, Clear);
        // The added brow starts at x = -1 so that the two halves overlap at the bridge.
        var frame = lens.Grown(8) + "M-1-22Q14-22 26-28C70-56 140-46 186-70Q184-24 156 6L20 2Q10-6-1-6Z" - lens;
        Tools.CuttingTools.Tortoiseshell(pen, frame.Symmetric(), 1.8f);
        pen.BothSides(() => pen.Line("M174-55 166-30", Paper, 6, 0.1f, 11));
    }

    public static void Hearts(Pen pen)
    {
        var lens = Heart(84, 6, 64);
        Lenses(pen, lens, Ink.Down("#E0207CD0", "#FF9CC090"));
        Frame(pen, lens.Grown(10) + ((Shape)"M0-22H16M152-22H176").Stroked(13) - lens, "#F03858", 3);
    }

    public static void Stars(Pen pen)
    {
        var lens = Star(86, 4, 68, 0.62f).Grown(3);
        Lenses(pen, lens, Ink.Down("#2848C8E0", "#50D8F0A8"));
        Frame(pen, lens.Grown(11) + ((Shape)"M0-18H14M158-18H178").Stroked(13) - lens, BrassFace, 3);
    }

    /// <summary>The reflections slant the same way in both lenses.</summary>
    static void Lenses(Pen pen, Shape lens, Ink tint)
    {
        // The lens shape is mirrored here, not the pen, because pen.BothSides would flip the slant
        // of the reflection too.
        foreach (var side in (Shape[])[lens, lens.Scaled(-1, 1)])
        {
            pen.Fill(side, tint);
            using (pen.Inside(side))
                pen.Fill($"M{side.Bounds.MidX - 4} -70h30l-70 140h-30Zm40 0h9l-70 140h-9Z", Reflection);
        }
    }

    static void Frame(Pen pen, Shape half, Ink ink, float depth) => pen.Raised(half.Symmetric(), ink, depth);
}
