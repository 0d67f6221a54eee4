/*
 * Checks that a failed request shows a failure text instead of the text for an empty list, and
 * that "Try again" then loads the real content. Each of the eight screens is run with each of
 * three faulty replies, 24 cases in all. Expectations gives, for a screen, the request to spoil,
 * the text that must not appear and a condition that holds once loading works. The spoiled reply
 * is set before the sign-in and lifted before the retry.
 */
using System.Net;
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Explore;

namespace Trimora.Game.Tests.Social;

public class FailedRequestsTests : SocialTest
{
    /// <summary>
    /// The featured strip has a failure text of its own, so it can be told from the feed on the
    /// same screen.
    /// </summary>
    const string Failure = "This could not be loaded";
    const string FeaturedFailure = "The featured designs could not be loaded";

    static readonly string[] Screens =
        ["home", "featured", "explore", "search", "own profile", "other profile", "notifications", "leaderboard"];

    static readonly string[] Faults = ["error status", "not JSON", "wrong shape"];

    /// <summary>
    /// Pairs each screen with each fault, so a new entry in either array adds its cases by itself.
    /// A new screen also needs its own arm in Expectations and in the switch that opens it, or it
    /// falls through to the leaderboard.
    /// </summary>
    public static TheoryData<string, string> Cases
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var screen in Screens)
            {
                foreach (var fault in Faults)
                    cases.Add(screen, fault);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_failed_request_is_told_from_an_empty_answer_and_can_be_tried_again(string screen, string fault)
    {
        // One shared and featured design and one follower give each screen something to load, so
        // the loaded condition cannot be met by an empty list.
        var design = Share(kim, 1)[0];
        Server.Call("design/featureDesign", new DesignIdBody(design), kim);
        Server.Follow(kim, sam);
        var (request, empty, loaded) = Expectations(screen, design);
        // The last reply is valid JSON whose members have the wrong types, such as a number where
        // the designs belong, so it gets past the parser and fails only when it is read.
        Answer(request, fault switch
        {
            "error status" => TestNetwork.Reply("""{"success": false, "message": "Internal error"}""", HttpStatusCode.InternalServerError),
            "not JSON" => TestNetwork.Reply("<html><body>Welcome to the shop</body></html>"),
            _ => TestNetwork.Reply("""{"success": true, "message": "ok", "data": {"designs": 3, "user": "sam", "length": 0}}"""),
        });

        player.SignIn(sam);
        // Names the taps that lead to the screen. The empty lists belong to the two screens that
        // are reached through a search below.
        Open(screen switch
        {
            "home" or "featured" => ["Home"],
            "explore" => ["Explore"],
            "search" or "other profile" => [],
            "own profile" => ["Profile"],
            "notifications" => ["Notifications"],
            _ => ["Home", "Leaderboard"],
        });
        if (screen == "search")
            player.SearchFor("kim");
        if (screen == "other profile")
        {
            // The own profile uses the same request, so the first fault is lifted for the search
            // and a new one is set just before kim's profile opens.
            Network.Intercept = null;
            player.SearchFor("kim");
            Answer(request, TestNetwork.Reply("<html>"));
            Open(kim.Name);
        }

        player.WaitFor(screen == "featured" ? FeaturedFailure : Failure);
        // The first fault alone leaves a picture, which makes one for each screen.
        if (fault == Faults[0])
            player.Shot($"feed/failed-{screen.Replace(' ', '-')}");
        // The featured strip has no text for an empty list, hence the check for "" before looking
        // for it.
        Assert.False(empty != "" && player.Sees(empty), $"The {screen} says \"{empty}\" after a failure.");
        Assert.False(screen == "own profile" && player.Sees("@"), "The own profile shows a blank user name.");

        Network.Intercept = null;
        Open("Try again");
        Assert.False(player.Sees(Failure) || player.Sees(FeaturedFailure));
        // On a failure the message lists what was on the screen instead.
        Assert.True(loaded(), string.Join(" | ", player.VisibleTexts));
    }

    (string Request, string Empty, Func<bool> Loaded) Expectations(string screen, string design) => screen switch
    {
        "home" => ("getUserFeed", "The chair is free", () => Hub.userFeedData.UserPostDesigns.Count == 1),
        "featured" => ("getFeaturedDesign", "", () => Hub.featureDesign.FeatureDesignsDesigns.Count == 1),
        "explore" => ("getSearchFeed", "Nothing to explore yet", () => CellsIn(Hub.searchFeedData.DesignParent).SequenceEqual([design])),
        "search" => ("searchUsers", "Nobody by that name", () => player.Sees(kim.Name)),
        "own profile" => ("getUserProfile", "Your first cut is waiting",
            () => player.Sees(sam.Name) && player.Sees(sam.UserName) && player.Sees("Your first cut is waiting")),
        "other profile" => ("getUserProfile", "No designs yet", () => CellsIn(Hub.searchUserData.DesignParent).SequenceEqual([design])),
        "notifications" => ("getRecentNotifications", "All quiet in the shop", () => player.Sees("started following you")),
        _ => ("getWorldLeaderboard", "There is room on the board", () => Hub.leaderBoard.Object.FindAll<SearchedUserDetails>().Count() == 2),
    };
}
