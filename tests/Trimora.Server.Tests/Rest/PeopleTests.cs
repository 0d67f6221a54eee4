/*
 * Checks what users see of one another over the REST interface: profiles, search, leaderboards and
 * notifications. Each test builds a small set of accounts, lets them follow, like and share, and
 * then compares the lists that one of them reads. Order matters in most of these comparisons, and
 * exact JSON is used where a surplus field would give away private data. The manual clock stands
 * still unless a test advances it.
 */
namespace Trimora.Server.Tests.Rest;

public sealed class PeopleTests : ServerTest
{
    [Fact]
    public async Task A_profile_counts_a_follower_once_and_keeps_email_and_balances_to_its_owner()
    {
        var ann = await SignUp("ann");
        var bob = await SignUp("bob");
        await bob.Follow(ann);
        // A second follow succeeds too, but the followers below name Bob once.
        await bob.Follow(ann);
        await bob.Post("user/followUser", new { targetUserId = bob.Id }).Refused(BadRequest);
        await bob.Post("user/followUser", new { targetUserId = "nobody" }).Refused(NotFound);
        // An empty name counts as an unknown user, not as a bad request.
        await bob.Get("user/getUserProfile?userName=").Refused(NotFound);

        (await bob.Profile("ann")).Is($$"""
            { "user": { "_id": "{{ann.Id}}", "name": "A Barber", "userName": "ann", "totalLikes": 0, "totalDesigns": 0, "country": "Ghana",
                        "profilePicture": 0, "following": [],
                        "followers": [{ "_id": "{{bob.Id}}", "name": "A Barber", "userName": "bob", "profilePicture": 0 }] },
              "designs": [], "followsLoggedInUser": false, "followedByLoggedInUser": true }
            """);
        var own = (await ann.Profile("ann"))["user"];
        // The balances appear only here: the exact comparison above would fail if Bob's view of
        // Ann held them or her e-mail.
        Assert.Equal((0, 5), (own.Number("coins"), own.Number("diamond")));
        // The flag is seen from the reader: Ann reads Bob's profile, and Bob follows Ann.
        Assert.True((bool)(await ann.Profile("bob"))["followsLoggedInUser"]!);

        await bob.Post("user/unfollowUser", new { targetUserId = ann.Id }).Ok();
        (await ann.Profile("ann"))["user"]!["followers"].Is("[]");
    }

    /// <summary>
    /// The first term ignores case and finds "ann" inside "joanna"; the second does the same for an
    /// accented letter in the display name. The percent sign and the quoted condition match
    /// nothing, so they count as plain text, and an empty term finds nobody.
    /// </summary>
    [Theory]
    [InlineData("ANN", "ann joanna")]
    [InlineData("éva & co", "joanna")]
    [InlineData("%", "")]
    [InlineData("' OR 1=1 --", "")]
    [InlineData("", "")]
    public async Task Search_finds_verified_users_by_a_literal_part_of_either_name(string term, string expected)
    {
        await SignUp("joanna", name: "Éva & Co");
        await SignUp("ann");
        // Annette is registered but never verified. Her name contains "ann", so her absence from
        // the first case shows that such accounts are left out.
        await Register("annette").Ok();
        var bob = await SignUp("bob");

        // Without escaping, the ampersand would end the search term and the percent sign would
        // start an escape sequence.
        var found = await bob.Get($"user/searchUsers?searchTerm={Uri.EscapeDataString(term)}").Ok();

        Assert.Equal(expected, string.Join(' ', found.Texts("userName")));
        Assert.DoesNotContain("example.com", found.ToJsonString());
    }

    [Fact]
    public async Task Leaderboards_rank_the_world_the_country_and_the_followed_by_likes_received()
    {
        var ann = await SignUp("ann", "Ghana");
        var bob = await SignUp("bob", "Ghana");
        var cat = await SignUp("cat", "Spain");
        // Cat ends with two likes, Bob with one and Ann with none, so no rank rests on a tie.
        await ann.Like(await bob.Share());
        await ann.Like(await cat.Share());
        await bob.Like(await cat.Share());
        await ann.Follow(cat);

        (await ann.Get("leaderboard/getWorldLeaderboard").Ok()).Is("""
            [{ "rank": 1, "userName": "cat", "likes": 2 }, { "rank": 2, "userName": "bob", "likes": 1 },
             { "rank": 3, "userName": "ann", "likes": 0 }]
            """);
        // Cat is missing because she is in Spain.
        Assert.Equal(["bob", "ann"], (await ann.Get("leaderboard/getCountryLeaderboard").Ok()).Texts("userName"));
        // The caller stands among those she follows. Bob is missing because Ann does not follow
        // him.
        Assert.Equal(["cat", "ann"], (await ann.Get("leaderboard/getFriendsLeaderboard").Ok()).Texts("userName"));
    }

    [Fact]
    public async Task Notifications_begin_with_the_actors_present_name_do_not_pile_up_and_age()
    {
        var ann = await SignUp("ann");
        var bob = await SignUp("bob");
        // Shared before Ann follows Bob, so it must bring her no notification.
        await bob.Share();
        await ann.Follow(bob);
        await bob.Follow(ann);
        var anns = await ann.Share();
        // Ann's like of her own design must not notify her.
        await ann.Like(anns);
        await bob.Like(anns);
        // Like, unlike, like and like again must leave a single notification.
        await bob.Post("design/unlikeDesign", new { designId = anns }).Ok();
        await bob.Like(anns);
        await bob.Like(anns);
        var bobs = await bob.Share();
        // The rename comes after all the events, so the texts below can start with "rob" only if
        // the name is looked up on reading.
        await bob.Post("user/changeUserName", new { newUserName = "rob" }).Ok();

        var recent = await ann.Get("notification/getRecentNotifications").Ok();
        Assert.Equal(["new_design", "like", "follow"], recent.Texts("type"));
        Assert.All(recent.Texts("text"), text => Assert.StartsWith("rob ", text));
        Assert.Equal((bobs, anns), (recent[0]!["design"].Text("_id"), recent[1]!["design"].Text("_id")));
        Assert.Single(recent[0]!["design"]!["pictures"]!.AsArray());
        recent[1]!["likedBy"].Is($$"""[{ "_id": "{{bob.Id}}", "userName": "rob" }]""");
        Assert.Equal(bob.Id, recent[2].Text("follower"));
        Assert.False(recent[2]!.AsObject().ContainsKey("design"));
        (await ann.Get("notification/getOlderNotifications").Ok()).Is("[]");

        // At exactly seven days the notifications move from the recent list to the older one, with
        // their content and order unchanged.
        Clock.Advance(TimeSpan.FromDays(7));
        (await ann.Get("notification/getRecentNotifications").Ok()).Is("[]");
        (await ann.Get("notification/getOlderNotifications").Ok()).Is(recent.ToJsonString());
    }
}
