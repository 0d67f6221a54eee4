/*
 * Lets the owner extend a design through a rewarded ad. LoadRewardedAd keeps one ad ready,
 * ShowAdforImageTimeExtension plays it, and an earned reward runs GiveReward, which asks the
 * server for the extension and reloads the library. Closing an ad loads the next one.
 */
using Trimora.Game.Clients;
using Trimora.Game.Engagement;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

// The owner earns a design seven more days by watching an ad.
sealed partial class DesignItem
{
    /// <summary>
    /// Null until a load succeeds, and again after one fails.
    /// </summary>
    IRewardedAd? rewardedAd;

    public required SceneObject WatchVideoBtn { get; init; }
    public string RewardedID { get; init; } = GameSettings.Current.GalleryRewardedID;

    public bool CanShow() => rewardedAd is { CanShow: true };

    public void ShowAdforImageTimeExtension()
    {
        if (AdsManager.instance.CanShow() && CanShow())
        {
            white.pages.Music.ShowingRewardedAd(true);
            ShowRewardedAd();
        }
        else
        {
            white.pages.Toast.ShowToast("No ad available", "Please try again in a few minutes.");
            // Loads an ad now, so that a later press may find one ready.
            LoadRewardedAd();
        }
    }

    public void ShowRewardedAd()
    {
        // The card may be back in the pool by the time the ad ends, so the reward depends on nothing of it.
        var designId = Id;
        // The routine is started on the gallery, not on the card, which may be hidden by then.
        if (CanShow())
            rewardedAd!.Show(earned: () => Gallery.StartRoutine(GiveReward(designId)));
    }

    public void LoadRewardedAd()
    {
        // The old ad is let go before the new request, so CanShow is false until the reply.
        rewardedAd?.Destroy();
        rewardedAd = null;
        Services.Current.Ads.LoadRewarded(RewardedID, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                App.Log.Error($"Rewarded ad failed to load an ad with error : {error}");
                return;
            }

            AdsManager.instance.RegisterEventHandlers(rewardedAd = ad);
            ad.Closed += LoadRewardedAd;
        });
    }

    public IEnumerable<Wait> GiveReward(int designId)
    {
        yield return Wait.EndOfFrame;
        // Ends what ShowingRewardedAd(true) began, whether or not the server then grants the
        // extension.
        white.pages.Music.RewardedAdComplete();
        ExtendDeleteTime(designId);
    }

    public void ExtendDeleteTime(int designId) => new ScriptRequest(PHPPaths.ExtendExpiryTime, ("id", designId)).Send(reply =>
    {
        if (reply.IsSuccess)
        {
            RefreshLibrary();
            white.pages.Toast.ShowToast("Success", "You locked the picture for next 7 days.");
        }
        else
        {
            white.pages.Toast.ShowToast("Error", "The design could not be extended. Please try again.");
        }
    });
}
