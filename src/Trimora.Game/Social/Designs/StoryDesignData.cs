namespace Trimora.Game.Social.Designs;

/// <summary>A design opened on its own.</summary>
sealed class StoryDesignData
{
    public string ID = "";
    public List<string> Pictures = [];
    public List<string>? LikedBy = null;

    /// <summary>The creator's display name.</summary>
    public string Creator = "";

    /// <summary>The creator's user name, with which the card credits the design.</summary>
    public string CreatorName = "";
    public string CreatedAt = "";
    public int LikeCount;
    public int ProfilePictureId;
    public bool IsLiked;

    /// <summary>This view never offers to edit or feature a design.</summary>
    public bool IsOwner = false;
}
