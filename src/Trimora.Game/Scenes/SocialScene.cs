using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Scenes;

static class SocialScene
{
    static SocialUIManager Hub => SocialUIManager.instance!;

    public static SceneObject Build()
    {
        var leaderboardButton = Widgets.RoundButton("Leaderboard", Icons.Cup).OnClick(() => Hub.OpenLeaderBoard());
        var home = new Page(HomeHeader.Build(leaderboardButton), new());
        var explore = new Page(new("Explore"), new()).Hidden();
        var notifications = new Page(new("Notifications"), new()).Hidden();
        var leaderboard = new Page(new("Leaderboard", back: () => Hub.TurnOffPanels()), new()).Hidden();
        var search = new SceneObject("Search").Hidden();
        var settingsButton = Widgets.RoundButton("Settings", Icons.Gear).OnClick(() => Hub.OpenSettingPanal());
        var profile = new Page(new("Profile", trailing: settingsButton), new Image().As(out var profilePicture)).Hidden();

        var country = new ChoiceField("Select Country");
        var accountPanels = AccountPanelsView.Build(profile, country, out var account);
        var avatarPicker = AvatarPickerView.Build(profilePicture, out var selectAvatar);
        var hub = new SocialUIManager
        {
            userProfileUIManager = account,
            selectAvatar = selectAvatar,
            AllPanals = [explore, notifications, profile],
            BottomBar = BottomBarView.Build(explore, notifications, profile),
            SearchPanal = search,
            LeaderBoardPanal = leaderboard,
            SettingPanal = HubSettingsView.Build(),
            countryDropdown = country,
            flagImage = country.Picture,
            EditPanal = DesignPopups.Edit(),
            DeleteDesignPopUp = DesignPopups.Delete(),
            FeatureDesignPopUp = DesignPopups.Feature(),
            NotificationPanal = Announcement.Message(out var message),
            MessageText = message,
            UpdatePanal = Announcement.Update(),
            WhatsNewPanal = Announcement.News(() => Hub.Finish()),
            Loading = Widgets.BusyPanel().Hidden(),
        };

        // From the back to the front.
        return new(SceneNames.Social)
        {
            hub,
            new SceneObject("REST client") { new NetworkAPImanager() },
            home,
            hub.AllPanals,
            hub.BottomBar,
            hub.SearchPanal,
            hub.LeaderBoardPanal,
            hub.SettingPanal,
            avatarPicker,
            accountPanels,
            hub.EditPanal,
            hub.DeleteDesignPopUp,
            hub.FeatureDesignPopUp,
            hub.NotificationPanal,
            hub.UpdatePanal,
            hub.WhatsNewPanal,
            hub.Loading,
        };
    }
}
