/*
 * Serves the home, explore and featured lists, each read and turned into DesignRecords within one
 * transaction. Home and Explore share Unviewed and differ only in the leading sort term and the
 * page size. No cursor is kept on the server: the client sends the ids it has seen, and these are
 * excluded.
 */
using System.Text.Json;
using Trimora.Server.Data;

namespace Trimora.Server.Rest;

/// <summary>The lists of designs. A feed's next page is the start of whatever the client has not yet viewed.</summary>
sealed class FeedEndpoints(Database database)
{
    const int HomePageSize = 10;
    const int ExplorePageSize = 18;
    const int FeaturedCount = 20;

    const string FollowedFirst = "CreatorId IN (SELECT FollowedId FROM Follows WHERE FollowerId = @Id) DESC";
    const string MostLikedFirst = "(SELECT count(*) FROM Likes WHERE DesignId = Designs.Id) DESC";

    public void Map(RestRoutes api)
    {
        api.Post<ViewedDesignsBody>("user/getUserFeed", Home);
        api.Post<ViewedDesignsBody>("user/getSearchFeed", Explore);
        api.Get("design/getFeaturedDesign", Featured);
    }

    Reply Home(User me, ViewedDesignsBody body) => database.Transact(db =>
    {
        // One row beyond the page is a probe: 11 rows mean that more remain, 10 or fewer that this
        // page is the last.
        var pageAndNext = Unviewed(db, me, body, FollowedFirst, HomePageSize + 1);
        var designs = DesignRecord.Of(db, pageAndNext.Take(HomePageSize), me);
        return Reply.With(new { designs, hasViewedAllDesigns = pageAndNext.Count <= HomePageSize });
    });

    Reply Explore(User me, ViewedDesignsBody body) =>
        database.Transact(db => Reply.With(DesignRecord.Of(db, Unviewed(db, me, body, MostLikedFirst, ExplorePageSize), me)));

    Reply Featured(User me) => database.Transact(db =>
    {
        var designs = db.Query<Design>(
            $"SELECT * FROM Designs WHERE FeaturedAt IS NOT NULL ORDER BY FeaturedAt DESC, {Design.NewestFirst} LIMIT {FeaturedCount}");
        return Reply.With(DesignRecord.Of(db, designs, me));
    });

    /// <summary>
    /// The ids travel as one JSON array, which json_each unfolds into rows. Nulls are dropped
    /// first, because NOT IN over a set holding NULL is never true and would empty the feed.
    /// </summary>
    static List<Design> Unviewed(Db db, User me, ViewedDesignsBody body, string order, int count) => db.Query<Design>($"""
        SELECT * FROM Designs WHERE Id NOT IN (SELECT value FROM json_each(@viewed))
        ORDER BY {order}, {Design.NewestFirst} LIMIT @count
        """, new { me.Id, viewed = JsonSerializer.Serialize(body.ViewedDesigns.OfType<string>()), count }).AsList();
}
