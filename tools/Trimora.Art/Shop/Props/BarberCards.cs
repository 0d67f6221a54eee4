/*
 * Bakes one picture for each card in a table of titles, colours and outlines. An outline is the
 * blank card with shapes cut from it; Draw shades it, adds a sheen and a gold edge, then the
 * ruler, logo and title.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Props;

/// <summary>Shaping cards, 880 by 540 around the origin: each offers different edges to cut along.</summary>
static class BarberCards
{
    /// <summary>
    /// Must stay above Cards: static fields are set in textual order, and the outlines there are
    /// cut from this.
    /// </summary>
    static readonly Shape Blank = Box(-440, -270, 880, 540, 44);

    /// <summary>
    /// The order sets the file numbers, so a card put in the middle renames those after it. Cuts
    /// start beyond the card's edge to leave no sliver.
    /// </summary>
    static readonly (string Title, Colour Plastic, Shape Outline)[] Cards =
    [
        ("LINE-UP", Red, Blank),
        ("HAIRLINE ARC", Pine600, Blank - Oval(0, -420, 480, 270)),
        ("C-CUP", PoleBlue, Blank - Circle(440, -270, 250) - Circle(-440, -270, 170)),
        ("BEARD CURVE", Walnut, Blank - "M-300-280C-200-120 200-90 450-90V-280Z"),
        ("STEPS", "#6A4490", Blank - "M-200-280V-220H0V-170H200V-120H450V-280Z"),
        ("V-NAPE", "#2E2A36", Blank - "M-360-272 0-110 360-272Z"),
        ("WAVES", "#177E8C", Blank - "M-450-280V-200q75-90 150 0t150 0 150 0 150 0 150 0 150 0V-280Z"),
        ("ZIGZAG", "#C8601C", Blank - "M-450-280V-170l75-90 75 90 75-90 75 90 75-90 75 90 75-90 75 90 75-90 75 90 75-90 75 90V-280Z"),
        ("STENCILS", "#B03068", Blank - Star(-290, -150, 84) - Heart(-96, -156, 72) - Sparkle(96, -156, 84)
            - "M300-236 236-140H280L258-72 344-176H296L336-236Z"),
    ];

    public static void Bake(ContentWriter content)
    {
        foreach (var (index, (title, plastic, outline)) in Cards.Index())
            content.Centred($"BarberCard/{index + 1}.png", 900, 560, 1, pen => Draw(pen, title, plastic, outline));
    }

    static void Draw(Pen pen, string title, Colour plastic, Shape outline)
    {
        pen.Solid(outline, Ink.Diagonal(plastic.Lighter(0.14f), plastic, plastic.Darker(0.25f)), 6);
        using (pen.Inside(outline))
        {
            pen.Fill("M-100-270H60L-260 270H-420ZM100-270h40L-180 270h-40Z", White.Faded(0.06f));
            // The clip hides the outer half, so 7 of the 14 shows.
            pen.Line(outline, Gold, 14);
        }

        // Marks run from -380 to 380, 20 apart; each fifth, such as -300, is longer.
        for (var tick = -19; tick <= 19; tick++)
            pen.Line($"M{tick * 20} 256v{(tick % 5 == 0 ? -34 : -16)}", Cream.Faded(0.85f), 3);

        using (pen.At(0, 46, 0.6f))
            Brand.Logo(pen);

        pen.Fill(Lettering(title, 0, 178, 30, tracking: 7), LightBrass);
    }
}
