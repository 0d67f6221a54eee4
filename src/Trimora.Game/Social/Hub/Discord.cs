namespace Trimora.Game.Social.Hub;

/// <summary>The invite to the game's community, in its own application where there is one and otherwise in the browser.</summary>
sealed class Discord : Component
{
    public const string DiscordPackageName = "com.discord";

    const string DiscordiOSURLScheme = "discord://";
    const float SecondsForAppToOpen = 0.1f;

    public static bool IsConfigured => DiscordInviteCode != "";

    static string DiscordInviteCode => Uri.EscapeDataString(GameSettings.Current.DiscordInviteCode);
    static string AppLink => $"{DiscordiOSURLScheme}invite/{DiscordInviteCode}";
    static string WebLink => $"https://discord.gg/{DiscordInviteCode}";

    public void OpenDiscordServer() => OpenAndroidDiscord();

    public void OpenAndroidDiscord()
    {
        App.Log.Info("Opening Discord server on Android...");
        if (App.Device.OpenUrl(AppLink))
        {
            App.Log.Info("Discord invite opened in app");
            return;
        }

        App.Log.Warning("Error opening Discord app: nothing handles its links");
        App.Log.Info("Falling back to web browser");
        App.Device.OpenUrl(WebLink);
    }

    /// <summary>For a system that does not tell whether a link was taken: opens both.</summary>
    public IEnumerable<Wait> OpeniOSDiscord()
    {
        App.Device.OpenUrl(AppLink);
        yield return Wait.Seconds(SecondsForAppToOpen);
        App.Device.OpenUrl(WebLink);
    }
}
