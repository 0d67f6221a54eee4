/*
 * Tests what a player can do with design cards in the gallery: like, delete, lock, extend and
 * share. The constructor signs ann in, seeds one shared design on the server and opens her
 * library, so each test begins with one card. Time is moved in jumps of days, and the library is
 * reloaded afterwards to fetch the server's view. Many tests first make a script fail and then let
 * it succeed, to show that a failure leaves the card as it was.
 */
using System.Net;
using Trimora.Game.Clients;
using Trimora.Game.Engagement;
using Trimora.Game.Gallery;

namespace Trimora.Game.Tests.Gallery;

public sealed class GalleryCardTests : IDisposable
{
    const int Day = 24 * 60 * 60;

    readonly Player player = Player.AtGalleryDoor();

    public GalleryCardTests()
    {
        player.JoinGallery("ann");
        player.SeedGalleryDesign();
        ReloadLibrary();
    }

    /// <summary>
    /// Looked up at each use, because reloading the library can replace the cards.
    /// </summary>
    DesignItem Card => player.Cards[0];
    /// <summary>
    /// Needs a signed-in player, since the account information is null otherwise.
    /// </summary>
    HashSet<int> Liked => player.Pages.AccountManager.AccountInfo!.likedUserDesignIDs;

    public void Dispose() => player.Dispose();

    [Fact]
    public void Another_player_sees_only_shared_designs_and_their_like_reaches_the_owner()
    {
        player.SeedGalleryDesign(shared: false);
        // Bob plays in a second game on the same server, so the like can reach ann only through
        // it.
        using (var bob = Player.AtGalleryDoor(new() { Server = player.Server }))
        {
            bob.JoinGallery("bob");
            bob.OpenGalleryTab("Shared");
            // Finding exactly one card of ann's shows that her unshared design stays hidden.
            bob.TapOn(Assert.Single(bob.Cards, card => card.ProfileName.Value == "ann"), "Like");
            bob.OpenGalleryTab("Liked by me");
            Assert.Equal("1 Like", Assert.Single(bob.Cards).LikeCount.Value);
            Assert.Equal(1, bob.Stored.GetInt("ClickedLikeCount"));
        }

        ReloadLibrary();
        // The unshared design, seeded last, comes first; the like belongs to the shared one after
        // it.
        Assert.Equal(["0 Likes", "1 Like"], player.Cards.Select(card => card.LikeCount.Value));
    }

    [Fact]
    public void A_like_or_an_unlike_that_fails_is_taken_back_whole()
    {
        // A like is saved in two places, the player's account and the design. Here the account
        // fails during a like, and further down the design fails during an unlike; both times
        // label, list and colour must all return.
        player.AnswerScript(PHPPaths.setAccountInfo, "", HttpStatusCode.InternalServerError);
        Assert.Equal(("0 Likes", 0, false), AfterLike());

        player.Host.Network.Intercept = null;
        Assert.Equal(("1 Like", 1, true), AfterLike());

        player.AnswerScript(PHPPaths.setuserdesigninfo, "", HttpStatusCode.InternalServerError);
        Assert.Equal(("1 Like", 1, true), AfterLike());

        player.Host.Network.Intercept = null;
        Assert.Equal(("0 Likes", 0, false), AfterLike());

        (string, int, bool) AfterLike()
        {
            player.Tap("Like");
            player.Settle();
            return (Card.LikeCount.Value, Liked.Count, Card.ThumbsUp.Color == Card.ThumbsUpLikedColor);
        }
    }

    [Fact]
    public void A_design_is_deleted_after_a_question()
    {
        player.Tap("Delete");
        player.Tap("Keep it");
        Assert.False(player.CanTap("Delete it"));
        Assert.Single(player.Cards);

        player.Tap("Delete");
        player.Tap("Delete it");
        player.WaitFor("Nothing to show");
        // Reloading proves that the design is gone from the server and not just from the page.
        ReloadLibrary();
        Assert.Empty(player.Cards);
    }

    [Fact]
    public void The_countdown_deletes_a_design_even_after_a_lock_has_failed()
    {
        // Designs last seven days, so this stops ten seconds before the end and leaves time to
        // reload and to try the lock.
        player.Frame(7 * Day - 10);
        ReloadLibrary();
        player.WaitFor("Deleting in: 00:00:00:05");
        player.AnswerScript(PHPPaths.LockImage, "", HttpStatusCode.InternalServerError);
        player.Tap("Lock");
        player.WaitFor("Deleting in: 00:00:00:01");
        player.WaitFor("Nothing to show");
        player.Settle();

        // One deletion request in total: the failed lock neither stops the countdown nor makes it
        // delete twice.
        Assert.Contains("deleted$#@fnv*&%1", Assert.Single(player.FormsSentTo(PHPPaths.setuserdesigninfo))[1]);
    }

    [Fact]
    public void A_locked_design_outlives_its_time_even_after_an_unlock_has_failed()
    {
        player.Tap("Lock");
        player.WaitFor("Locked");
        // Eight days is past the seven-day life, so only the lock keeps the design.
        player.Frame(8 * Day);
        ReloadLibrary();
        player.AnswerScript(PHPPaths.LockImage, "", HttpStatusCode.InternalServerError);
        player.Tap("Unlock");
        // If the failed unlock had started the countdown, the expired design would be deleted
        // within this wait.
        player.Wait(3);
        Assert.True(player.Sees("Locked"));
        Assert.Empty(player.FormsSentTo(PHPPaths.setuserdesigninfo));
        player.Shot("gallery/locked");

        player.Host.Network.Intercept = null;
        player.Tap("Unlock");
        // The design's own time has run out, so a successful unlock gives it a fresh day, shown
        // here two seconds in.
        player.WaitFor("Deleting in: 00:23:59:58");
    }

    [Fact]
    public void An_expired_design_goes_as_soon_as_the_library_shows_it()
    {
        player.Frame(8 * Day);
        ReloadLibrary();
        player.WaitFor("Nothing to show");
        Assert.Single(player.FormsSentTo(PHPPaths.setuserdesigninfo));
    }

    [Fact]
    public void Only_a_whole_ad_and_the_servers_consent_extend_a_design()
    {
        var expiry = Card.source!.ExpiryTime;
        player.Tap("7 more days");
        Assert.Equal(0, player.Pages.Music.Source.Volume);
        // A skipped ad earns nothing, so the server must not even be asked.
        player.Tap("Skip the ad");
        player.Wait(1);
        Assert.Empty(player.FormsSentTo(PHPPaths.ExtendExpiryTime));

        player.AnswerScript(PHPPaths.ExtendExpiryTime, "", HttpStatusCode.InternalServerError);
        player.Tap("7 more days");
        // This time the ad runs to its end during the wait, and it is the server that refuses.
        player.WaitFor("The design could not be extended. Please try again.");

        player.Host.Network.Intercept = null;
        player.Tap("7 more days");
        player.WaitFor("You locked the picture for next 7 days.");
        player.WaitForGalleryPage();
        // Three tries move the expiry by seven days just once, counted from the old expiry and not
        // from now.
        Assert.Equal(expiry + 7 * Day, Card.source!.ExpiryTime);
        Assert.True(player.Pages.Music.Source.Volume > 0);
        Assert.Equal(0, player.Stored.GetInt("Coin"));
    }

    [Fact]
    public void The_music_plays_on_when_the_card_has_no_ad()
    {
        // Replaced before the library is reloaded, so that the cards opened from here on meet the
        // service without ads.
        Services.Current.Ads = new NoAds();
        ReloadLibrary();
        player.Tap("7 more days");

        Assert.True(player.Sees("No ad available"));
        Assert.True(player.Pages.Music.Source.Volume > 0);
    }

    [Fact]
    public void Sharing_hands_over_the_cards_own_picture_or_none()
    {
        player.OpenGalleryTab("Shared");
        // Two cards are shared in turn, so handing over the first card's picture again would be
        // noticed.
        foreach (var card in player.Cards.Take(2))
        {
            player.TapOn(card, "Share");
            player.Tap("Show in folder");
            var shared = Texture.Decode(File.ReadAllBytes(player.Host.Device.ShownFiles[^1]))!;
            Assert.True(shared.Pixels.SequenceEqual(card.DesignTexture!.Pixels));
            player.Press(Key.Escape);
        }

        // The pictures now arrive as bytes that cannot be decoded. Another tab is opened so that
        // its cards have to load theirs under this intercept.
        player.Host.Network.Intercept = request =>
            request.Url.AbsolutePath.Contains("userdesign/") ? TestNetwork.Reply("no picture") : null;
        player.Tap("Most liked");
        player.Wait(1);
        player.Tap("Share");
        player.WaitFor("The picture could not be prepared for sharing.");
        Assert.Empty(player.Shown("Share sheet"));
    }

    /// <summary>
    /// Goes by way of another tab, so that the library is opened anew and shows what the server has
    /// now.
    /// </summary>
    void ReloadLibrary()
    {
        player.OpenGalleryTab("Selfies");
        player.OpenGalleryTab("My designs");
    }

    sealed class NoAds : IAdService
    {
        public void Initialize(Action done) => App.Work.Post(done);

        /// <summary>
        /// No ad and a reason is how a failed load is reported. The answer is posted, so it arrives
        /// after the call has returned.
        /// </summary>
        public void LoadRewarded(string adUnit, Action<IRewardedAd?, string?> loaded) => App.Work.Post(() => loaded(null, "No fill"));
    }
}
