namespace Trimora.Art.Customers;

/// <summary>The skull and the flesh on it. Widths are half-widths in pixels.</summary>
/// <param name="Length">A factor on the face below the eyes.</param>
sealed record FaceShape(float Temples, float Cheekbones, float Jaw, float Chin, float Length)
{
    public static readonly FaceShape
        Oval = new(172, 163, 134, 72, 1),
        Heart = new(175, 165, 132, 62, .96f) { CheekRise = 1.2f, JawDrop = -8, Plump = .2f },
        Round = new(172, 176, 154, 80, .97f) { Plump = 1, Jut = -2, JawDrop = -10, Crown = 228 },
        Square = new(173, 168, 153, 96, 1) { JawDrop = 13, Jut = 8, Crown = 230, Ridge = 1.3f },
        Long = new(162, 153, 134, 80, 1.07f) { Crown = 244, Plump = -.4f, Jut = 3, JawDrop = 6 },
        Diamond = new(164, 170, 134, 66, 1) { CheekRise = 1.6f, Plump = -.3f, Jut = 3 },
        Broad = new(178, 180, 155, 88, .99f) { CheekRise = 1.4f, JawDrop = 4, Plump = .4f, Crown = 228 },
        Heavy = new(172, 180, 170, 100, 1.03f) { Plump = 1.5f, JawDrop = 6, Crown = 230 },
        Chiselled = new(168, 166, 146, 80, 1.04f) { JawDrop = 9, Jut = 9, Plump = -1, CheekRise = 1.4f, Ridge = 1.6f, Cleft = 1 },
        Slight = new(166, 156, 127, 66, .99f) { Jut = -7, Plump = -.2f, JawDrop = -6, Crown = 240 };

    /// <summary>The top of the skull above the eyes.</summary>
    public float Crown { get; init; } = 235;

    /// <summary>Lowers the corner of the jaw, which squares it.</summary>
    public float JawDrop { get; init; }

    /// <summary>Pushes the chin forward.</summary>
    public float Jut { get; init; }

    /// <summary>Fills the cheeks and the throat; below zero it hollows them.</summary>
    public float Plump { get; init; }

    public float CheekRise { get; init; } = 1;

    /// <summary>A factor on the brow ridge.</summary>
    public float Ridge { get; init; } = 1;

    public float Cleft { get; init; }
}
