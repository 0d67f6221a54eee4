/*
 * Answers profile and search requests and changes who follows whom. Reads build a UserRecord for
 * the viewer, which decides what private data is included. Follow and Unfollow first pass through
 * RequireOther, then change the Follows row and its notification in the same transaction, so that
 * the two stay in step.
 */
using Trimora.Server.Data;
using Trimora.Server.Hosting;

namespace Trimora.Server.Rest;

/// <summary>Profiles, search and following. An account is not shown to others until it is verified.</summary>
sealed class PeopleEndpoints(Database database, TimeProvider clock)
{
    const int MaxSearchResults = 30;

    public void Map(RestRoutes api)
    {
        api.Get("user/getUserProfile", "userName", Profile);
        api.Get("user/searchUsers", "searchTerm", Search);
        api.Post<TargetUserBody>("user/followUser", Follow);
        api.Post<TargetUserBody>("user/unfollowUser", Unfollow);
    }

    Reply Profile(User me, string userName) => database.Transact(db =>
    {
        // An unverified account gets the same answer as a missing one, so its existence is not
        // revealed here.
        if (db.UserByName(userName) is not { IsVerified: true } owner)
            throw new Refusal(NotFound, Messages.UserNotFound);

        // The follow flags below are read from this record's lists, which saves two further
        // queries.
        var user = new UserRecord(db, owner, viewer: me);
        var designs = db.Query<Design>($"SELECT * FROM Designs WHERE CreatorId = @Id ORDER BY {Design.NewestFirst}", owner);
        return Reply.With(new
        {
            user,
            designs = designs.Select(design => DesignRecord.InProfile(db, design, me)).ToList(),
            followsLoggedInUser = user.Following.Exists(followed => followed.Id == me.Id),
            followedByLoggedInUser = user.Followers.Exists(follower => follower.Id == me.Id),
        });
    });

    Reply Search(User me, string term) => database.Transact(db =>
    {
        // A blank term is trimmed to an empty one and finds nobody. An exact user name sorts
        // first, because the equality yields 1 for it and 0 for the rest.
        var found = db.Query<User>($"""
            SELECT * FROM Users WHERE IsVerified AND @term <> '' AND (contains(UserName, @term) OR contains(Name, @term))
            ORDER BY UserName = @term DESC, UserName LIMIT {MaxSearchResults}
            """, new { term = term.Trim() });
        return Reply.With(found.Select(user => new UserRecord(db, user, viewer: me)).ToList());
    });

    Reply Follow(User me, TargetUserBody body) => database.Transact(db =>
    {
        RequireOther(db, me, body);
        var pair = new { me.Id, body.TargetUserId };
        // For a pair already present the insert is ignored and reports 0 rows, so following twice
        // notifies once.
        if (db.Execute("INSERT OR IGNORE INTO Follows (FollowerId, FollowedId) VALUES (@Id, @TargetUserId)", pair) > 0)
            Notifications.Add(db, Notifications.Follow, me, body.TargetUserId, designId: null, clock.Now());

        return Reply.Done;
    });

    Reply Unfollow(User me, TargetUserBody body) => database.Transact(db =>
    {
        RequireOther(db, me, body);
        // The row count is not checked: unfollowing someone who was not followed also succeeds.
        db.Execute("DELETE FROM Follows WHERE FollowerId = @Id AND FollowedId = @TargetUserId", new { me.Id, body.TargetUserId });
        Notifications.Withdraw(db, Notifications.Follow, me, body.TargetUserId, designId: null);
        return Reply.Done;
    });

    static void RequireOther(Db db, User me, TargetUserBody body)
    {
        if (body.TargetUserId == me.Id)
            throw new Refusal(BadRequest, Messages.CannotFollowSelf);

        // The count converts to a bool, 0 being false, so a missing and an unverified target are
        // refused alike.
        if (!db.ExecuteScalar<bool>("SELECT count(*) FROM Users WHERE Id = @TargetUserId AND IsVerified", body))
            throw new Refusal(NotFound, Messages.UserNotFound);
    }
}
