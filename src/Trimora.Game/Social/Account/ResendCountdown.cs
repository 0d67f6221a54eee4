namespace Trimora.Game.Social.Account;

/// <summary>Locks a code's resend button for a minute of real time, which also passes while the game is paused.</summary>
sealed class ResendCountdown(Component owner, Button resend, SceneObject group, Text timer)
{
    const int Seconds = 60;

    Routine? otpCountdownRoutine;
    DateTime targetTime;

    /// <summary>Counts from 59 to 0 instead of from 60 to 1.</summary>
    public bool EndsOnZero { get; init; }

    double TimeRemaining => (targetTime - App.Time.UtcNow).TotalSeconds;

    public void Start()
    {
        otpCountdownRoutine?.Stop();
        targetTime = App.Time.UtcNow.AddSeconds(Seconds);
        otpCountdownRoutine = owner.StartRoutine(Count());
    }

    /// <summary>Unlocks the button.</summary>
    public void Stop()
    {
        otpCountdownRoutine?.Stop();
        timer.Value = "0";
        (group.Active, resend.Interactable) = (false, true);
    }

    IEnumerable<Wait> Count()
    {
        (group.Active, resend.Interactable) = (true, false);

        // More than the full time is left only when the clock has been set back.
        while (TimeRemaining is > 0 and <= Seconds and var remaining)
        {
            var whole = (int)Math.Ceiling(remaining);
            timer.Localise("Try again in {0:00} seconds", EndsOnZero ? whole - 1 : whole);
            yield return Wait.Seconds((float)(remaining - (whole - 1)));
        }

        Stop();
    }
}
