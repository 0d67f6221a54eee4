using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

enum Gender { Male, Female }

[Flags]
enum Marks { None = 0, Freckles = 1, Mole = 2, Dimples = 4, RosyCheeks = 8, Studs = 16, Hoops = 32, NoseStud = 64 }

/// <summary>All that differs between customers. Lengths are model pixels; other numbers are blends (0 to 1) or factors (near 1).</summary>
/// <param name="Type">The stored id, which is never shown.</param>
sealed record Recipe(string Type, string Name, Gender Gender, int Age, uint Skin, uint Iris)
{
    public required Features Features { get; init; }

    public required Hairstyle Hair { get; init; }

    public required HairColour Colour { get; init; }

    public required Cape Cape { get; init; }

    public Beard? Beard { get; init; }

    public Mood Mood { get; init; } = Mood.Pleasant;

    public Marks Marks { get; init; }

    public uint? Lipstick { get; init; }

    public Seat? Seat { get; init; }

    public float Youth { get; } = Step(19, 5, Age);

    public float Wear { get; } = Step(30, 78, Age);

    /// <summary>Narrows the neck and shoulders and smooths the brow.</summary>
    public float Softness { get; } = Gender == Gender.Female ? 1 : .8f * Step(21, 9, Age);

    /// <summary>A factor on the face below the eyes.</summary>
    public float FaceLength => Features.Face.Length - .045f * Softness - .115f * Youth;

    public float Lashes => Gender == Gender.Female ? 1 - .55f * Youth - .3f * Wear : 0;

    public int Seed => Name.Aggregate(7, (hash, letter) => hash * 31 + letter);

    public bool Has(Marks marks) => (Marks & marks) != 0;
}

sealed record Features(FaceShape Face, NoseShape Nose, EyeShape Eyes, BrowShape Brows, LipShape Lips, EarShape? Ears = null);
