/*
 * Keeps a card's lock state and its countdown to deletion. SetExpiry takes both from the design's
 * info while the card is hidden, and StartCountdown then runs UpdateCountdown, which ticks once a
 * second. ChangeLock shows the wanted state at once, asks the server and settles on the reply.
 */
using Trimora.Game.Clients;
using Trimora.Game.Utility;

namespace Trimora.Game.Gallery;

// The server deletes nothing by itself: the owner's card does, when its countdown runs out and the design is not locked.
sealed partial class DesignItem
{
    const string LockedText = "Locked";
    const string DeletingIn = "Deleting in: {0:D2}:{1:D2}:{2:D2}:{3:D2}";

    /// <summary>
    /// The time left is reckoned from the server's clock, so the device's clock has no part in it.
    /// </summary>
    int serverTime;
    long expiryTimeInSeconds;
    long timeRemainingInSeconds;
    bool changingLock;
    Routine? countdown;

    public required Text countdownText { get; init; }
    public required SceneObject CountdownHolder { get; init; }

    /// <summary>The button that locks.</summary>
    public required SceneObject LockOn { get; init; }

    /// <summary>The button that unlocks.</summary>
    public required SceneObject LockOff { get; init; }

    public required Button MyLibraryButton { get; init; }

    /// <summary>1 when locked. While a request is under way it is what was asked for.</summary>
    public int Locked { get; private set; }

    static bool InLibrary => Gallery.type == CompetitionPageType.MyLibrary;

    public IEnumerable<Wait> UpdateCountdown(long totalSeconds)
    {
        // The counter is a field, so a restarted countdown goes on from where it stopped. 90061
        // seconds read 01:01:01:01. Setting Locked to 1 ends the loop after the current wait.
        for (timeRemainingInSeconds = totalSeconds; Locked != 1 && timeRemainingInSeconds > 0; timeRemainingInSeconds--)
        {
            var left = TimeSpan.FromSeconds(timeRemainingInSeconds);
            countdownText.Value = App.Localiser.Translate(DeletingIn, left.Days, left.Hours, left.Minutes, left.Seconds);
            yield return WaitLibrary.GetWait(1);
        }

        // With a lock request open, the reply decides what comes next, so nothing may be deleted
        // here.
        if (changingLock)
            yield break;

        if (Locked == 1)
            countdownText.Value = LockedText;
        else
            ConfirmDelete();
    }

    public void ToggleOnAndOffButton() => (LockOn.Active, LockOff.Active) = (InLibrary && Locked != 1, InLibrary && Locked == 1);

    public void LockImage() => ChangeLock(1, () => countdownText.Value = LockedText);

    public void UnlockLockImage() => ChangeLock(0, RefreshLibrary);

    public void RefreshLibrary()
    {
        if (MyLibraryButton.IsShown)
            MyLibraryButton.Click();
    }

    void SetExpiry(DesignItemInfo info)
    {
        // The info may still carry the old lock value while a request is open, so the wanted one
        // is kept.
        if (!changingLock)
        {
            Locked = info.Islocked;
            ToggleOnAndOffButton();
        }

        // A card on show keeps its running countdown; a new time is taken only before the card is
        // activated.
        if (Object.Active)
            return;

        (serverTime, expiryTimeInSeconds) = (info.CurrentServerTime, info.ExpiryTime);
        // Expiry 1090 at server time 1000 leaves 90 seconds; expiry 940 leaves 0, not -60.
        timeRemainingInSeconds = Math.Max(0, expiryTimeInSeconds - serverTime);
        if (expiryTimeInSeconds < serverTime)
            Gallery.Loading.Active = false;
    }

    void StartCountdown()
    {
        countdown?.Stop();
        countdown = StartRoutine(UpdateCountdown(timeRemainingInSeconds));
    }

    void ChangeLock(int wanted, Action changed)
    {
        if (changingLock || source is not { } design)
            return;

        (Locked, changingLock) = (wanted, true);
        new ScriptRequest(PHPPaths.LockImage, ("id", Id), ("isLock", wanted)).Send(reply =>
        {
            // The card has been reset or reused, and ResetInfo has already cleared changingLock.
            if (source != design)
                return;

            changingLock = false;
            // On failure the record's own value comes back. After a failed unlock that is 1, and
            // StartCountdown then writes the locked text again.
            Locked = design.IsLock = reply.IsSuccess ? wanted : design.IsLock;
            ToggleOnAndOffButton();
            if (reply.IsSuccess)
                changed();
            else
                StartCountdown();
        });
    }
}
