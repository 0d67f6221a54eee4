namespace Trimora.Art.Customers;

/// <summary>The skull and the flesh on it. Widths are half-widths in pixels.</summary>
/// <param name="Length">A factor on the face below the eyes.</param>
sealed record FaceShape(float Temples, float Cheekbones, float Jaw, float Chin, float Length)
{
    public static readonly FaceShape
        Oval = new(172, 163, 134, 72, 1),
        Heart = new(177, 166, 124, 48, .97f) { CheekRise = 1.2f, JawDrop = -8 },
        Round = new(174, 178, 162, 92, .94f) { Plump = 1, Jut = -2, Crown = 228 },
        Square = new(174, 169, 160, 104, 1) { JawDrop = 22, Jut = 8, Crown = 230, Ridge = 1.3f },
        Long = new(162, 153, 134, 80, 1.09f) { Crown = 244, Plump = -.4f, Jut = 3, JawDrop = 6 },
        Diamond = new(163, 172, 130, 56, 1.02f) { CheekRise = 1.6f, Plump = -.3f, Jut = 3 },
        Broad = new(180, 182, 160, 94, .99f) { CheekRise = 1.4f, JawDrop = 12, Plump = .4f, Crown = 228 },
        Heavy = new(172, 180, 180, 120, 1.03f) { Plump = 1.5f, JawDrop = 20, Crown = 230 },
        Chiselled = new(168, 166, 148, 84, 1.06f) { JawDrop = 16, Jut = 12, Plump = -1, CheekRise = 1.4f, Ridge = 1.6f, Cleft = 1 },
        Slight = new(166, 155, 120, 58, 1) { Jut = -7, Plump = -.2f, JawDrop = -6, Crown = 240 };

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
