namespace Trimora.Art.Customers;

static class Skins
{
    public const uint Porcelain = 0xF8DCCB, Fair = 0xF2C8AD, Rosy = 0xEDBC9F, Beige = 0xE9BF9A, Golden = 0xDFAE7E, Olive = 0xCDA074,
        Tan = 0xC68E60, Bronze = 0xAD774D, Chestnut = 0x96603E, Cocoa = 0x7E4E34, Umber = 0x643D29, Ebony = 0x4F3124;
}

static class Irises
{
    public const uint Dark = 0x3E2314, Brown = 0x5E361A, Amber = 0x84541F, Hazel = 0x6F6530, Green = 0x4F7A4C, Blue = 0x527BA0,
        Grey = 0x6C8088;
}

/// <summary>Pure black and white leave no room for shading, so even the extremes here stop well short of them.</summary>
sealed record HairColour(uint Base)
{
    public static readonly HairColour Black = new(0x231E21), SoftBlack = new(0x2A1F1C), Espresso = new(0x3A261D), Brown = new(0x5B3822),
        Chestnut = new(0x683B24), Auburn = new(0x7C301A), Ginger = new(0xA9552A), Sandy = new(0x97713F), Honey = new(0xB38A50),
        Blond = new(0xCDAA72), Platinum = new(0xDAC6A4), Steel = new(0x77767A), Silver = new(0xAAA9AE), White = new(0xD2CFCC);

    /// <summary>A second colour on the ends of the locks.</summary>
    public uint? Tips { get; init; }

    /// <summary>A second colour on some whole locks.</summary>
    public uint? Streaks { get; init; }

    /// <summary>The share of hairs that have turned grey.</summary>
    public float Grey { get; init; }

    /// <summary>For brows and beard, where the hair is dyed.</summary>
    public uint? Natural { get; init; }
}
