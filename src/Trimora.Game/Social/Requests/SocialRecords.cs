using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Feed;
using Trimora.Game.Social.Leaderboard;
using Trimora.Game.Social.Notifications;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Social.Requests;

/// <summary>Turns the pieces of a reply into the records that the social screens show.</summary>
static class SocialRecords
{
    const string UnknownCreator = "Unknown Creator";

    const string SampleUser = "{'_id':'u','name':'n','userName':'n','profilePicture':1}";

    const string SampleDesign = "{'_id':'d','creator':" + SampleUser +
        ",'createdAt':'','updatedAt':'','likedBy':['u'],'thumbnail':'','isLikedByLoggedInUser':false,'isOwner':false,'pictures':['p',null]}";

    /// <summary>A profile, a page of designs and a notification, with every key that their records read.</summary>
    const string SampleReply = "{'data':{'user':{'followers':[" + SampleUser + "],'following':[]},'designs':[" + SampleDesign +
        "],'notification':{'design':" + SampleDesign + ",'likedBy':[" + SampleUser + "]}}}";

    /// <summary>
    /// Reads a made-up profile, page and notification as the screens read them, so that the lists and queries over the records are
    /// compiled before the first real reply, rather than in its frame. It changes nothing.
    /// </summary>
    public static void Rehearse()
    {
        var sample = new ServerReply(SampleReply.Replace('\'', '"')).Data;
        var profile = new ProfileReplyData(sample);
        AddNewcomers(new List<UserFollowers>(), profile.User.Followers);
        _ = Designs<DesignData>(profile);
        _ = new FeedPageData(sample).Designs.Select(Post).ToList();
        _ = DesignRecord.List(sample["designs"]).Select(Tile).ToList();
        List<DesignRecord> page = [.. DesignRecord.List(sample["designs"])];
        _ = page.ConvertAll(Cell);
        _ = Notification(new(sample["notification"]));
    }

    public static UserFeedDesignData Post(DesignRecord design) => new()
    {
        ID = design.Id,
        Creator = design.Creator.Id,
        CreatorName = design.Creator.Name,
        CreatorUserName = design.Creator.UserName,
        CreatedAt = design.CreatedAt,
        UpdatedAt = design.UpdatedAt,
        LikeCount = design.LikeCount,
        IsLiked = design.IsLikedByLoggedInUser,
        IsOwner = design.IsOwner,
        ProfilePictureId = design.Creator.ProfilePicture,
        Pictures = design.Pictures,
    };

    public static SearchFeedDesignData Cell(DesignRecord design) => new()
    {
        ID = design.Id,
        Creator = design.Creator.Id,
        CreatorName = design.Creator.Name,
        LikeCount = design.LikeCount,
        Thumbnail = design.Thumbnail,
        Pictures = design.Pictures,
    };

    public static FeatureDesignData Tile(DesignRecord design) => new()
    {
        DesignID = design.Id,
        OwnerProfileID = design.Creator.Id,
        OwnerUsername = design.Creator.UserName,
        OwnerName = design.Creator.Name,
        IsOwner = design.IsOwner,
        Pictures = design.Pictures,
    };

    public static StoryDesignData Story(DesignRecord design) => new()
    {
        ID = design.Json["_id"].TextOr("Unknown ID"),
        Creator = design.Creator.Json["name"].TextOr(UnknownCreator),
        CreatorName = design.Creator.Json["userName"].TextOr(UnknownCreator),
        CreatedAt = design.Json["createdAt"].TextOr("Unknown Date"),
        LikeCount = design.LikeCount,
        ProfilePictureId = design.Creator.ProfilePicture,
        IsLiked = design.IsLikedByLoggedInUser,
        Pictures = design.Pictures,
    };

    public static List<T> Designs<T>(ProfileReplyData profile) where T : DesignData, new() =>
    [
        .. profile.Designs.Select(design => new T
        {
            ID = design.Id,
            Creator = design.CreatorId,
            CreatedAt = design.CreatedAt,
            UpdatedAt = design.UpdatedAt,
            LikeCount = design.LikeCount,
            Thumbnail = design.Thumbnail,
            IsLiked = design.IsLikedByLoggedInUser,
            IsOwner = design.IsOwner,
            Pictures = design.Pictures,
        }),
    ];

    /// <summary>Appends the users whom the list does not hold yet. Nobody is ever taken off it.</summary>
    public static void AddNewcomers<T>(List<T> known, IEnumerable<UserRef> users) where T : Acquaintance, new()
    {
        var ids = known.Select(entry => entry.ID).ToHashSet();
        foreach (var user in users.Where(user => ids.Add(user.Id)))
            known.Add(new() { ID = user.Id, Name = user.Name, Username = user.UserName, ProfilePictureId = user.ProfilePicture });
    }

    public static SearchUserInfo SearchResult(UserSearchRecord user) => new()
    {
        ID = user.Id,
        Name = user.Name,
        UserName = user.UserName,
        Following = user.FollowingCount,
        Followers = user.FollowerCount,
        Posts = user.TotalDesigns,
        ProfilePictureId = user.ProfilePicture,
    };

    public static LeaderBoardEntry Entry(LeaderboardRecord place) =>
        new() { Rank = place.Rank, UserName = place.UserName, Likes = place.Likes };

    public static NotificationData Notification(NotificationRecord notification) => new()
    {
        Id = notification.Id,
        Type = notification.Type,
        Text = notification.Text,
        DesignId = notification.Design.Id,
        Pictures = notification.Design.Pictures,
        LikedBy = notification.LikedBy.ConvertAll(user => new LikedUser { UserId = user.Id, UserName = user.UserName }),
        FollowerId = notification.Follower,
    };
}
