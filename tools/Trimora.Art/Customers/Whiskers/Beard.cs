namespace Trimora.Art.Customers;

enum BeardCut { None, Full, Goatee, Chops, Chinstrap }

/// <param name="Span">From the middle of the lip to the tip.</param>
/// <param name="Droop">How far the tips hang below the line of the mouth; below zero they curl up.</param>
/// <param name="Bulk">How far it stands out from the lip.</param>
sealed record Moustache(float Span, float Droop, float Bulk)
{
    public static readonly Moustache
        Trim = new(70, -6, 9),
        Chevron = new(82, 4, 20),
        Walrus = new(104, 22, 30),
        Handlebar = new(122, -42, 24);
}

sealed record Beard(BeardCut Cut, float Length = 0, Moustache? Moustache = null)
{
    public static readonly Beard Stubbled = new(BeardCut.None) { Stubble = 1 };

    /// <summary>How dark the rest of the jaw is.</summary>
    public float Stubble { get; init; } = .55f;

    /// <summary>Tight coils, the moustache included.</summary>
    public bool Coiled { get; init; }

    public HairColour? Colour { get; init; }
}
