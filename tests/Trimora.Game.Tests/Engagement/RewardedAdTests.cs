/*
 * Follows a rewarded ad from the tap on its row to the coins and the return of the music. Most
 * cases run the game's default ad with its five-second countdown, and check watching, skipping,
 * pausing and a change of scene. BrokenAds replaces the service during preparation to make first
 * the load and then the opening fail.
 */
using Trimora.Game.Engagement;
using Trimora.Game.Frame;

namespace Trimora.Game.Tests.Engagement;

public class RewardedAdTests
{
    [Fact]
    public void An_ad_pays_once_when_watched_and_nothing_when_skipped_and_the_music_waits_for_both()
    {
        using var player = Player.Start(new() { Prepare = _ => App.Stored.SetInt("Data_PlayMusic", 1) });
        player.OpenDailyMission();
        var song = Assert.Single(player.Host.Audio.Playing);
        var volume = song.Volume;

        player.Tap("Watch ad 1");
        player.Shot("engagement/ad-early", afterSeconds: 1);
        // After 1 + 3.5 = 4.5 seconds half a second is left, shown as 1 s, and nothing has been
        // paid yet.
        player.Shot("engagement/ad", afterSeconds: 3.5f);
        Assert.True(player.Sees("Reward in 1 s"));
        Assert.Equal((0, 0), (song.Volume, player.Stored.GetInt("Coin")));
        player.Shot("engagement/ad-paid", afterSeconds: 2.5f);
        Assert.True(player.Sees("You got 2 coin."));
        Assert.Equal(volume, song.Volume, 0.01);

        player.Tap("Watch ad 2");
        player.Wait(4.5f);
        Assert.Equal(0, song.Volume);
        // Skipping just before the end must pay nothing, even after a wait that outlasts the
        // countdown. The row is used up all the same, as the last check shows.
        player.Press(Key.Escape);
        player.Wait(6);
        Assert.Equal(volume, song.Volume, 0.01);
        Assert.Equal(2, player.Stored.GetInt("Coin"));
        Assert.Equal([false, false, true], new[] { "Watch ad 1", "Watch ad 2", "Watch ad 3" }.Select(player.CanTap));
    }

    [Fact]
    public void A_minimised_ad_is_not_being_watched()
    {
        using var player = Player.Start();
        player.OpenDailyMission();
        player.Tap("Watch ad 1");

        // The pause lasts twice as long as the ad; the countdown must still stand at its full 5
        // seconds afterwards.
        player.Runtime.SetPaused(true);
        player.Wait(10);
        player.Runtime.SetPaused(false);

        Assert.True(player.Sees("Reward in 5 s"));
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0)]
    public void An_ad_can_end_after_the_gameplay_scene_has_gone(bool watched, int coins)
    {
        using var player = Player.Start();
        player.OpenDailyMission();
        player.Tap("Watch ad 1");
        // The scene that held the mission page goes while the ad is open, so the reward and the
        // closing can't depend on that page.
        App.Stage.Load(SceneNames.Social);
        player.Wait(1);

        if (!watched)
            player.Tap("Skip the ad");
        player.Wait(5);

        Assert.Equal(coins, player.Stored.GetInt("Coin"));
        Assert.True(AdsManager.instance.CanShow());
    }

    [Fact]
    public void A_failed_load_leaves_the_row_usable_and_a_failed_show_brings_the_music_back()
    {
        var service = new BrokenAds();
        using var player = Player.Start(new() { Prepare = _ => Services.Current.Ads = service });
        player.OpenDailyMission();
        var volume = player.Pages.Music.Source.Volume;

        player.Tap("Watch ad 1");
        Assert.True(player.Sees("No ad available"));
        // The first load failed and a second has followed it. The next tap uses the ad from that
        // second load, and its failure to open leads to the third.
        Assert.Equal(2, service.Loads);

        player.Tap("Watch ad 1");
        player.Wait(2);
        Assert.Equal((3, 0), (service.Loads, player.Stored.GetInt("Coin")));
        Assert.Equal(volume, player.Pages.Music.Source.Volume, 0.01);
    }

    /// <summary>Has no ad at first, and after that only one that cannot be opened.</summary>
    sealed class BrokenAds : IAdService, IRewardedAd
    {
        /// <summary>
        /// Empty accessors satisfy the interface without a field, because this ad never opens and
        /// so never closes.
        /// </summary>
        public event Action? Closed { add { } remove { } }
        public event Action<string>? FailedToOpen;

        public int Loads { get; private set; }
        public bool CanShow => true;

        public void Initialize(Action done) => App.Work.Post(done);

        /// <summary>
        /// The count goes up at the call itself, while the answer is posted and arrives later, as
        /// it would from a real service.
        /// </summary>
        public void LoadRewarded(string adUnit, Action<IRewardedAd?, string?> loaded) =>
            App.Work.Post(++Loads == 1 ? () => loaded(null, "Sold out") : () => loaded(this, null));

        public void Show(Action earned) => App.Work.Post(() => FailedToOpen?.Invoke("No room"));

        public void Destroy()
        {
        }
    }
}
