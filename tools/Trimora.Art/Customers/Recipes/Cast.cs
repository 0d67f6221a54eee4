namespace Trimora.Art.Customers;

/// <summary>Everyone who sits in the chair.</summary>
static partial class Cast
{
    static readonly string[] ChoiceOrder =
    [
        "Marcus", "Elena", "Kenji", "Imani", "Nico", "Walter", "Amara", "Mateo", "Mei", "Malik", "Lily", "Omar", "Zuri", "Finn", "Priya",
        "Darius", "Roxy", "Santa Nick", "Jayden", "Ingrid", "Arjun", "Yuki", "Billy", "Nia", "Hugo", "Sofia", "Andre", "Oliver", "Grace",
        "Bjorn", "Leila", "Tyrell", "Margaret", "Minho", "Ayla", "Santa Chris", "Chloe", "Tavita", "Keisha", "Sal", "Hana", "Isaiah",
        "Rosa", "Jasper", "Adaeze", "Wei", "Poppy", "Diego", "Noor", "Kofi", "Axel",
    ];

    /// <summary>Wears the photo haircut's default style; only the hair is ever shown.</summary>
    public static Recipe Selfie { get; } = new("Selfie", "Selfie", Gender.Male, 25, Skins.Tan, Irises.Brown)
    {
        Features = new(FaceShape.Oval, NoseShape.Straight, EyeShape.Almond, BrowShape.Natural, LipShape.Even),
        Hair = new ShortHair(Flows.FromCrown(1), Texture.Tousled, Top: 210) { Fringe = 90 },
        Colour = HairColour.Espresso,
        Cape = new(0x2A6858),
    };

    /// <summary>In the order of the choice screen, where neighbours should differ.</summary>
    public static IReadOnlyList<Recipe> Customers { get; } =
        [.. Men().Concat(Women()).Concat(Children()).OrderBy(recipe => Array.IndexOf(ChoiceOrder, recipe.Name))];

    public static IReadOnlyList<Recipe> Everyone { get; } = [Selfie, .. Customers];

    /// <summary>Those whose hair the photo haircut offers. It must leave the face open.</summary>
    public static IReadOnlyList<Recipe> SelfieStyles { get; } =
    [
        Selfie,
        .. new[] { "Marcus", "Elena", "Mateo", "Imani", "Darius", "Mei", "Malik", "Sofia", "Omar", "Chloe", "Billy" }
            .Select(name => Customers.Single(recipe => recipe.Name == name)),
    ];
}
