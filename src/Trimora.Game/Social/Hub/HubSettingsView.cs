/*
 * Builds the settings page, hidden, as one scrolling column of rows. Most rows open a panel of the
 * hub or a link, and the last button signs the player out. Offer decides whether a row is there at
 * all, from the settings and the device as they are when Build runs, so a later change does not
 * show until the page is built again.
 */
using Material.Icons;
using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Hub;

/// <summary>The page behind the profile's gear. A row that could do nothing on this machine is left out.</summary>
static class HubSettingsView
{
    static SocialUIManager Hub => SocialUIManager.instance!;

    public static SceneObject Build()
    {
        var privacy = GameSettings.Current.PrivacyLink;
        // Belongs to the page, which takes it in below, and its row calls it when pressed.
        var invite = new Discord();
        var store = new IntentShareScript();
        var rows = new Column(Theme.RowGap)
        {
            new MenuRow("Account settings", Icons.Lock).OnClick(() => Hub.userProfileUIManager.LoggedInSettingsPanal.Active = true),
            new MenuRow("Choose your avatar", Icons.User).OnClick(() => Hub.selectAvatar.Open()),
            new MenuRow("What's new", Icons.Star).OnClick(() => Hub.WhatsNewPanal.Active = true),
            Offer(Discord.IsConfigured, "Join us on Discord", MaterialIconKind.ForumOutline, invite.OpenDiscordServer),
            Offer(store.CanShare, "Tell a friend", Icons.Share, store.Share),
            Offer(store.CanRate, "Rate the game", MaterialIconKind.ThumbUpOutline, store.RateApp),
            Offer(privacy != "", "Privacy policy", MaterialIconKind.ShieldOutline, () => SocialUIManager.OpenLink(privacy)),
            Offer(App.IsEditor, "Log memory use", MaterialIconKind.Memory, SocialUIManager.Memory),
            new Spacer(Theme.Gap),
            Widgets.Button("Sign out", Face.Paper, Icons.Power).OnClick(() => NetworkAPImanager.instance.LogoutUser()),
            Widgets.Caption("Signing out also resets the settings and tasks on this device.").Centered().Padded(Theme.Gutter, 0),
            new Spacer(),
            Widgets.Caption().Localised("Version {0}", App.Version).Centered(),
        };
        // The lambda puts off the lookup of the hub until the back button is pressed, as do those
        // of the rows above.
        return new Page(new("Settings", back: () => Hub.TurnOffPanels()), Page.Scrolling(rows)) { invite, store }.Hidden();
    }

    /// <summary>
    /// Null stands for a row left out, so the column has no gap or greyed row in its place.
    /// </summary>
    static MenuRow? Offer(bool isAvailable, string key, Symbol icon, Action action) =>
        isAvailable ? new MenuRow(key, icon).OnClick(action) : null;
}
