using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Feed;

/// <summary>A post of the home feed.</summary>
sealed class UserFeedDesignData : PostData
{
    public List<string> LikedBy = [];

    /// <summary>The creator's user id.</summary>
    public string Creator = "";
    public string CreatorName = "";
    public string CreatorUserName = "";
    public string UpdatedAt = "";
    public int ProfilePictureId;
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
