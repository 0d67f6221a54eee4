/*
 * Puts the social screens through six kinds of network fault and checks that none leaves the busy
 * panel or a fetch running. Sign-in, sharing and the search come before the fault, so the walk
 * starts from good data. Survive and ScrollToTheEnd both let SitOutTheRequests run the clock past
 * the client's patience before they assert.
 */
using System.Net;

namespace Trimora.Game.Tests.Social;

public class UnreliableServerTests : SocialTest
{
    const string WrongTypes = """
        {"data": [7, null, [], {"_id": {}, "rank": "x", "text": 5, "type": "like", "creator": 1, "pictures": [null, 3, "http://[", "a b"]}]}
        """;

    [Theory]
    [InlineData("offline")]
    [InlineData("down")]
    [InlineData("silent")]
    [InlineData("error page")]
    [InlineData("no JSON")]
    [InlineData("wrong types")]
    public void Every_screen_stays_usable_and_is_not_left_busy(string fault)
    {
        var mine = Share(sam, 1, pictures: 2)[0];
        var theirs = Share(kim, 1)[0];
        player.SignIn(sam);
        player.SearchFor("kim");
        // The "offline" case also gets the Down answer below, so it differs from "down" just by
        // this flag.
        Network.IsOnline = fault != "offline";
        Answer("/", fault switch
        {
            "silent" => Network.Silence,
            "error page" => TestNetwork.Reply("<h1>Bad gateway</h1>", HttpStatusCode.BadGateway),
            "no JSON" => TestNetwork.Reply("\0{]"),
            "wrong types" => TestNetwork.Reply(WrongTypes),
            _ => TestNetwork.Down,
        });

        Survive(kim.Name, "Back", "Search", "Back", theirs, "Back");
        ScrollToTheEnd();
        Survive("Notifications", "Profile", mine, "Like", "Back", "Home", "Like", "Leaderboard", "Friends", "Back");
        ScrollToTheEnd();

        // The fault is lifted without a restart, so the follow below has to work in the session
        // that went through the failures.
        Assert.Equal(5, player.Stored.GetInt("Diamond"));
        (Network.IsOnline, Network.Intercept) = (true, null);
        player.SearchFor("kim");
        Open(kim.Name, "Follow");
        Assert.Equal(1, Counted("FollowUser"));
    }

    void Survive(params string[] controls)
    {
        foreach (var control in controls)
        {
            player.Tap(control);
            SitOutTheRequests();
            Assert.False(Hub.Loading.Active, $"The busy panel stayed on after \"{control}\".");
        }
    }

    void ScrollToTheEnd()
    {
        player.Wheel(Middle, notches: -50);
        player.Wait(1);
        SitOutTheRequests();
        Assert.False(Hub.isFetching);
    }

    void SitOutTheRequests()
    {
        player.Settle();
        // One frame longer than the client's patience makes an unanswered request time out. The
        // Settle before it lets requests start, and the one after lets their results arrive.
        player.Frame((float)Engine.Web.WebClient.Patience.TotalSeconds + 1);
        player.Settle();
    }
}
