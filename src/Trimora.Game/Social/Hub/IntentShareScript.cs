namespace Trimora.Game.Social.Hub;

/// <summary>Recommending the game to a friend, and rating it in its store.</summary>
static class IntentShareScript
{
    const string GameName = "Trimora Star";

    public static bool CanShare => BUNDLE_ID != "";
    public static bool CanRate => StoreListing is not null;

    static string APPSTORE_ID => GameSettings.Current.AppStoreId;
    static string BUNDLE_ID => GameSettings.Current.BundleId;
    static string APPSTORE_LINK => "itms-apps://apps.apple.com/app/id" + APPSTORE_ID;
    static string PLAYSTORE_LINK => "https://play.google.com/store/apps/details?id=" + BUNDLE_ID;

    /// <summary>The same page on every system.</summary>
    static string link => PLAYSTORE_LINK;

    /// <summary>Null on a system without a store.</summary>
    static string? StoreListing => App.Device.OperatingSystem switch
    {
        var system when system.StartsWith("Android", StringComparison.Ordinal) && BUNDLE_ID != "" => PLAYSTORE_LINK,
        var system when system.StartsWith("iOS", StringComparison.Ordinal) && APPSTORE_ID != "" => APPSTORE_LINK,
        _ => null,
    };

    public static void Share() => ShareSheet.Open(GameName, $"Check out #{GameName}\n{link}");

    public static void RateApp()
    {
        if (StoreListing is { } listing)
            App.Device.OpenUrl(listing);
    }
}
