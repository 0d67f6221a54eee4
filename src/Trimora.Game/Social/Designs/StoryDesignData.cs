namespace Trimora.Game.Social.Designs;

/// <summary>A design opened on its own. It never counts as the player's, so its card offers no editing or featuring.</summary>
sealed class StoryDesignData : PostData
{
    public List<string>? LikedBy = null;

    /// <summary>The creator's display name.</summary>
    public string Creator = "";

    /// <summary>The creator's user name, with which the card credits the design.</summary>
    public string CreatorName = "";
    public int ProfilePictureId;
}
