using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Profile;

/// <summary>A design in a profile.</summary>
class DesignData : PostData
{
    /// <summary>Stays empty: the likes are known only as a count.</summary>
    public List<string> LikedBy = [];

    /// <summary>The creator's user id.</summary>
    public string Creator = "";
    public string UpdatedAt = "";
    public string Thumbnail = "";
}

sealed class SearchedUserDesignData : DesignData;

sealed class HomeFeedUserDesignData : DesignData;

/// <summary>Someone in the player's list of followers or of followed users.</summary>
abstract class Acquaintance
{
    public string ID = "";
    public string Name = "";
    public string Username = "";
    public int ProfilePictureId;
}

sealed class UserFollowers : Acquaintance;

sealed class UserFollowing : Acquaintance;
