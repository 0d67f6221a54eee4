/*
 * Ranks verified users by likes for the world, a country or the caller's own circle, with Board
 * running one query whose filter is the only difference.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Rest;

/// <summary>Users by the likes that their designs have received. Of two with equally many, the older account ranks higher.</summary>
sealed class LeaderboardEndpoints(Database database)
{
    const int MaxRows = 100;
    const string MeAndFollowed = "Id = @Id OR Id IN (SELECT FollowedId FROM Follows WHERE FollowerId = @Id)";

    public void Map(RestRoutes api)
    {
        api.Get("leaderboard/getWorldLeaderboard", me => Board(me, "TRUE"));
        api.Get("leaderboard/getCountryLeaderboard", me => Board(me, "Country = @Country"));
        api.Get("leaderboard/getFriendsLeaderboard", me => Board(me, MeAndFollowed));
    }

    /// <summary>
    /// The entrants text becomes part of the SQL, so pass only constants; the brackets around it
    /// keep its OR from bypassing IsVerified.
    /// </summary>
    Reply Board(User me, string entrants)
    {
        var rows = database.Transact(db => db.Query<(string UserName, int Likes)>($"""
            SELECT UserName, Likes FROM Users JOIN UserTotals ON UserId = Id WHERE IsVerified AND ({entrants})
            ORDER BY Likes DESC, Users.rowid LIMIT {MaxRows}
            """, me));
        // Ranks are positions, so likes of 9, 9 and 4 rank 1, 2 and 3.
        return Reply.With(rows.Select((row, index) => new { rank = index + 1, row.UserName, row.Likes }));
    }
}
