namespace Trimora.Game.Haircut;

/// <summary>
/// The layers of one side of one character. Offsets are in the character holder's units and rotations in degrees. A path that begins
/// with <see cref="ContentPrefix"/> lies in the content folder; any other is a file's path or an address.
/// </summary>
[Serializable]
sealed record SideInfo
{
    public const string ContentPrefix = "_s_/";

    public string Title { get; set; } = "";

    public string SkinPath { get; set; } = "";
    public Vector2 SkinOffset { get; set; }
    public Vector2 SkinScale { get; set; } = Vector2.One;
    public float SkinRotation { get; set; }

    /// <summary>Only the front side's are loaded and shown.</summary>
    public List<ExpressionInfo> ExpressionInfos { get; set; } = [];

    public string WhiskersPath { get; set; } = "";
    public Vector2 WhiskersOffset { get; set; }
    public Vector2 WhiskersScale { get; set; } = Vector2.One;
    public float WhiskersRotation { get; set; }

    public string HairPath { get; set; } = "";
    public Vector2 HairOffset { get; set; }
    public Vector2 HairScale { get; set; } = Vector2.One;
    public float HairRotation { get; set; }

    /// <summary>The scalp outline, in the hair layer's units. Hair that touches it stays on the head.</summary>
    public List<Vector2> HairFallsPath { get; set; } = [];

    /// <summary>An optional sharper face, laid over the skin. A path of two characters or fewer means none.</summary>
    public string HiResFacePath { get; set; } = "";

    public Vector2 HiResFaceOffset { get; set; }
    public Vector2 HiResFaceScale { get; set; } = Vector2.One;

    public bool Equals(SideInfo? other) =>
        other is not null && LayerValues() == other.LayerValues()
        && ExpressionInfos == other.ExpressionInfos && HairFallsPath == other.HairFallsPath;

    /// <summary>Changes with every edit that moves or replaces a layer; the title and the outline do not count.</summary>
    public override int GetHashCode()
    {
        var hash = LayerValues().GetHashCode();
        foreach (var expression in ExpressionInfos)
            hash = HashCode.Combine(hash, expression);

        return hash;
    }

    (Layer Skin, Layer Whiskers, Layer Hair, Layer Face) LayerValues() => (
        new(SkinPath, SkinOffset, SkinScale, SkinRotation),
        new(WhiskersPath, WhiskersOffset, WhiskersScale, WhiskersRotation),
        new(HairPath, HairOffset, HairScale, HairRotation),
        new(HiResFacePath, HiResFaceOffset, HiResFaceScale, 0));

    readonly record struct Layer(string Path, Vector2 Offset, Vector2 Scale, float Rotation);
}

/// <summary>A facial expression, laid over the skin. An empty path means no picture.</summary>
[Serializable]
sealed record ExpressionInfo
{
    public string Path { get; set; } = "";
    public Vector2 Offset { get; set; }
    public Vector2 Scale { get; set; } = Vector2.One;
}
