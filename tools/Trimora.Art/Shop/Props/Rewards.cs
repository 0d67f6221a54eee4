/*
 * Paints the coin, the gem and the place medal as stacks of flat shapes, each covering part of
 * what lies beneath, so the order of calls is the depth order. The three methods are independent
 * and leave position and size to the caller's pen. Medal alone takes a value, which picks its
 * metal and is lettered on its face.
 */
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Props;

/// <summary>What players earn, each around the origin.</summary>
static class Rewards
{
    public static void Coin(Pen pen)
    {
        pen.Fill(Circle(0, 1.8f, 36), DarkBrass);
        pen.Fill(Circle(0, -1.8f, 36), Ink.Diagonal("#FFEBB0", "#F2C056", "#DB9F30"));
        pen.Fill(Circle(0, -1.8f, 27), Ink.Diagonal("#E0A336", "#FFD97E"));
        pen.Line(Circle(0, -1.8f, 27), Ink.Diagonal("#B67F22", "#D9A038", "#FFEFC0"), 2.4f);
        // The pale star sits 0.6 right of and 1.4 below the dark one, so only a thin lit edge
        // shows.
        pen.Fill(SoftStar(0.6f, 0.4f, 16), "#FFEFC0");
        pen.Fill(SoftStar(0, -1, 16), Ink.Down("#B98226", "#9C6717"));
        pen.Gleam("M-29-13A31 31 0 0 1-11-31", 2.4f, 0.9f);
    }

    public static void Diamond(Pen pen)
    {
        pen.Fill(((Shape)"M-12-17H12L21-6 0 17-21-6Z").Grown(1.2f), "#2C8FB3");
        pen.Fill("M-12-17H12L21-6H-21Z", Ink.Across("#D5F7FD", "#8FE0F4"));
        pen.Fill("M-21-6H-8L0 17Z", "#63CBE8");
        pen.Fill("M-8-6H8L0 17Z", Ink.Down("#A9EAF8", "#6FD2EC"));
        pen.Fill("M8-6H21L0 17Z", "#3BA6CA");
        pen.Fill("M-12-17H0L-8-6ZM12-17H0L8-6Z", "#7FD8F0");
        pen.Fill("M0-17 8-6H-8Z", White);
        pen.Fill(Sparkle(-13, -13, 6), White);
    }

    public static void Medal(Pen pen, int place)
    {
        Colour[] metals = ["#EDB94F", "#B6C2C6", "#D08A52"];
        // Place must be 1 to 3; anything else throws.
        var metal = metals[place - 1];
        // Star and ribbons reach from about -44 to 70, so moving up 13 centres them on the origin.
        using var centred = pen.At(0, -13);
        pen.BothSides(() =>
        {
            pen.Fill("M-28 10-38 66-18 56-6 70 0 10Z", Ink.Down(DarkRed, Red, "#D44535"));
            pen.Line("M-15 20-19.500 55", Paper, 3);
        });
        pen.Solid(Star(0, 0, 43, 0.87f, 14).Grown(1.5f), Ink.Down(metal.Lighter(0.6f), metal), 2);
        pen.Fill(Circle(0, 0, 31), Ink.Diagonal(metal.Lighter(0.1f), metal.Lighter(0.65f)));
        pen.Line(Circle(0, 0, 31), metal.Darker(0.25f), 2.5f);
        pen.Fill(Lettering($"{place}", 0, 0, 42).Grown(0.8f), Pine900);
    }
}
