using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;

namespace Trimora.Game.Engagement;

/// <summary>Keeps one rewarded ad loaded for the whole run, shows it on request and pays its reward.</summary>
sealed class AdsManager : Component
{
    const int CoinReward = 3;

    static readonly RunLocal<AdsManager?> Instance = new();

    IRewardedAd? _rewardedAd;

    /// <summary>The start-up scene brings it, so every later scene can count on it.</summary>
    public static AdsManager instance => Instance.Value!;

    public string RewardedID { get; init; } = GameSettings.Current.RewardedID;

    public bool CanShow() => _rewardedAd is { CanShow: true };

    /// <summary>Drops the loaded ad and asks for another. A failed load is not tried again.</summary>
    public void LoadRewardedAd()
    {
        _rewardedAd?.Destroy();
        _rewardedAd = null;
        Services.Current.Ads.LoadRewarded(RewardedID, (ad, error) =>
        {
            if (ad is null || error is not null)
                App.Log.Error($"Rewarded ad failed to load an ad with error : {error}");
            else
                RegisterEventHandlers(_rewardedAd = ad);
        });
    }

    public void ShowRewardedAdForCoin()
    {
        if (CanShow())
            _rewardedAd!.Show(earned: () => StartRoutine(GiveReward(CoinReward)));
    }

    /// <summary>Brings the music back when the ad is over, and loads the wrapper's next one, whoever the ad belongs to.</summary>
    public void RegisterEventHandlers(IRewardedAd ad)
    {
        ad.Closed += () =>
        {
            App.Log.Info("Rewarded ad full screen content closed.");
            RestoreMusic();
            LoadRewardedAd();
        };
        ad.FailedToOpen += error =>
        {
            App.Log.Error($"Rewarded ad failed to open full screen content with error : {error}");
            RestoreMusic();
            LoadRewardedAd();
        };
    }

    public IEnumerable<Wait> GiveReward(int index)
    {
        yield return Wait.EndOfFrame;
        if (index == CoinReward)
            PayCoins();
        else
            App.Log.Warning($"Unknown reward index: {index}");

        RestoreMusic();
    }

    protected override void OnCreate()
    {
        if (Instance.Value.IfAlive() is not null)
        {
            Object.Destroy();
            return;
        }

        Instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart() => Services.Current.Ads.Initialize(LoadRewardedAd);

    static void PayCoins() => CoinBalance.WhenOwn(() =>
    {
        // An ad can outlast the scene that asked for it, and is paid for all the same.
        if (DailyMission.instance is { } mission)
            mission.GiveCoin();
        else
            CoinBalance.Earn(DailyMission.Reward);

        white.LivePages?.Toast.ShowToast("Success", "You got 2 coin.");
    });

    static void RestoreMusic() => white.LivePages?.Music.RewardedAdComplete();
}
