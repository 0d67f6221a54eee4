/*
 * Reads the server's JSON replies through typed properties, so that key names stay in one place.
 * Each property looks its key up again whenever it is read, and nested records wrap the subtree
 * found there: a profile leads to its user and designs, and those lead to short user references.
 * Checks such as IsWhole, or a token that must not be empty, let a request reject a reply of the
 * wrong shape before its Success handler reads it.
 */
namespace Trimora.Game.Clients.Rest;

// Each record is a typed view of a piece of a reply, such as new LoginReplyData(reply.Data). They are classes, so that the lists
// and queries over them run the code already compiled for every class, where each struct would have its own compiled at its first
// reply, while the player waits.

sealed record LoginReplyData(JsonTree Json)
{
    /// <summary>
    /// Login treats an empty token as a failed sign-in, even when the request itself succeeded.
    /// </summary>
    public string Token => Json["token"].Text;
    public string UserName => Json["userName"].Text;
}

sealed record RegisterErrorData(JsonTree Json)
{
    /// <summary>
    /// Read from the data of a refused registration, to tell an account that still awaits its code
    /// from a finished one.
    /// </summary>
    public bool IsVerified => Json["isVerified"].Bool;
}

sealed record OtpTokenData(JsonTree Json)
{
    public string OtpToken => Json["otpToken"].Text;
}

sealed record EmailChangeData(JsonTree Json)
{
    public string Uuid => Json["uuid"].Text;
}

sealed record AppVersionData(JsonTree Json)
{
    public JsonTree Value => Json["value"];
}

sealed record AdminMessageData(JsonTree Json)
{
    public JsonTree Message => Json["message"];
}

sealed record ProfileReplyData(JsonTree Json)
{
    /// <summary>
    /// The record is there even when the reply has no user, so test User.Json, as IsWhole does, and
    /// not the record for null. An empty user object fails that check, while an empty list of
    /// designs passes.
    /// </summary>
    public UserRecord User => new(Json["user"]);
    /// <summary>
    /// A deferred query: each pass over it makes new records. Copy it to a list if it is needed
    /// twice.
    /// </summary>
    public IEnumerable<DesignRecord> Designs => DesignRecord.List(Json["designs"]);
    public bool FollowsLoggedInUser => Json["followsLoggedInUser"].Bool;
    public bool FollowedByLoggedInUser => Json["followedByLoggedInUser"].Bool;

    /// <summary>A profile without a user, or without a list of designs, is no profile at all.</summary>
    public bool IsWhole => User.Json.IsObject && User.Json.Count > 0 && Json["designs"].IsList;
}

sealed record FeedPageData(JsonTree Json)
{
    public IEnumerable<DesignRecord> Designs => DesignRecord.List(Json["designs"]);
    public bool HasViewedAllDesigns => Json["hasViewedAllDesigns"].Bool;

    /// <summary>
    /// An empty list still makes a whole page. Only a missing list, or a value of another kind,
    /// does not.
    /// </summary>
    public bool IsWhole => Json["designs"].IsList;
}

sealed record UserRef(JsonTree Json)
{
    public string Id => Json["_id"].Text;
    public string Name => Json["name"].Text;
    public string UserName => Json["userName"].Text;
    public int ProfilePicture => Json["profilePicture"].Int;

    /// <summary>
    /// Built in full at once, unlike DesignRecord.List, which makes its records as they are read.
    /// </summary>
    public static List<UserRef> List(JsonTree list) => [.. list.Items.Select(item => new UserRef(item))];
}

sealed record UserRecord(JsonTree Json)
{
    public string Id => Json["_id"].Text;
    public string Name => Json["name"].Text;
    public string UserName => Json["userName"].Text;
    public string Email => Json["email"].Text;
    public int Diamond => Json["diamond"].Int;
    public int Coins => Json["coins"].Int;
    public int TotalLikes => Json["totalLikes"].Int;
    public int TotalDesigns => Json["totalDesigns"].Int;
    public string Country => Json["country"].Text;
    public int ProfilePicture => Json["profilePicture"].Int;
    /// <summary>
    /// Each read builds a new list, here and in Followers. Adding to one changes neither the reply
    /// nor the next read, and repeated reads repeat the work.
    /// </summary>
    public List<UserRef> Following => UserRef.List(Json["following"]);
    public List<UserRef> Followers => UserRef.List(Json["followers"]);
}

sealed record DesignRecord(JsonTree Json)
{
    public string Id => Json["_id"].Text;

    /// <summary>Empty in a profile, which gives only the <see cref="CreatorId"/>.</summary>
    public UserRef Creator => new(Json["creator"]);

    /// <summary>
    /// Handles both forms of the creator: {"_id": "u1"} gives "u1" through the reference, and a
    /// bare "u1" gives the same through its text.
    /// </summary>
    public string CreatorId => Creator.Json.IsObject ? Creator.Id : Creator.Json.Text;
    public string CreatedAt => Json["createdAt"].Text;
    public string UpdatedAt => Json["updatedAt"].Text;
    /// <summary>
    /// Counted from the list of likers, since no separate number is read.
    /// </summary>
    public int LikeCount => Json["likedBy"].Count;
    public string Thumbnail => Json["thumbnail"].Text;
    public bool IsLikedByLoggedInUser => Json["isLikedByLoggedInUser"].Bool;
    public bool IsOwner => Json["isOwner"].Bool;
    public List<string> Pictures => Json["pictures"].Texts;

    public static IEnumerable<DesignRecord> List(JsonTree list) => list.Items.Select(item => new DesignRecord(item));
}

sealed record UserSearchRecord(JsonTree Json)
{
    public string Id => Json["_id"].Text;
    public string Name => Json["name"].Text;
    public string UserName => Json["userName"].Text;
    /// <summary>
    /// Counts the entries directly, without making a user reference for each as UserRecord does.
    /// </summary>
    public int FollowingCount => Json["following"].Count;
    public int FollowerCount => Json["followers"].Count;
    public int TotalDesigns => Json["totalDesigns"].Int;
    public int ProfilePicture => Json["profilePicture"].Int;
}

sealed record LeaderboardRecord(JsonTree Json)
{
    public int Rank => Json["rank"].Int;
    public string UserName => Json["userName"].Text;
    public int Likes => Json["likes"].Int;
}

sealed record NotificationRecord(JsonTree Json)
{
    public string Id => Json["_id"].Text;
    public string Type => Json["type"].Text;
    public string Text => Json["text"].Text;
    /// <summary>
    /// Never null, even for a notification without a design, so check Design.Json before relying on
    /// its values.
    /// </summary>
    public DesignRecord Design => new(Json["design"]);
    public List<UserRef> LikedBy => UserRef.List(Json["likedBy"]);
    /// <summary>
    /// Taken as plain text, whereas the entries of LikedBy are read as user objects.
    /// </summary>
    public string Follower => Json["follower"].Text;
}
