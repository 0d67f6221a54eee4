namespace Trimora.Game.Social.Account;

/// <summary>The end and the one running count that several countdowns share: starting any of them stops whichever counts.</summary>
sealed class SharedCountdown
{
    public Routine? otpCountdownRoutine { get; set; }
    public DateTime targetTime { get; set; }
}

/// <summary>
/// Locks a code's resend button for a span of real time, which also passes while the game is paused. A countdown whose count
/// another one has stopped keeps its button locked until it is started again.
/// </summary>
sealed class ResendCountdown(Component owner, Button resend, SceneObject group, Text timer, SharedCountdown? shared = null)
{
    public const int LockSeconds = 60;

    readonly SharedCountdown clock = shared ?? new();
    Routine? count;

    /// <summary>Counts from 59 to 0 instead of from 60 to 1.</summary>
    public bool EndsOnZero { get; init; }

    /// <summary>Whether the button is locked by this countdown, counting or stopped by another.</summary>
    public bool IsRunning { get; private set; }

    double timeRemaining => (clock.targetTime - App.Time.UtcNow).TotalSeconds;

    public void Start(int seconds)
    {
        clock.otpCountdownRoutine?.Stop();
        clock.targetTime = App.Time.UtcNow.AddSeconds(seconds);
        IsRunning = true;
        clock.otpCountdownRoutine = count = owner.StartRoutine(Count(seconds));
    }

    /// <summary>Unlocks the button.</summary>
    public void Stop()
    {
        if (clock.otpCountdownRoutine == count)
            clock.otpCountdownRoutine?.Stop();

        IsRunning = false;
        timer.Value = "0";
        (group.Active, resend.Interactable) = (false, true);
    }

    IEnumerable<Wait> Count(int seconds)
    {
        (group.Active, resend.Interactable) = (true, false);

        // More than the full time is left only when the clock has been set back.
        while (timeRemaining is > 0 and var remaining && remaining <= seconds)
        {
            var whole = (int)Math.Ceiling(remaining);
            DisplayTime(EndsOnZero ? whole - 1 : whole);
            yield return Wait.Seconds((float)(remaining - (whole - 1)));
        }

        Stop();
    }

    void DisplayTime(int seconds) => timer.Localise("Try again in {0:00} seconds", seconds);
}
