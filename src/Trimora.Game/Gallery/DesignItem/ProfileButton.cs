namespace Trimora.Game.Gallery;

/// <summary>Marks the owner's part of a card. The older server has no profiles of other players, so it leads nowhere.</summary>
sealed class ProfileButton : Component
{
    public string ProfileUserID { get; init; } = "";

    public void OnClick()
    {
    }
}

/// <summary>Credits the artwork of the share icon.</summary>
sealed class ShareIconSource : Component
{
    public string Source { get; init; } = "";
}
