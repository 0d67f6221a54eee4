namespace Trimora.Game.Social.Explore;

/// <summary>A cell of the explore grid.</summary>
sealed class SearchFeedDesignData
{
    public string ID = "";
    public List<string> Pictures = [];
    public List<string> LikedBy = [];

    /// <summary>The creator's user id.</summary>
    public string Creator = "";
    public string CreatorName = "";
    public int LikeCount;
    public string Thumbnail = "";
}

/// <summary>A user whom a search has found.</summary>
sealed class SearchUserInfo
{
    public string ID = "";
    public string Name = "";
    public string UserName = "";
    public int Followers;
    public int Following;
    public int Posts;
    public int ProfilePictureId;
}
