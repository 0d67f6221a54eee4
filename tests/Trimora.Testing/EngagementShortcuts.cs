namespace Trimora.Testing;

public static class EngagementShortcuts
{
    /// <summary>From the social scene.</summary>
    public static void OpenDailyMission(this Player player)
    {
        player.OpenMainMenu();
        player.Tap("Daily mission");
    }

    /// <summary>The machine sleeps, and runs its next frame at exactly this time.</summary>
    public static void SleepUntil(this Player player, DateTimeOffset time)
    {
        player.Settle();
        player.Host.Clock.SetUtcNow(time.ToUniversalTime());
        player.Frame(seconds: 0);
    }
}
