namespace Trimora.Game.Social.Account;

/// <summary>Locks a code's resend button for a span of real time, which also passes while the game is paused.</summary>
sealed class ResendCountdown(Component owner, Button resend, SceneObject group, Text timer)
{
    public const int LockSeconds = 60;

    Routine? otpCountdownRoutine;
    DateTime targetTime;

    /// <summary>Counts from 59 to 0 instead of from 60 to 1.</summary>
    public bool EndsOnZero { get; init; }

    public bool IsRunning => otpCountdownRoutine is { IsRunning: true };

    double timeRemaining => (targetTime - App.Time.UtcNow).TotalSeconds;

    public void Start(int seconds)
    {
        otpCountdownRoutine?.Stop();
        targetTime = App.Time.UtcNow.AddSeconds(seconds);
        otpCountdownRoutine = owner.StartRoutine(Count(seconds));
    }

    /// <summary>Unlocks the button.</summary>
    public void Stop()
    {
        otpCountdownRoutine?.Stop();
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
