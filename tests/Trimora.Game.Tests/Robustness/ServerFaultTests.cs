/*
 * Breaks the network under a running game and checks that the social side and the gallery fail
 * with a reason, leave no busy panel and recover. The constructor gives both sides an account and
 * a design and ends at the social sign-in. The tests then set Network.Intercept, which puts broken
 * replies in place of real ones until it is null again, or hold the replies back. SitOut moves the
 * game's time on until a hanging request has given up.
 */
using Trimora.Game.Clients;
using Trimora.Game.Clients.Rest;
using Trimora.Game.Gallery;

namespace Trimora.Game.Tests.Robustness;

// Down, silent, error pages and wrong types are tried screen by screen beside each feature. Here: replies that break off, replies of
// the wrong shape, on both servers, and a slow older server.
public sealed class ServerFaultTests : IDisposable
{
    /// <summary>
    /// This is well-formed JSON, so what has to fail is reading it into the expected types: the
    /// message is a number and the array mixes a number, a text and an object.
    /// </summary>
    const string WrongShape = """{"success": true, "message": 5, "data": [1, "x", {"user": 7, "token": []}]}""";
    const string PageFailure = "This page could not be loaded.";

    readonly Player player = Player.Start();
    readonly TestAccount sam;

    public ServerFaultTests()
    {
        sam = player.Server.CreateAccount("sam");
        player.Server.ShareDesign(sam);
        player.OpenMainMenu();
        player.JoinGallery("ann");
        player.SeedGalleryDesign();
        player.Tap("Back");
        player.Tap("Feed");
        player.WaitUntil(() => player.CanTap("Sign in"));
    }

    TestNetwork Network => player.Host.Network;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("cut off", WebRequest.NotConnected)]
    [InlineData("stalled", WebRequest.NotConnected)]
    [InlineData("wrong shape", ServerReply.UnknownFailure)]
    public void Replies_that_break_off_or_have_the_wrong_shape_fail_with_a_reason_on_both_servers(string fault, string reason)
    {
        Func<SentRequest, Func<CancellationToken, Task<HttpResponseMessage>>?> broken = _ => fault switch
        {
            "cut off" => TestNetwork.CutOff,
            "stalled" => Network.Stall,
            _ => TestNetwork.Reply(WrongShape),
        };
        Network.Intercept = broken;
        player.TrySignIn(sam.UserName, sam.Password);
        SitOut();
        Assert.True(player.Sees(reason));
        Assert.False(NetworkAPImanager.instance.IsLogin);

        // Signing in needs working replies, so the fault is lifted for it and then put back to hit
        // the screens behind it.
        Network.Intercept = null;
        player.SignIn(sam);
        Network.Intercept = broken;
        foreach (var screen in new[] { "Explore", "Notifications", "Profile", "Home" })
        {
            player.Tap(screen);
            SitOut();
            Assert.Empty(player.Shown("Busy"));
        }

        player.OpenMainMenu();
        player.Tap("Gallery");
        SitOut();
        player.FillGallerySignIn("ann", GalleryShortcuts.Password);
        SitOut();
        // The wording differs with the fault, so one of three kinds of message is enough.
        Assert.Contains(player.VisibleTexts, text => text.StartsWith("Error: ") || text.Contains("Timed Out") || text.Contains("failed"));
        Assert.False(player.Pages.AccountManager.isLoggedIn);

        Network.Intercept = null;
        player.FillGallerySignIn("ann", GalleryShortcuts.Password);
        player.WaitForGalleryPage();
        Network.Intercept = broken;
        foreach (var tab in new[] { "Shared", "Top users" })
        {
            player.Tap(tab);
            SitOut();
            Assert.True(player.Sees(PageFailure), $"{tab} says: {string.Join(" | ", player.VisibleTexts)}");
        }

        Network.Intercept = null;
        // "Top users" was the last tab to fail, so trying again must bring its rows.
        player.OpenGalleryTab("Try again");
        Assert.Contains(player.Pages.Competition.Object.FindAll<TopUserItem>(), row => row.Object.IsShown);
    }

    [Fact]
    public void A_slow_gallery_shows_the_page_last_chosen_once_it_answers()
    {
        player.OpenMainMenu();
        player.Tap("Gallery");
        player.WaitForGalleryPage();
        // Replies wait until answer is called. By then both pages have been chosen, and the reply
        // for "Shared" must not replace "My designs", the later choice.
        var answer = Network.HoldBack();
        player.Tap("Shared");
        player.Wait(10);
        Assert.True(player.Pages.Competition.Loading.Active);
        player.Tap("My designs");
        player.Wait(10);
        answer();
        player.WaitForGalleryPage();
        Assert.Equal(CompetitionPageType.MyLibrary, player.Pages.Competition.CurrentType);
        // Ann's own page holds the one design seeded in the constructor.
        Assert.Single(player.Cards);
    }

    void SitOut()
    {
        player.Settle();
        // A stalled request ends by its time-out, so one long frame goes a second past
        // WebClient.Patience; the second Settle lets the failure reach the screen.
        if (Network.Hanging > 0)
            player.Frame((float)Engine.Web.WebClient.Patience.TotalSeconds + 1);

        player.Settle();
    }
}
