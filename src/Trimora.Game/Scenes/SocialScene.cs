/*
 * Assembles the object tree of the social scene around one SocialUIManager. Build makes the views
 * first and collects the components they hand out, then gives those to the hub together with the
 * panels and popups. The returned root lists the same objects again, this time as children, many
 * of them read back from the hub's properties. A new panel thus needs two entries: one on the hub,
 * so that it can be controlled, and one in the root, at the depth where it should appear.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Feed;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Leaderboard;
using Trimora.Game.Social.Notifications;
using Trimora.Game.Social.Profile;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Scenes;

static class SocialScene
{
    /// <summary>
    /// Looked up at each use, since the hub does not exist until Build has made it. The callback of
    /// the news panel needs this, because it is written inside the hub's own initialiser, where the
    /// local variable cannot be used yet.
    /// </summary>
    static SocialUIManager Hub => SocialUIManager.instance!;

    public static SceneObject Build()
    {
        var feed = HomeFeedView.Build(out var featured);
        var leaderboard = LeaderBoardView.Build(out var board);
        // The click handler is bound to this board, so the leaderboard has to be built before its
        // button.
        var leaderboardButton = Widgets.RoundButton("Leaderboard", Icons.Cup).OnClick(board.GlobalLeaderBoard);
        var tasks = TasksView.Build(out var tasksButton);
        // The home page takes the feed's object as its content, while the hub gets the feed
        // component itself.
        var home = new Page(HomeHeader.Build(tasksButton, leaderboardButton), feed.Object);
        var explore = ExploreView.Build(out var exploreGrid, out var search);
        var notifications = NotificationsView.Build(out var notificationList);
        var profile = OwnProfileView.Build(out var userData);

        // One field shared by two owners: the account panels receive it, and the hub keeps it
        // along with its picture, which serves as the flag.
        var country = new ChoiceField("Select Country");
        // Takes the finished profile page. The account component it hands out also supplies the
        // follower and following panels placed in the root below.
        var accountPanels = AccountPanelsView.Build(profile, country, out var account);
        // Tied to the avatar in the own profile's header, so userData must come first.
        var avatarPicker = AvatarPickerView.Build(userData.Header.Avatar, out var selectAvatar);
        // The explore page is both the search panel and the first of AllPanals, and it enters the
        // scene only through that list. The bottom bar is given the same three pages in the same
        // order, so a change to one list calls for a look at the other. The busy panel starts
        // hidden, or it would block the scene from the start.
        var hub = new SocialUIManager
        {
            userProfileUIManager = account,
            selectAvatar = selectAvatar,
            userData = userData,
            userFeedData = feed,
            featureDesign = featured,
            searchFeedData = exploreGrid,
            searchUserData = search,
            getOneDesign = SingleDesignView.Build(),
            homeFeedUserProfile = OtherProfileView.ForHomeFeed(),
            leaderBoard = board,
            notifications = notificationList,
            AllPanals = [explore, notifications, profile],
            BottomBar = BottomBarView.Build(explore, notifications, profile),
            SearchPanal = explore,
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
            exploreGrid,
            notificationList,
            new SceneObject("REST client") { new NetworkAPImanager { SilentSignIn = client => client.CallAutoLogin() } },
            home,
            hub.AllPanals,
            hub.BottomBar,
            tasks,
            hub.LeaderBoardPanal,
            account.FollowersPanal,
            account.FollowingPanal,
            userData.Object,
            hub.getOneDesign.Object,
            hub.homeFeedUserProfile.Object,
            search.Object,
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
