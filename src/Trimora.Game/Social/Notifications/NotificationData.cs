namespace Trimora.Game.Social.Notifications;

sealed class NotificationData
{
    public string Id = "";

    /// <summary>"follow", "like" or "new_design".</summary>
    public string Type = "";
    public string DesignId = "";
    public List<string> Pictures = [];
    public List<LikedUser> LikedBy = [];
    public string FollowerId = "";

    /// <summary>As the server composed it. The first word is the acting user's name.</summary>
    public string Text = "";
}

sealed class LikedUser
{
    public string UserId = "";
    public string UserName = "";
}
