namespace Trimora.Game.Haircut;

/// <summary>The work on one side, kept while another side is being edited.</summary>
sealed record SideTextureInfo(SideType SideType)
{
    public Texture WhiskersTexture { get; } = new();
    public Texture HairTexture { get; } = new();

    /// <summary>One record for each side, the front first.</summary>
    public static SideTextureInfo[] ForAllSides() => [.. Enum.GetValues<SideType>().Select(side => new SideTextureInfo(side))];
}

sealed record FacePixelsState(Texture Whiskers, Texture Hair);
