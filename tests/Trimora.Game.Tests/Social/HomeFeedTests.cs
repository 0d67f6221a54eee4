/*
 * Tests the home feed: its paging, the pictures on its cards, likes, featuring and the way back
 * from a haircut. Designs are shared on the server, the player signs in and scrolls, and the tests
 * compare the cards in the scene with the requests sent and the profiles stored on the server.
 * Answer replaces the reply to chosen requests to bring about delays and failures, and clearing
 * Network.Intercept restores the normal replies. Paging tests use ScrollUntil, which stops as soon
 * as enough cards are there.
 */
using System.Net;
using System.Text.Json.Nodes;
using Trimora.Game.Frame;
using Trimora.Game.Haircut;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Feed;

namespace Trimora.Game.Tests.Social;

public class HomeFeedTests : SocialTest
{
    /// <summary>
    /// Collected anew from the scene on each access, so a count taken after scrolling is current.
    /// To follow one card over time, keep it in a variable.
    /// </summary>
    List<UserFeedDesignDetails> Cards => [.. Hub.userFeedData.UserPostParent.FindAll<UserFeedDesignDetails>()];

    [Fact]
    public void The_feed_pages_by_what_it_has_shown_and_starts_over_after_the_last_design()
    {
        var designs = Share(kim, 13);
        player.SignIn(sam);
        Open("Home");
        player.Wheel(Middle, notches: -20);
        // A page holds ten designs, so 13 need two requests.
        Assert.Equal(10, Cards.Count);

        ScrollUntil(() => Cards.Count > 10);
        // The newest design comes first, the reverse of the order in which they were shared.
        Assert.Equal(Enumerable.Reverse(designs), Cards.Select(card => card.DesignId));

        ScrollUntil(() => Cards.Count > 13);
        var viewed = Network.SentTo("getUserFeed").Select(sent => JsonNode.Parse(sent.Body)!["viewedDesigns"]!.AsArray());
        // The first request has nothing to report and the second names the ten designs shown.
        // After all 13 the list is sent empty, which makes the feed begin again.
        Assert.Equal([0, 10, 0], viewed.Select(ids => ids.Count));
    }

    [Fact]
    public void Pictures_of_posts_far_out_of_view_are_let_go_and_come_back_with_the_posts()
    {
        Share(kim, 20);
        player.SignIn(sam);
        Open("Home");
        ScrollUntil(() => Cards.Count == 20);
        player.Wheel(Middle, notches: -100);
        player.Settle();

        var first = Cards[0];
        Assert.True(first.Pictures.IsReleased);
        Assert.All(PicturesIn(first.Object), image => Assert.Null(image.Picture));
        // Noted after the pictures were let go, so that the difference below counts only what the
        // way back fetches.
        var fetched = Network.SentTo(".jpg").Count;

        var list = Hub.userFeedData.UserPostParent.FindAbove<ScrollView>()!;
        // Stops at the top, or after 20 turns if the list never gets there.
        for (var turn = 0; turn < 20 && list.Offset > 0; turn++)
            player.Wheel(Middle, notches: 40);
        player.Settle();
        player.Shot("feed/back-at-the-top");
        // The card itself must have stayed in place; only its pictures come and go.
        Assert.Equal(first, Cards[0]);
        Assert.False(first.Pictures.IsReleased);
        Assert.All(PicturesIn(first.Object), image => Assert.Equal(650, image.Picture?.Width));
        // At least 4 pictures must be fetched again for the first post, but no more than 48, so
        // scrolling back may not load an unlimited number.
        Assert.InRange(Network.SentTo(".jpg").Count - fetched, 4, 4 * 12);
    }

    [Fact]
    public void One_page_is_asked_for_at_a_time_and_a_failed_one_is_asked_for_again()
    {
        // One design more than a page holds, so exactly one further page is left to ask for.
        Share(kim, 11);
        player.SignIn(sam);
        Open("Home");

        Answer("getUserFeed", Network.Silence);
        player.Wheel(Middle, notches: -100);
        player.Wheel(Middle, notches: -5);
        // The first page makes one request and the unanswered second page the other. The second
        // wheel turn must not add a third.
        Assert.Equal(2, Network.SentTo("getUserFeed").Count);

        // Long enough for the unanswered request to be given up. The next attempt then fails
        // because the network is offline, and only the last one, back online, brings the eleventh
        // card.
        player.Frame(seconds: 31);
        Network.IsOnline = false;
        player.Wheel(Middle, notches: -5);
        Assert.Equal(10, Cards.Count);

        (Network.IsOnline, Network.Intercept) = (true, null);
        ScrollUntil(() => Cards.Count > 10);
    }

    /// <summary>
    /// Runs for both feeds. While the first page is still awaited, scrolling sends nothing more,
    /// and once it has failed, a tap on the tab already open loads it.
    /// </summary>
    [Theory]
    [InlineData("Home", "getUserFeed")]
    [InlineData("Explore", "getSearchFeed")]
    public void A_first_page_is_not_asked_for_twice_by_scrolling_and_its_tab_tries_it_again(string tab, string request)
    {
        Share(kim, 1);
        Answer(request, Network.Silence);
        player.SignIn(sam);
        Open(tab);
        player.Wheel(Middle, notches: -5);
        Assert.Single(Network.SentTo(request));

        player.Frame(seconds: 31);
        player.WaitFor("This could not be loaded");
        Network.Intercept = null;
        Open(tab);
        // Both feeds must hold the design, whichever of them had failed.
        Assert.Equal((1, 1), (Cards.Count, CellsIn(Hub.searchFeedData.DesignParent).Count));
    }

    [Fact]
    public void Both_feeds_are_full_again_after_a_haircut()
    {
        Share(kim, 3);
        player.SignIn(sam);
        player.OpenMainMenu();
        // Shared while the player is away from the social scene, so the fourth design shows up
        // only if both feeds are loaded again on return.
        Share(sam, 1);

        Open("Feed");
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social);
        player.Settle();

        Assert.Equal(4, Cards.Count);
        Assert.Equal(4, CellsIn(Hub.searchFeedData.DesignParent).Count);
    }

    [Fact]
    public void The_star_counts_at_once_and_tells_the_server()
    {
        // Starts the design at one like, so the player's own star moves the count between 1 and 2.
        Server.Like(kim, Share(kim, 1)[0]);
        player.SignIn(sam);

        Open("Home", "Like");
        Assert.Equal(("2", true, 2), StarAndServer());

        Open("Like");
        Assert.Equal(("1", false, 1), StarAndServer());

        Answer("likeDesign", TestNetwork.Down);
        Open("Like");
        // With the request failing, the card still shows 2 and a lit star while the server stays
        // at 1.
        Assert.Equal(("2", true, 1), StarAndServer());
        // After a like, its withdrawal and a like that failed, the counter stands at 1.
        Assert.Equal(1, Counted("LikeDesign"));

        (string, bool, int) StarAndServer() =>
            (Cards[0].TotalLikesText.Value, Cards[0].LikePicture.StarOn.Active, (int)ProfileOnServer(kim)["user"]!["totalLikes"]!);
    }

    [Fact]
    public void Pictures_stand_in_the_designs_order_and_turn_by_swipe_or_arrow()
    {
        Share(kim, 1, pictures: 3);
        // Holds back the first picture and gives it a width of 7, so the widths 7, 650, 650 prove
        // that the order follows the design and not the arrival.
        Answer("-0.jpg", async cancellation =>
        {
            await Task.Delay(100, cancellation);
            return new() { Content = new ByteArrayContent(new Texture(7, 7).EncodePng()) };
        });
        player.SignIn(sam);
        Open("Home");
        var carousel = Cards[0].Object.Find<Carousel>()!;
        Assert.Equal([7, 650, 650], PicturesIn(carousel).Select(image => image.Picture!.Width));
        Assert.False(player.CanTap("Previous picture"));

        // A drag to the left turns to the second picture and the arrow to the third. Pages count
        // from 0, so the last of three is 2.
        player.Drag(from: new(800, 900), to: new(200, 900));
        Open("Next picture");
        Assert.Equal(2, carousel.Page);
        Assert.False(player.CanTap("Next picture"));

        Open("Previous picture");
        Assert.Equal(1, carousel.Page);
        player.WaitUntil(() => Cards[0].Pictures.Badge.Active, atMostSeconds: PostPictures.BadgeDelay);
    }

    /// <summary>
    /// Covers a picture that is missing and one that arrives with status 200 but holds no image
    /// data.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.NotFound)]
    [InlineData(HttpStatusCode.OK)]
    public void A_post_whose_pictures_cannot_be_had_keeps_its_card_and_marks_them_broken(HttpStatusCode status)
    {
        var design = Share(kim, 1, pictures: 2)[0];
        Answer(design, TestNetwork.Reply("no picture", status));

        player.SignIn(sam);
        Open("Home");
        player.Shot($"feed/broken-pictures-{(int)status}");

        var card = Assert.Single(Cards);
        Assert.Equal(design, card.DesignId);
        Assert.Equal(2, card.Object.FindAll<SceneObject>().Count(part => part.Name == "Broken picture"));
        Assert.True(player.Sees("This picture could not be loaded"));
        Assert.False(player.Sees("The chair is free"));
        // The explore cell stays without a picture and, unlike the card, carries no broken mark.
        Assert.Equal([false], PicturesIn(Hub.searchFeedData.DesignParent).Select(image => image.Picture is not null));
        Assert.DoesNotContain(Hub.searchFeedData.DesignParent.FindAll<SceneObject>(), part => part.Name == "Broken picture");
        // Several pictures fail, but the log may name the design in just one such line.
        Assert.Single(player.Host.Log.Lines, line => line.StartsWith("Failed to") && line.Contains(design));
    }

    [Fact]
    public void A_design_just_shared_heads_the_feed_that_the_player_is_sent_to_and_comes_once()
    {
        Share(kim, 11);
        Server.Follow(sam, kim);
        player.SignIn(sam);
        player.StartHaircut(CharacterType.AfroFemale);

        Open("Take photos", "Share");
        player.WaitFor("Your design is in the feed");
        Open("Open the feed");
        player.WaitUntil(() => App.Stage.ActiveScene == SceneNames.Social);
        player.Settle();
        player.Shot("feed/after-sharing");

        Assert.Equal((sam.Name, true), (Cards[0].DesignOwner, Cards[0].IsOwner));
        // The first page of ten and the new design on top make 11. Scrolling on brings the
        // twelfth, and the player's own design must not come a second time.
        Assert.Equal(11, Cards.Count);
        ScrollUntil(() => Cards.Count == 12);
        Assert.Single(Cards, card => card.DesignOwner == sam.Name);
    }

    [Fact]
    public void Featuring_costs_a_diamond_and_puts_the_design_first_in_the_strip()
    {
        var theirs = Share(kim, 1)[0];
        var mine = Share(sam, 1)[0];
        Server.Call("design/featureDesign", new { designId = theirs }, kim);
        player.SignIn(sam);

        Answer("/featureDesign", TestNetwork.Down);
        Feature(expecting: "Failed to feature design");
        Network.Intercept = null;
        Feature(expecting: "Design Featured Successfully");

        // One success takes the diamonds from 5 to 4, on the device as on the server. The failed
        // attempt before it must have cost nothing.
        Assert.Equal((4, "4"), (player.Stored.GetInt("Diamond"), Hub.userData.DiamondText.Value));
        Assert.Equal((4, 1), ((int)ProfileOnServer(sam)["user"]!["diamond"]!, Counted("FeatureDesign")));
        Assert.Equal([mine, theirs], Hub.featureDesign.FeatureDesignsParent.FindAll<FeatureDesignDetails>().Select(tile => tile.DesignId));

        Open("Featured design");
        Assert.True(player.Sees("sam"));
        Assert.DoesNotContain(["Owner", "Feature", "Edit design"], player.CanTap);

        // The first "Feature" is the button on the card, the second confirms in the popup. The
        // wait at the end lets the popup close before the next tap.
        void Feature(string expecting)
        {
            Open("Home", "Feature", "Feature");
            player.WaitFor(expecting);
            player.Wait(1.5f);
        }
    }

    /// <summary>
    /// Tests the condition before each turn, so it stops at the first page that meets it, and fails
    /// after 100 turns without success.
    /// </summary>
    void ScrollUntil(Func<bool> condition)
    {
        for (var turn = 0; turn < 100 && !condition(); turn++)
            player.Wheel(Middle, notches: -6);
        Assert.True(condition());
    }
}
