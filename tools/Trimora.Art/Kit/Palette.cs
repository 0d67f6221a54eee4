/*
 * Holds the colours and gradients that the drawings share. Hex strings convert to Colour when the
 * class is first used, so a malformed one fails there and not where it is drawn. The inks fit
 * themselves to each shape's bounds.
 */
namespace Trimora.Art.Kit;

/// <summary>The shop's colours and materials.</summary>
static class Palette
{
    public static readonly Colour Pine900 = "#0B2420", Pine800 = "#12372F", Pine700 = "#1C4D42", Pine600 = "#2A6858", Mint = "#C9E2D5";
    public static readonly Colour Cream = "#FAF1DF", Paper = "#FFFCF5", Sand = "#EEDFC3", White = "#FFFFFF", Soot = "#26201A";
    public static readonly Colour Red = "#C23529", DarkRed = "#84201A", PoleBlue = "#24577F";
    public static readonly Colour Brass = "#EDB94F", LightBrass = "#FFE19A", DarkBrass = "#A8731F";
    public static readonly Colour Walnut = "#6B3D22", DarkWalnut = "#3D2113", Shade = "#2A1606", Lamplight = "#FFE2A0";

    /// <summary>
    /// Down runs from top to bottom and Across from left to right, so a rod lit by an Across ink
    /// looks round only when upright.
    /// </summary>
    public static readonly Ink BrassFace = Ink.Down("#FFDB88", "#E6AC3C");
    public static readonly Ink BrassRod = Ink.Across("#C58F2E", "#FFE6A6", "#DDA53C", "#A8731F");
    public static readonly Ink Gold = Ink.Diagonal("#FFEDB0", "#F0BC4C", "#C58A26", "#F6CE6A", "#A8731F");
    public static readonly Ink Steel = Ink.Across("#FFFFFF", "#D3DCDF", "#93A3AA");
    public static readonly Ink Wood = Ink.Down("#7E4A2A", "#552E19");

    /// <summary>Laid over an upright shape, makes it look round.</summary>
    public static readonly Ink Cylinder = Ink.Across("#00000055", "#FFFFFF44", "#FFFFFF00", "#00000018", "#00000066");
}
