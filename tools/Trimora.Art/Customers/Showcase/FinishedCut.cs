namespace Trimora.Art.Customers;

enum Etching { None, Lines, Star, Zigzag }

enum Shave { None, Shaped, Goatee, Moustache, Clean }

enum DyeJob { All, Top, Ends, Half }

/// <summary>A haircut that a player could give: it only takes hair away and dyes it. Heights are from the eye line.</summary>
sealed record FinishedCut
{
    /// <summary>The length left on top; the sides are taken in to the skull.</summary>
    public float? Top { get; init; }

    /// <summary>The height at which the top is cut level.</summary>
    public float? Flat { get; init; }

    /// <summary>The height at which the fade is down to the skin.</summary>
    public float? Fade { get; init; }

    /// <summary>The height at which long hair is cut off.</summary>
    public float? Hem { get; init; }

    /// <summary>How much lower the hem is at the front than at the back.</summary>
    public float HemSlope { get; init; }

    public bool Mohawk { get; init; }

    public bool LineUp { get; init; }

    public Etching Etching { get; init; }

    public Shave Shave { get; init; }

    public (uint Colour, DyeJob Where)? Dye { get; init; }
}
