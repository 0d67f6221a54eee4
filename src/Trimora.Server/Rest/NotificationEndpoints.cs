/*
 * Lists the caller's notifications, newest first, split by age into a recent and an older list.
 * List reads the rows, and Describe builds each reply entry from the actor's and the design's
 * present data. Those lookups use the same Db, so the list is completed inside the transaction.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Rest;

sealed class NotificationEndpoints(Database database, TimeProvider clock)
{
    const long RecentSpan = 7 * UnixTime.Day;
    const int MaxRows = 50;

    public void Map(RestRoutes api)
    {
        api.Get("notification/getRecentNotifications", me => List(me, recent: true));
        api.Get("notification/getOlderNotifications", me => List(me, recent: false));
    }

    Reply List(User me, bool recent) => database.Transact(db =>
    {
        // The comparison yields 1 or 0 and is matched with the flag, so one query serves both
        // lists. A row exactly seven days old counts as older.
        var rows = db.Query<(long Id, string Type, string ActorId, string? DesignId)>($"""
            SELECT Id, Type, ActorId, DesignId FROM Notifications WHERE RecipientId = @Id AND (CreatedAt > @since) = @recent
            ORDER BY Id DESC LIMIT {MaxRows}
            """, new { me.Id, since = clock.Now() - RecentSpan, recent });
        return Reply.With(rows.Select(row => Describe(db, row.Id, row.Type, UserRef.Of(db, row.ActorId), row.DesignId)).ToList());
    });

    /// <summary>
    /// Properties left null here are omitted from the JSON by the serializer options in RestRoutes.
    /// </summary>
    static object Describe(Db db, long id, string type, UserRef actor, string? designId) => new
    {
        _id = $"{id}",
        type,
        // Clients take the first word as the name of the profile to open.
        text = $"{actor.UserName} {Deed(type)}",
        design = designId is null ? null : new { _id = designId, pictures = DesignPictures.Paths(Design.Require(db, designId)) },
        likedBy = type == Notifications.Like ? new[] { new { _id = actor.Id, actor.UserName } } : null,
        follower = type == Notifications.Follow ? actor.Id : null,
    };

    /// <summary>
    /// Any type other than a follow or a like reads as a new design, so a new type needs its own
    /// case.
    /// </summary>
    static string Deed(string type) => type switch
    {
        Notifications.Follow => "started following you",
        Notifications.Like => "liked your design",
        _ => "shared a new design",
    };
}
