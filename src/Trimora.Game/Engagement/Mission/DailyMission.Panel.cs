/*
 * Holds the mission panel's controls and redraws them from what is stored on the device.
 * ApplyButtonStates reads the day's flags and passes each row to ShowClaim, ShowAd or ShowDone,
 * while ShowCoins does the same for the balance. Nothing here watches the store, so both must be
 * called again after a change.
 */
using Trimora.Game.Clients.Rest;
using static Trimora.Game.Engagement.MissionKeys;

namespace Trimora.Game.Engagement;

sealed partial class DailyMission
{
    public required Text timerText { get; init; }
    public required Text CoinsText { get; init; }
    public required SceneObject DailyTaskPanal { get; init; }
    public required SceneObject MainMenu { get; init; }

    public required RaisedButton PlayGameClaimBtn { get; init; }
    public required RaisedButton CreaterPictureClaimBtn { get; init; }
    public required RaisedButton WatchAdBtn { get; init; }
    public required RaisedButton WatchAdBtn2 { get; init; }
    public required RaisedButton WatchAdBtn3 { get; init; }

    // Pink is the look of a row that is done, and gray that of one still to do.
    public required SceneObject PinkCreateDesignImg { get; init; }
    public required SceneObject PinkWatchAd1Img { get; init; }
    public required SceneObject PinkWatchAd2Img { get; init; }
    public required SceneObject PinkWatchAd3Img { get; init; }
    public required SceneObject GrayCreateDesignImg { get; init; }
    public required SceneObject GrayWatchAd1Img { get; init; }
    public required SceneObject GrayWatchAd2Img { get; init; }
    public required SceneObject GrayWatchAd3Img { get; init; }

    /// <summary>The balance last shown.</summary>
    public int Coins { get; private set; }

    static void ShowClaim(RaisedButton button, bool isDue, bool isClaimed)
    {
        button.Interactable = isDue;
        // The amount is part of the text key, so a change to Reward does not reach it.
        button.Label!.Localise(isClaimed ? "Claimed" : "Claim 2 Coin");
    }

    static void ShowAd(RaisedButton button, bool isUsed, SceneObject done, SceneObject toDo)
    {
        // A used row loses its icon together with its press.
        button.Interactable = button.Icon!.Active = !isUsed;
        button.Label!.Localise(isUsed ? "Used" : "Watch");
        ShowDone(isUsed, done, toDo);
    }

    /// <summary>
    /// Exactly one of the two looks is active after this.
    /// </summary>
    static void ShowDone(bool isDone, SceneObject done, SceneObject toDo) => (done.Active, toDo.Active) = (isDone, !isDone);

    void ShowCoins()
    {
        Coins = CoinBalance.Total;
        CoinsText.Value = $"{Coins}";
    }

    void ApplyButtonStates()
    {
        // The daily reset sets PlayGameOnce itself, so this row can only be claimable or already
        // claimed.
        ShowClaim(PlayGameClaimBtn, CanClaimPlay, isClaimed: !CanClaimPlay);
        // This row has a third state: before a design exists the button is disabled but still
        // offers the claim.
        ShowClaim(CreaterPictureClaimBtn, CanClaimDesign, IsSet(CreateOneDesignRewardClaimed));
        // The row looks done as soon as the design exists, even while its coins are unclaimed.
        ShowDone(IsSet(CreateOneDesign) || IsSet(CreateOneDesignRewardClaimed), PinkCreateDesignImg, GrayCreateDesignImg);
        ShowAd(WatchAdBtn, IsSet(WatchAd1), PinkWatchAd1Img, GrayWatchAd1Img);
        ShowAd(WatchAdBtn2, IsSet(WatchAd2), PinkWatchAd2Img, GrayWatchAd2Img);
        ShowAd(WatchAdBtn3, IsSet(WatchAd3), PinkWatchAd3Img, GrayWatchAd3Img);
    }
}
