namespace Trimora.Game.Social.Feed;

/// <summary>A post of the home feed.</summary>
sealed class UserFeedDesignData
{
    public string ID = "";
    public List<string> Pictures = [];
    public List<string> LikedBy = [];

    /// <summary>The creator's user id.</summary>
    public string Creator = "";
    public string CreatorName = "";
    public string CreatorUserName = "";
    public string CreatedAt = "";
    public string UpdatedAt = "";
    public int LikeCount;
    public int ProfilePictureId;
    public bool IsLiked;
    public bool IsOwner;
}

/// <summary>A tile of the featured strip.</summary>
sealed class FeatureDesignData
{
    public string DesignID = "";
    public List<string> Pictures = [];
    public string OwnerUsername = "";
    public string OwnerName = "";
    public string OwnerProfileID = "";
    public bool IsOwner;
}
