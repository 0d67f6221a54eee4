/*
 * Signs sam in to a game against the test server and checks what is shown of other accounts: their
 * profiles, the notifications they cause and the leaderboards. Each test sets up follows, designs
 * and faked replies, then walks through the game by the text on its controls. The results are
 * compared with the server's own answer or the stored task counts where the screen alone would not
 * prove them. A profile can be reached by search or from the feed, and OpenKim returns the view
 * that belongs to the road taken, so one test body covers both.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Profile;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Tests.Social;

public class OtherUsersTests : SocialTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Either_view_follows_unfollows_opens_a_post_and_is_cleared_when_left(bool bySearch)
    {
        var design = Share(kim, 1, pictures: 2)[0];
        player.SignIn(sam);
        var view = OpenKim(bySearch);

        // Following raises the total in the view, the server's list and the task count to 1.
        // Unfollowing takes the first two back to 0, but the task stays counted.
        Open("Follow");
        Assert.Equal(("1", 1, 1), (view.TotalFollowers.Value, FollowersOnServer(), Counted("FollowUser")));
        Open("Following");
        Assert.Equal(("0", 0, 1), (view.TotalFollowers.Value, FollowersOnServer(), Counted("FollowUser")));

        // The same profile is fetched a second time, so a grid that only appended would now hold
        // the design twice. The reply lands in the search view even when the feed view was open,
        // which is why the feed case needs one Back more.
        NetworkAPImanager.instance.FetchSearchedUserProfile("kim");
        player.Settle();
        Assert.Equal([design], CellsIn(Hub.searchUserData.DesignParent));
        if (!bySearch)
            Open("Back");

        Open(design);
        var card = Assert.Single(view.UserPostParent.FindAll<DesignDetails>());
        Assert.Equal((kim.Name, bySearch, false), (card.DesignOwnerText.Value, card.Pictures.Badge.Active, card.EditButton.Active));

        // The first Back leaves the post, the second the profile. Nothing of kim may remain, or it
        // would show while the next profile loads.
        Open("Back", "Back");
        Assert.Equal(("", false), (view.Name.Value, view.FollowButton.Interactable));
        Assert.Empty(view.DesignParent.Children);

        int FollowersOnServer() => ProfileOnServer(kim)["user"]!["followers"]!.AsArray().Count;
    }

    [Theory]
    [InlineData(true, "12")]
    [InlineData(false, "1")]
    public void The_search_view_shows_the_reported_total_and_the_feed_view_counts_the_designs(bool bySearch, string posts)
    {
        Share(kim, 1);
        player.SignIn(sam);
        // The reply claims 12 designs but lists one, so the expected text tells which of the two a
        // view uses.
        Answer("getUserProfile", TestNetwork.Reply("""{"data": {"user": {"totalDesigns": 12}, "designs": [{"_id": "a"}]}}"""));

        Assert.Equal(posts, OpenKim(bySearch).TotalPost.Value);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_profile_closes_the_feed_view_but_not_the_search_view(bool bySearch)
    {
        Share(kim, 1);
        player.SignIn(sam);
        Answer("getUserProfile", TestNetwork.Down);

        var view = OpenKim(bySearch);

        // The profile request failed, so the name in the search view must have come from
        // elsewhere.
        Assert.Equal((bySearch, bySearch ? kim.Name : ""), (view.UserFullProfile.Active, view.Name.Value));
        Assert.False(player.CanTap("Follow button"));
    }

    [Fact]
    public void A_refused_follow_sets_the_label_back_and_the_player_cannot_follow_themselves()
    {
        player.SignIn(sam);
        Answer("followUser", TestNetwork.Down);
        OpenKim(bySearch: true);

        Open("Follow");
        Assert.True(player.CanTap("Follow"));
        Assert.Equal(0, Counted("FollowUser"));

        Open("Back");
        player.SearchFor("sam");
        Open(sam.Name);
        Assert.False(player.CanTap("Follow button"));
    }

    [Fact]
    public void Notifications_come_once_each_and_lead_to_the_design_or_the_follower()
    {
        // Each of the three events that concern sam gives one notification: kim's follow, kim's
        // design, and the like, which arrives only after the sign-in.
        Server.Follow(sam, kim);
        Server.Follow(kim, sam);
        var theirs = Share(kim, 1)[0];
        var mine = Share(sam, 1)[0];
        player.SignIn(sam);
        Server.Like(kim, mine);

        Open("Notifications", "shared a new design");
        Assert.Equal(theirs, Hub.getOneDesign.Designs[0].ID);
        Open("Back", "liked your design");
        Assert.Equal(mine, Hub.getOneDesign.Designs[0].ID);
        Open("Back", "started following you");
        Assert.True(player.Sees(kim.Name));
        Assert.Equal([true, false, true], Hub.notifications.NotificationInstances.Select(row => row.Preview.Active));
    }

    [Fact]
    public void The_three_boards_rank_their_own_entrants_and_lead_to_profiles()
    {
        // Ghana keeps ada off the country board, and sam's follow puts ada on the friends board.
        var ada = Server.CreateAccount(new TestAccount("ada") { Country = "Ghana" });
        Server.CreateAccount("zoe");
        Server.Like(sam, Share(ada, 1)[0]);
        Server.Follow(sam, ada);
        player.SignIn(sam);

        Open("Home", "Leaderboard");
        Assert.Equal(("sam ada kim", "zoe"), Board());
        Open("Country");
        Assert.Equal(("kim sam zoe", ""), Board());
        Open("Friends");
        Assert.Equal(("sam ada", ""), Board());
        Open("ada");
        Assert.True(player.Sees(ada.Name));
    }

    [Fact]
    public void A_reply_for_the_board_that_was_left_is_not_shown()
    {
        player.SignIn(sam);
        Open("Home", "Leaderboard");
        Answer("getFriendsLeaderboard", Network.Silence);

        // Both boards are opened without a frame between them. The friends request stays
        // unanswered, so names on the board after the wait could only come from the country reply.
        Hub.leaderBoard.OpenCountryLB();
        Hub.leaderBoard.OpenFriendLB();
        player.Wait(1);

        Assert.Equal(("", ""), Board());
    }

    /// <summary>The podium from left to right, and the rows beneath it.</summary>
    (string Podium, string Rows) Board() => (NamesIn(Hub.leaderBoard.Podium), NamesIn(Hub.leaderBoard.LeaderBoardParent));

    static string NamesIn(SceneObject places) => string.Join(' ', places.FindAll<SearchedUserDetails>().Select(place => place.UserName));

    /// <summary>
    /// Expects sam to be signed in. Tests that take the feed road share a design of kim's first, so
    /// that the name can be found there.
    /// </summary>
    OtherUserProfile OpenKim(bool bySearch)
    {
        if (bySearch)
            player.SearchFor("kim");
        else
            Open("Home");

        Open(kim.Name);
        return bySearch ? Hub.searchUserData : Hub.homeFeedUserProfile;
    }
}
