namespace Trimora.Game.Engagement;

/// <summary>Recommending the game to a friend, and rating it in its store.</summary>
sealed class IntentShareScript : Component
{
    const string GameName = "Trimora Star";

    readonly string APPSTORE_ID = GameSettings.Current.AppStoreId;
    readonly string BUNDLE_ID = GameSettings.Current.BundleId;

    public bool CanShare => BUNDLE_ID != "";
    public bool CanRate => StoreListing is not null;

    public string APPSTORE_LINK => "itms-apps://apps.apple.com/app/id" + APPSTORE_ID;
    public string PLAYSTORE_LINK => "https://play.google.com/store/apps/details?id=" + BUNDLE_ID;
    public string APPSTORE_SHARE_LINK => "https://apps.apple.com/app/id" + APPSTORE_ID;
    public string PLAYSTORE_SHARE_LINK => PLAYSTORE_LINK;

    /// <summary>What a friend is sent: the same page on every system.</summary>
    string link => PLAYSTORE_LINK;

    /// <summary>Null on a system without a store.</summary>
    string? StoreListing => App.Device.OperatingSystem switch
    {
        var system when system.StartsWith("Android", StringComparison.Ordinal) && BUNDLE_ID != "" => PLAYSTORE_LINK,
        var system when system.StartsWith("iOS", StringComparison.Ordinal) && APPSTORE_ID != "" => APPSTORE_LINK,
        _ => null,
    };

    /// <summary>The invitation is in the player's own language, and always ends with the store page.</summary>
    public void Share() => ShareSheet.Open(GameName, App.Localiser.Translate("Check out #{0}", GameName) + "\n" + link);

    public void RateApp()
    {
        if (StoreListing is { } listing)
            App.Device.OpenUrl(listing);
    }
}
