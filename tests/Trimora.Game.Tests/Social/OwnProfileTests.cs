/*
 * Checks sam's own profile: balances, design grid, opened posts, cached thumbnails and what a
 * sign-out clears. The tests put data on the server first, sign in, and then change the server,
 * the stored values or the network's replies to see how the page catches up. Several open the same
 * page twice, because entries that are doubled or forgotten show only on the second visit.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Tests.Social;

public class OwnProfileTests : SocialTest
{
    [Fact]
    public void A_refresh_takes_the_servers_balances_and_adds_only_what_is_new()
    {
        var designs = Share(sam, 2);
        Server.Follow(kim, sam);
        player.SignIn(sam);
        // The list of followers is filled once before anything changes, so the single kim at the
        // end proves that the second visit did not add the name again.
        Open("Followers", "Back");
        designs.AddRange(Share(sam, 1));
        // Server and device now disagree, 7 coins against 10. The server's figure must replace the
        // stored one, giving 7 and not 10 or 17.
        Server.Call("user/updateUserCurrency", new CurrencyUpdateBody("coins", 7), sam);
        player.Stored.SetInt("Coin", 10);

        Open("Profile", "Followers");

        Assert.Equal((7, "7", "3"), (player.Stored.GetInt("Coin"), Hub.userData.CoinText.Value, Hub.userData.TotalPostText.Value));
        // The first load put the newer of two designs in front. The third was shared later and is
        // added at the end, since the refresh keeps the cells it has.
        Assert.Equal([designs[1], designs[0], designs[2]], CellsIn(Hub.userData.DesignParent));
        Assert.Single(player.VisibleTexts, kim.Name);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"data": {"user": null, "designs": []}}""")]
    [InlineData("""{"data": {"user": {}}}""")]
    public void A_reply_without_a_user_leaves_the_balances_alone(string reply)
    {
        player.SignIn(sam);
        // The sign-in has already stored the real balances. If a missing user were read as zeros,
        // the diamonds would fall from 5 to 0.
        Answer("getUserProfile", TestNetwork.Reply(reply));

        Open("Profile");

        Assert.Equal(5, player.Stored.GetInt("Diamond"));
        Assert.True(player.Sees(sam.Name));
    }

    [Fact]
    public void A_deleted_design_leaves_the_grid_and_the_count_and_one_that_failed_stays()
    {
        var designs = Share(sam, 2);
        player.SignIn(sam);

        Answer("deleteDesign", TestNetwork.Down);
        Open(designs[0], "Edit design", "Delete design", "Delete");
        player.WaitFor("Failed to delete design");
        // Lifts the failure, so the second attempt, made from the same post, reaches the server.
        Network.Intercept = null;
        Open("Edit design", "Delete design", "Delete");
        player.WaitFor("This design is gone");

        Assert.Equal([designs[1]], CellsIn(Hub.userData.DesignParent));
        Assert.Equal("1", Hub.userData.TotalPostText.Value);
        // Posts are filtered by activity because a removed one may still be in the list with its
        // object switched off.
        Assert.Equal(designs[1], Assert.Single(Hub.userFeedData.UserPostDesigns, post => post.Object.Active).DesignId);
        Assert.Single(ProfileOnServer(sam)["designs"]!.AsArray());
    }

    [Fact]
    public void A_post_remembers_its_star_when_it_is_opened_again()
    {
        var design = Share(sam, 1)[0];
        player.SignIn(sam);

        Open(design, "Like", "Back", design);

        var card = Assert.Single(Hub.userData.UserPostParent.FindAll<DesignDetails>());
        Assert.Equal(("1", true), (card.TotalLikesText.Value, card.LikePicture.StarOn.Active));
    }

    [Fact]
    public void Thumbnails_come_from_the_cache_after_a_restart_unless_the_file_is_broken()
    {
        var designs = Share(sam, 2);
        player.SignIn(sam);
        var broken = Path.Combine(player.Host.Folders.Data, PictureCache.FolderName, $"{designs[0]}-thumbnail.jpg");
        // Forgets the requests made so far, so that only downloads after the restart are counted.
        // With the search feed failing, thumbnails are wanted by the profile alone.
        Network.Requests.Clear();
        Answer("getSearchFeed", TestNetwork.Down);

        player.Restart(whileClosed: () => File.WriteAllText(broken, "no picture"));
        player.WaitUntil(() => PicturesIn(Hub.userData.DesignParent).Count(image => image.Picture is not null) == 2);

        // Two pictures appear after one download, so the intact file was read from the cache. The
        // broken one was fetched again and its file replaced by one that decodes.
        Assert.Contains(designs[0], Assert.Single(Network.SentTo("-thumbnail.jpg")).Url.AbsolutePath);
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(broken)));
    }

    [Fact]
    public void The_server_cannot_write_outside_the_cache_nor_fill_it_with_rubbish()
    {
        // The first three paths try to climb out of the folder, and the fourth leads to bytes that
        // are no image. The doubled backslash becomes a single one when the JSON is read.
        string[] thumbnails = ["../../savedata.json", @"a/..\\escaped.jpg", "a/..", "a/rubbish.jpg", ""];
        var designs = thumbnails.Select((path, index) => $$"""{"_id": "design {{index}}", "thumbnail": "{{path}}"}""");
        var profile = $$$"""{"data": {"user": {"_id": "1"}, "designs": [{{{string.Join(',', designs)}}}]}}""";
        // The order of the cases matters: other API calls get null and go on to the server, and
        // whatever is left receives a valid picture.
        Network.Intercept = request => request.Url.AbsolutePath switch
        {
            "/api/v1/user/getUserProfile" => TestNetwork.Reply(profile),
            "/a/rubbish.jpg" => TestNetwork.Reply("no picture"),
            var path when path.StartsWith("/api/") => null,
            _ => _ => Task.FromResult(new HttpResponseMessage { Content = new ByteArrayContent(new Texture(7, 7).EncodePng()) }),
        };

        player.SignIn(sam);
        Open("design 4");

        var data = player.Host.Folders.Data;
        var files = Directory.GetFiles(data, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(data, file));
        // The first path keeps only its last part and lands inside the cache folder. The second
        // and third are shown without being stored, which makes three pictures but one file.
        Assert.Equal([Path.Combine(PictureCache.FolderName, "savedata.json")], files.Except([StoredSettings.FileName]));
        Assert.Equal(3, PicturesIn(Hub.userData.DesignParent).Count(image => image.Picture is not null));
        Assert.False(Hub.Loading.Active, "A design without pictures left the busy panel on.");
    }

    [Fact]
    public void Signing_out_leaves_nothing_behind_and_signing_in_again_brings_it_all_back()
    {
        var design = Share(sam, 1)[0];
        Server.Follow(kim, sam);
        Server.Follow(sam, kim);
        Server.Call("design/featureDesign", new DesignIdBody(design), sam);
        player.SignIn(sam);
        // Visits the panels so that they hold names and pictures before the sign-out; a panel that
        // was not opened could pass while empty.
        Open("Followers", "Back", "Following", "Back", "Home", "Leaderboard", "Back");
        player.SearchFor("kim");

        player.SignOut();

        // Only texts without a key are searched, in lower case so that both the names and the user
        // names match.
        var texts = Hub.Object.FindAll<Text>().Where(text => text.Key is null).Select(text => text.Value.ToLowerInvariant());
        Assert.DoesNotContain(texts, text => text.Contains("sam") || text.Contains("kim"));
        Assert.Empty(PicturesIn(Hub.Object));

        player.SignIn(sam);
        Assert.Equal([design], CellsIn(Hub.userData.DesignParent));
        Assert.Equal([design], CellsIn(Hub.searchFeedData.DesignParent));
        Assert.Single(Hub.userFeedData.UserPostDesigns);
        Assert.Single(Hub.featureDesign.FeatureDesignsDesigns);
        Assert.Single(Hub.notifications.NotificationInstances);
    }
}
