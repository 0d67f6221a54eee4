/*
 * Tests how the gallery's pages load, fail, retry and stop loading for a signed-in player. xUnit
 * makes a new instance for each test case, so the constructor's sign-up and Dispose surround them
 * one by one, and no requests or replies carry over. The tests steer the server through
 * Network.Intercept, directly or by AnswerScript, and setting it to null brings the normal replies
 * back. What was sent is then read from the network's record.
 */
using System.Net;
using Trimora.Game.Clients;
using Trimora.Game.Gallery;

namespace Trimora.Game.Tests.Gallery;

public sealed class GalleryPageTests : IDisposable
{
    const string Failure = "This page could not be loaded.";

    readonly Player player = Player.AtGalleryDoor();

    public GalleryPageTests() => player.JoinGallery("ann");

    TestNetwork Network => player.Host.Network;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Pages_show_five_cards_in_their_order_and_a_top_user_leads_to_their_designs()
    {
        player.OpenGalleryTab("Most liked");
        var likes = player.Cards.ConvertAll(card => card.source!.likeCount);
        Assert.Equal(5, likes.Count);
        Assert.Equal(likes.OrderDescending(), likes);
        // Five different textures show that the cards did not end up sharing one picture.
        Assert.Equal(5, player.Cards.Select(card => card.DesignTexture).Distinct().Count());
        Assert.DoesNotContain(player.VisibleTexts, text => text.StartsWith("Deleting in"));
        // These buttons and the deletion notice belong to the player's own designs and must not
        // appear among those of others.
        Assert.False(player.CanTap("Delete") || player.CanTap("Lock") || player.CanTap("7 more days"));

        player.OpenGalleryTab("Top users");
        // The helper works for whatever leads to a gallery page, here the row of a top user.
        player.OpenGalleryTab("kofi.cuts");
        Assert.Equal(["kofi.cuts"], player.Cards.Select(card => card.ProfileName.Value).Distinct());

        player.OpenGalleryTab("Top users");
        // The list was opened twice but asked for once, so the second opening uses the rows
        // already held.
        Assert.Equal("GET", Assert.Single(Network.SentTo(PHPPaths.gettopusersstat)).Method);
        Assert.Empty(player.FormsSentTo(PHPPaths.setuserdesigninfo));
    }

    [Fact]
    public void Only_a_second_opening_counts_as_a_sign_in_and_a_failing_account_is_asked_for_again()
    {
        // The sign-up in the constructor was the first opening, and it must not have written a
        // sign-in count.
        Assert.Empty(player.FormsSentTo(PHPPaths.setAccountInfo));
        player.Press(Key.Escape);
        player.AnswerScript(PHPPaths.getAccountInfo, "", HttpStatusCode.BadGateway);
        player.Tap("Gallery");
        player.Wait(5);
        // Five seconds of failing replies must neither end the loading nor show a page, as the
        // account is still being asked for.
        Assert.True(player.Pages.Competition.Loading.IsShown);

        Network.Intercept = null;
        player.WaitForGalleryPage();
        // The retries before this point only read the account; the count is written once, after a
        // reply could be used, and goes from 0 to 1.
        Assert.Single(player.FormsSentTo(PHPPaths.setAccountInfo));
        Assert.Equal(1, player.Pages.AccountManager.AccountInfo!.loginCount);
    }

    [Fact]
    public void Leaving_a_page_ends_its_requests_without_holding_up_the_next()
    {
        Network.Intercept = request => request.Url.AbsolutePath.EndsWith(".png") ? Network.Silence : null;
        player.Tap("Shared");
        player.WaitUntil(() => Network.Hanging > 0);
        player.Wait(4);
        // Five cards need pictures, yet one request hangs after four seconds: pictures are fetched
        // one after another, and a silent one is not given up that soon.
        Assert.Equal(1, Network.Hanging);

        Network.Intercept = null;
        player.OpenGalleryTab("Most liked");
        // Changing the tab must drop the hanging request; if it went on, the new page's pictures
        // would have to queue behind it.
        Assert.Equal((0, 5), (Network.Hanging, player.Cards.Count));

        player.Tap("Shared");
        player.Press(Key.Escape);
        // Half a second lets requests already under way be recorded, so the count taken next can
        // only grow if the closed page goes on asking.
        player.Wait(0.5f);
        var sent = Network.Requests.Count;
        player.Wait(5);
        Assert.Equal(sent, Network.Requests.Count);
    }

    [Fact]
    public void A_picture_is_asked_for_again_only_when_no_reply_came()
    {
        // One design has two pictures: lost.png never gets a reply, while absent.png passes on to
        // the test server, which answers that request. The first is therefore sent three times and
        // the second once.
        Network.Intercept = request => request.Url.AbsolutePath switch
        {
            var path when path.EndsWith(PHPPaths.getalluserdesigns) =>
                TestNetwork.Reply("1@n@lost.png@@bob@Oslo@0@0@FourSides@1@0@absent.png@0@Afro@5;"),
            var path when path.EndsWith("lost.png") => TestNetwork.Down,
            _ => null,
        };
        player.Tap("Shared");
        player.WaitFor(Failure);

        Assert.Equal((3, 1), (Network.SentTo("lost.png").Count, Network.SentTo("absent.png").Count));
    }

    [Fact]
    public void A_failed_list_says_so_and_can_be_tried_again()
    {
        player.AnswerScript(PHPPaths.getalluserdesigns, "", HttpStatusCode.InternalServerError);
        player.OpenGalleryTab("Shared");
        Assert.True(player.Sees(Failure));
        player.Shot("gallery/failure");

        Network.Intercept = null;
        // The retry button reloads the same page, so the tab helper can tap it and wait as it does
        // for a tab.
        player.OpenGalleryTab("Try again");
        Assert.Equal(5, player.Cards.Count);
    }

    /// <summary>
    /// The cases are an empty body, markup mixed with the separators of the lists and records, a
    /// row cut off before its end, rows with broken addresses and numbers at the limits of int, and
    /// JSON that stops halfway.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>\0\uFFFD;;@@--$#@fs*&%$#@fnv*&%</html>")]
    [InlineData("1@n@n.png@@ann@Oslo@0@0@FourSi")]
    [InlineData("1@n@\n://[@@ann@@0@-2147483648@@1@0@../..@0@@-2147483648@2147483647@7@-2147483648;")]
    [InlineData("{\"datetime\":5,\"message\":")]
    public void Garbage_in_every_reply_leaves_no_tab_loading(string garbage)
    {
        // The gallery is left and entered again so that the account request gets the garbage too,
        // not just the lists.
        player.Press(Key.Escape);
        Network.Intercept = _ => TestNetwork.Reply(garbage);
        player.Tap("Gallery");
        foreach (var tab in new[] { "Shared", "Most liked", "Selfies", "Liked by me", "Top users", "By player", "My designs" })
        {
            player.Tap(tab);
            player.WaitUntil(() => !player.Pages.Competition.Loading.Active);
        }

        player.Tap("Gallery profile");
        player.WaitFor("ann");
        // Gives late replies time to be handled while the player still exists.
        player.Wait(1);
    }
}
