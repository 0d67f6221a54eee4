/*
 * Loads the short form of a user, singly or as follow lists. The queries select whole rows, but
 * Dapper drops columns without a property here, which keeps the password hash out of replies.
 */
using System.Text.Json.Serialization;

namespace Trimora.Server.Rest;

/// <summary>A user as a reply mentions one: in a follower list, or as a design's creator.</summary>
sealed class UserRef
{
    [JsonPropertyName("_id")]
    public required string Id { get; init; }
    public required string Name { get; init; }
    public required string UserName { get; init; }
    public int ProfilePicture { get; init; }

    /// <summary>
    /// Throws if the user does not exist.
    /// </summary>
    public static UserRef Of(Db db, string userId) => db.QuerySingle<UserRef>("SELECT * FROM Users WHERE Id = @userId", new { userId });

    /// <summary>
    /// Ordering by rowid lists followers in the order their rows were added.
    /// </summary>
    public static List<UserRef> FollowersOf(Db db, User user) => db.Query<UserRef>(
        "SELECT Users.* FROM Follows JOIN Users ON Id = FollowerId WHERE FollowedId = @Id ORDER BY Follows.rowid", user).AsList();

    public static List<UserRef> FollowedBy(Db db, User user) => db.Query<UserRef>(
        "SELECT Users.* FROM Follows JOIN Users ON Id = FollowedId WHERE FollowerId = @Id ORDER BY Follows.rowid", user).AsList();
}
