using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using static Trimora.Game.Engagement.MissionKeys;

namespace Trimora.Game.Engagement;

/// <summary>
/// The main menu's five small rewards, which come back at local midnight. Their coins reach the account's balance as the tasks'
/// rewards do.
/// </summary>
sealed partial class DailyMission : Component
{
    public const int Reward = 2;

    const string savedDateKey = "SavedDate";

    static readonly RunLocal<DailyMission?> Instance = new();

    /// <summary>Whole seconds until midnight.</summary>
    int? countdownTime;

    /// <summary>Null outside the gameplay scene.</summary>
    public static DailyMission? instance => Instance.Value.IfAlive();

    public static bool HasRewardReady => CanClaimPlay || CanClaimDesign;

    static bool CanClaimPlay => IsSet(PlayGameOnce) && !IsSet(PlayGameOnceRewardClaimed);
    static bool CanClaimDesign => IsSet(CreateOneDesign) && !IsSet(CreateOneDesignRewardClaimed);

    public void OpenDailyTaskPanal()
    {
        ShowCoins();
        MainMenu.Active = false;
        DailyTaskPanal.Active = true;
        ApplyButtonStates();
    }

    public void CloseDailyTaskPanal()
    {
        DailyTaskPanal.Active = false;
        MainMenu.Active = true;
    }

    /// <summary>Makes today's design row claimable.</summary>
    public void DesignCreated()
    {
        ResetIfNewDay();
        Set(CreateOneDesign);
    }

    public void PlayGameOnceReward() => Claim(() => CanClaimPlay, PlayGameOnceRewardClaimed);

    public void CreateOnePicturReward() => Claim(() => CanClaimDesign, CreateOneDesignRewardClaimed);

    public void WatchRewardedAd1() => WatchRewardedAd(WatchAd1);

    public void WatchRewardedAd2() => WatchRewardedAd(WatchAd2);

    public void WatchRewardedAd3() => WatchRewardedAd(WatchAd3);

    public void GiveCoin()
    {
        CoinBalance.Earn(Reward);
        ShowCoins();
        CoinsText.Play(Theme.Pop);
        CoinBalance.ShowInHaircut(CoinsText.Value);
        ApplyButtonStates();
    }

    protected override void OnCreate()
    {
        Instance.Value = this;
        ResetIfNewDay();
    }

    // The calendar is asked afresh, since counting frames would miss a changed clock or a night's sleep.
    protected override void OnFrame()
    {
        var secondsLeft = (int)Math.Max(0, LocalDay.TimeLeft.TotalSeconds);
        if (secondsLeft == countdownTime && App.Time.Delta < 1)
            return;

        countdownTime = secondsLeft;
        ResetIfNewDay();
        timerText.Localise("Remaining Time: {0:00}:{1:00}:{2:00}", secondsLeft / 3600, secondsLeft / 60 % 60, secondsLeft % 60);
    }

    static bool IsSet(string key) => App.Stored.GetInt(key) == 1;

    static void Set(string key)
    {
        App.Stored.SetInt(key, 1);
        App.Stored.Save();
    }

    void ResetIfNewDay()
    {
        if (App.Stored.GetString(savedDateKey) == LocalDay.Today)
            return;

        foreach (var key in All)
            App.Stored.Delete(key);

        App.Stored.SetString(savedDateKey, LocalDay.Today);
        Set(PlayGameOnce);
        ApplyButtonStates();
    }

    /// <summary>The row is asked again once the account's balance is known, since a second press may have claimed it meanwhile.</summary>
    void Claim(Func<bool> isDue, string claimedKey)
    {
        if (!isDue())
            return;

        CoinBalance.WhenOwn(() =>
        {
            if (this.IfAlive() is not { } mission || !isDue())
                return;

            App.Stored.SetInt(claimedKey, 1);
            mission.GiveCoin();
        });
    }

    /// <summary>The row is used up at once; its coins come only if the ad is watched to the end.</summary>
    void WatchRewardedAd(string usedKey)
    {
        var ads = AdsManager.instance;
        if (!ads.CanShow())
        {
            white.pages.Toast.ShowToast("No ad available", "Please try again in a few minutes.");
            ads.LoadRewardedAd();
            return;
        }

        white.pages.Music.ShowingRewardedAd(true);
        ads.ShowRewardedAdForCoin();
        Set(usedKey);
        ApplyButtonStates();
    }
}
