/*
 * Tours the social screens in five languages and window sizes, once with content and once without.
 * Start brings up a player with the language and size set, the test fills the server, and
 * ScreenVisits then goes from screen to screen under a name prefix for each language. The full
 * tour asks for texts that fit, and the empty one also for the sentence that explains each empty
 * list.
 */
using Trimora.Game.Frame;
using Trimora.Game.Tests.Tour;

namespace Trimora.Game.Tests.Social;

/// <summary>Walks through every list of the social scene, full and empty, and leaves a picture of each to look at.</summary>
public class FeedScreensTests
{
    /// <summary>
    /// Both tests run with each row: the language, then the width and height of the window.
    /// </summary>
    public static TheoryData<string, int, int> Setups => new()
    {
        { "English", 540, 960 },
        { "German", 768, 1024 },
        { "French", 540, 960 },
        { "Portuguese", 540, 960 },
        { "Spanish", 460, 1040 },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void Every_full_screen_can_be_reached_and_its_texts_fit(string language, int width, int height)
    {
        using var player = Start(language, width, height, new());
        var server = player.Server;
        var sam = server.CreateAccount(new TestAccount("sam.cuts") { Name = "Sam Rivera" });
        // The very long name and user name are there to strain the layout, since the tour is told
        // that no text may be cut off.
        var max = server.CreateAccount(
            new TestAccount("maximiliane_von_und_zu_schere") { Name = "Maximiliane Alexandra von und zu Scherenschleifer" });
        server.Follow(max, sam);
        server.Follow(sam, max);
        server.ShareDesign(max, sample: 5);
        // The picture counts run 4, 3, 2, 1, 4, 3, 2, 1, so posts with one picture and with
        // several are both on show. The list is built at once because designs[0] and designs[4]
        // are used below.
        var designs = Enumerable.Range(0, 8).Select(index => server.ShareDesign(sam, index, pictures: 4 - index % 4)).ToList();
        server.Like(max, designs[0]);
        var tour = new ScreenVisits(player, $"feed/{language}/", noTextCutOff: true);

        player.SignIn(sam);
        tour.Look("own-profile");
        tour.Visit(designs[4], "own-post");
        tour.Visit("Followers", "followers");
        tour.Open("Notifications", "notifications");
        tour.Open("Home", "home");
        tour.Visit("Owner", "feed-profile");
        tour.Visit("Featured design", "single-design");
        tour.Visit("Leaderboard", "leaderboard");
        player.Wheel(new(540, 800), notches: -9);
        tour.Look("home-scrolled");
        tour.Open("Explore", "explore");
        tour.Open("Search users", "search-hint");
        player.Submit("Search", ("Search users", "a"));
        tour.Look("search-results");
        // No account of this name is created here, so the step depends on the content the server
        // starts with by default.
        tour.Open("Maya Brooks", "searched-profile");
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void Every_empty_list_says_why(string language, int width, int height)
    {
        // Without a content folder the server holds only what the test creates, which is what
        // leaves the lists empty.
        using var player = Start(language, width, height, new() { ConfigureServer = server => server with { ContentFolder = null } });
        // Gives the search someone to find whose profile has no designs.
        player.Server.CreateAccount("kim");
        var tour = new ScreenVisits(player, $"feed/{language}/empty-", noTextCutOff: true);

        player.SignIn();
        tour.Look("own-profile", "Your first cut is waiting");
        tour.Visit("Followers", "followers", "No followers yet");
        tour.Visit("Following", "following", "You follow nobody yet");
        tour.Open("Notifications", "notifications", "All quiet in the shop");
        tour.Open("Home", "home", "The chair is free");
        tour.Visit("Leaderboard", "leaderboard", "There is room on the board");
        tour.Open("Explore", "explore", "Nothing to explore yet");
        player.SearchFor("nobody");
        tour.Look("search", "Nobody by that name");
        player.SearchFor("kim");
        tour.Visit("Kim Barber", "other-profile", "No designs yet");
        // Comes last because nothing can be loaded from here on. The list that was empty before
        // must now report a failure instead.
        player.Host.Network.IsOnline = false;
        tour.Open("Notifications", "offline", "This could not be loaded");
    }

    /// <summary>
    /// The language must be spelled as in languageOptions, as IndexOf gives -1 for an unknown one.
    /// The caller has to dispose the player.
    /// </summary>
    static Player Start(string language, int width, int height, PlayerOptions options)
    {
        var player = Player.Start(options);
        player.Runtime.Localiser.SelectedLocale = Array.IndexOf(Languages.languageOptions, language);
        player.Resize(width, height);
        return player;
    }
}
