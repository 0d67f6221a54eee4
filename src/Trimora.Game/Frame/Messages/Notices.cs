namespace Trimora.Game.Frame;

/// <summary>
/// The window's own notifications, above every scene: mail from the built-in server, and trouble with the data folder.
/// One stays until it is closed or replaced, or for a minute, which is long enough to copy a code from it.
/// </summary>
public static class Notices
{
    const float ShowSeconds = 60;

    static readonly RunLocal<SceneObject?> OnShow = new();

    internal static bool IsShown => OnShow.Value is { IsAlive: true };

    /// <summary>Both texts are keys of the string table. The values fill the places in the second.</summary>
    public static void Show(string titleKey, string textKey, params object[] values)
    {
        var close = Widgets.RoundButton("Close notice", Icons.Close, size: Theme.HitSize).OnClick(Dismiss);
        var banner = ToastView.Banner(Icons.Bell, out var titleText, out var bodyText, close).Named("Notice");
        titleText.Localise(titleKey);
        bodyText.Localise(textKey, values);

        Dismiss();

        // Below the header, so that no back button is ever hidden.
        App.Stage.Popups.Add(OnShow.Value = banner.At(Anchors.Top, Theme.Gutter, Theme.HeaderHeight + Theme.RowGap));
        banner.After(ShowSeconds, banner.Destroy);
    }

    public static void Dismiss() => OnShow.Value?.Destroy();
}
