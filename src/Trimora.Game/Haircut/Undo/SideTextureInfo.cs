namespace Trimora.Game.Haircut;

/// <summary>The work on one side, kept stowed while another side is being edited.</summary>
sealed record SideTextureInfo(SideType SideType)
{
    public Texture WhiskersTexture { get; } = new();
    public Texture HairTexture { get; } = new();

    /// <summary>The light and shade of the undyed whiskers, which every dye keeps.</summary>
    public ShadeMap? WhiskersShade { get; private set; }

    public ShadeMap? HairShade { get; private set; }

    /// <summary>Where the hair stands beyond the customer, which chooses how its alpha shows; null shows it as it is.</summary>
    public byte[]? HairBeyond { get; set; }

    /// <summary>One record for each side, the front first.</summary>
    public static SideTextureInfo[] ForAllSides() => [.. Enum.GetValues<SideType>().Select(side => new SideTextureInfo(side))];

    /// <summary>Takes over the loaded picture's pixels, which leaves it empty.</summary>
    public void TakeWhiskers(Texture loaded, ShadeMap? shade)
    {
        WhiskersTexture.TakeFrom(loaded);
        WhiskersTexture.Stow();
        WhiskersShade = shade;
    }

    public void TakeHair(Texture loaded, ShadeMap? shade)
    {
        HairTexture.TakeFrom(loaded);
        HairTexture.Stow();
        HairShade = shade;
    }

    /// <summary>Stores the work on this side. The empty texture of a missing picture replaces nothing.</summary>
    public void Keep(Texture whiskers, Texture hair)
    {
        if (!whiskers.IsEmpty)
            WhiskersTexture.CopyFrom(whiskers);

        if (!hair.IsEmpty)
            HairTexture.CopyFrom(hair);

        WhiskersTexture.Stow();
        HairTexture.Stow();
    }
}

sealed record FacePixelsState(Texture Whiskers, Texture Hair);
