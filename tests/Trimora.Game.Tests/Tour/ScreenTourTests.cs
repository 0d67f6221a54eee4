/*
 * Crosses three window shapes with five languages into fifteen cases, each run by one test with
 * its own player and server. The test stores the language, sizes the window and creates kim with a
 * shared design, then runs the social, menu and haircut parts in that order. Tour decides by its
 * Covers method which parts a case runs, and inherits the steps that tap a control, wait for a
 * text and take the picture. A part may be skipped, so each one has to reach its own starting
 * screen.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Tour;

/// <summary>
/// Walks a player through the main screens of both scenes in each window shape and language, and leaves a picture of each
/// under artifacts/screens/tour to look at. The phone shape sees every screen in every language; the others share them out
/// over the languages, so that each shape still sees every screen once.
/// </summary>
public class ScreenTourTests
{
    /// <summary>
    /// The position in this list picks the part for the tablet and wide shapes, so it needs at
    /// least three entries for those shapes to see all parts.
    /// </summary>
    static readonly string[] Languages = ["English", "French", "German", "Portuguese", "Spanish"];

    public static TheoryData<string, int, int, string> Setups()
    {
        var setups = new TheoryData<string, int, int, string>();
        foreach (var (shape, width, height) in new[] { ("phone", 540, 960), ("tablet", 768, 1024), ("wide", 1400, 800) })
        {
            foreach (var language in Languages)
                setups.Add(shape, width, height, language);
        }

        return setups;
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void Every_main_screen_is_reached_and_drawn(string shape, int width, int height, string language)
    {
        using var player = Player.Start(new()
        {
            Prepare = _ => App.Stored.SetString("Language", language),
            ConfigureGame = game => game with { BundleId = "com.example" },
        });
        player.Resize(width, height);
        // Kim has to exist before the social part, which searches for her, opens her profile and
        // lets her follow and like sam.
        var kim = player.Server.CreateAccount(new TestAccount("kim") { Name = "Kim Barber" });
        player.Server.ShareDesign(kim, sample: 3);
        var tour = new Tour(player, shape, language);

        if (tour.Covers(0))
            SocialScreens(player, tour, kim);

        if (tour.Covers(1))
            MenuScreens(player, tour);

        if (tour.Covers(2))
            HaircutScreens(player, tour);
    }

    /// <summary>
    /// Expects the sign-in screen that a fresh player starts on, and so has to run before the other
    /// parts.
    /// </summary>
    static void SocialScreens(Player player, Tour tour, TestAccount kim)
    {
        tour.Look("sign-in", "Welcome back");
        player.Tap("Create account");
        tour.Look("sign-up", "Select Country");
        player.Tap("Back");

        var sam = player.SignIn(player.Server.CreateAccount(new TestAccount("sam") { Name = "Sam Rivera" }));
        // The follow and the like must reach the server before the notifications are opened, since
        // that step waits for the text about the new follower.
        player.Server.Follow(kim, sam);
        player.Server.Like(kim, player.Server.ShareDesign(sam, sample: 1));
        tour.Look("own-profile", sam.Name);
        tour.Open("Home", "home");
        tour.Visit("Leaderboard", "leaderboards", "World");
        tour.Visit("Tasks", "tasks", "Daily");
        tour.Open("Explore", "explore");
        player.SearchFor("kim");
        tour.Look("search", kim.Name);
        tour.Visit(kim.Name, "other-profile", "Follow");
        tour.Open("Notifications", "notifications", "started following you");
        player.OpenSocialSettings();
        tour.Open("Tell a friend", "share-sheet");
        player.Tap("Close");
        tour.Open("Account settings", "account-settings", "Change password");
        player.Tap("Back");
        player.Tap("Back");
    }

    static void MenuScreens(Player player, Tour tour)
    {
        player.OpenMainMenu();
        tour.Look("main-menu", "Play");
        tour.Visit("Settings", "settings", "Tool sounds");
        tour.Open("How to play", "how-to-play-basics");
        // The tabs are opened without Escape in between, as they share one screen; the single
        // Escape after the loop leaves it. The tab name in lower case ends the picture's name, as
        // in how-to-play-cutting.
        foreach (var tab in new[] { "Cutting", "Styling", "Controls" })
            tour.Open(tab, $"how-to-play-{tab.ToLowerInvariant()}");
        player.Press(Key.Escape);
        tour.Visit("Daily mission", "daily-mission", "Daily mission");

        player.JoinGallery("ann");
        // A design is seeded before the tabs are visited, so that the gallery is not pictured
        // without one.
        player.SeedGalleryDesign();
        foreach (var tab in new[] { "Shared", "Most liked", "Top users", "My designs" })
        {
            player.OpenGalleryTab(tab);
            // Turns a caption into a file name, so "Most liked" gives gallery-most-liked. No text
            // is awaited here; Look only lets the screen settle.
            tour.Look($"gallery-{tab.Replace(' ', '-').ToLowerInvariant()}");
        }

        player.Press(Key.Escape);
    }

    static void HaircutScreens(Player player, Tour tour)
    {
        // In a case that runs the haircut part alone, such as tablet in German, the menu has not
        // been opened yet, while on the phone the menu part has already done it.
        if (player.Runtime.Stage.ActiveScene != Game.Frame.SceneNames.Gameplay)
            player.OpenMainMenu();

        player.Tap("Play");
        tour.Look("customer-choice", "Your photo");
        player.Tap($"{CharacterType.AfroFemale}");
        tour.Look("resume-or-new", "New design");
        player.Tap("New design");
        // The haircut needs time to load after the choice, and the tools are picked only once its
        // controls can be tapped.
        player.WaitUntil(() => player.CanTap("Take photos"));
        player.Tap("Pick a tool");
        tour.Open("Scissors", "haircut-tools");
        tour.Open("Stickers", "stickers", "Hats");
        player.TakePhotos();
        tour.Look("result", "Fresh cut!");
        tour.Open("Add to gallery", "gallery-upload", "Four sides");
    }

    /// <summary>Each part of the tour is a group of screens; a shape other than the phone takes one group in each language.</summary>
    sealed class Tour(Player player, string shape, string language) : ScreenVisits(player, $"tour/{shape}/{language}/")
    {
        /// <summary>
        /// English to Spanish have the indices 0 to 4, which leave 0, 1, 2, 0, 1 when divided by 3.
        /// A tablet thus shows the social part in English and Portuguese, the menu in French and
        /// Spanish, and the haircut in German.
        /// </summary>
        public bool Covers(int part) => shape == "phone" || Array.IndexOf(Languages, language) % 3 == part;
    }
}
