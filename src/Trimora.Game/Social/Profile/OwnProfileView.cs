using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Profile;

static class OwnProfileView
{
    static SocialUIManager Hub => SocialUIManager.instance!;

    /// <summary>Builds the page, and apart from it the profile's behaviour with the panel for a full post.</summary>
    public static SceneObject Build(out UserData userData)
    {
        var page = new ProfileView
        {
            Extras = new Row(Theme.RowGap)
            {
                Widgets.Pill(Widgets.Coin(), out var coins),
                Widgets.Pill(Widgets.Diamond(), out var diamonds),
            },
            EmptyState = Widgets.EmptyState(
                Icons.Scissors, "Your first cut is waiting", "Press the scissors, style a customer and share the result."),
            OpenDesign = cell => cell.ViewFullPost(),
            ClosePost = ClosePost,
            BottomRoom = BottomBarView.Clearance,
            ChooseAvatar = () => Hub.selectAvatar.Open(),
            ShowFollowers = () => Hub.userProfileUIManager.ShowFollowers(),
            ShowFollowing = () => Hub.userProfileUIManager.ShowFollowing(),
        }.Build(CornerButtons(), out var parts);

        userData = new UserData(parts) { CoinText = coins, DiamondText = diamonds }.On("Own designs", parts.FullViewPost);
        return page.Named("Own profile");
    }

    static Row CornerButtons() => new Row(Theme.Gap)
    {
        Widgets.RoundButton("Leaderboard", Icons.Cup).OnClick(ShowPlaceAmongFriends),
        Widgets.RoundButton("Settings", Icons.Gear).OnClick(() => Hub.OpenSettingPanal()),
    }.At(Anchors.TopRight, Theme.Gutter, Theme.WideGap);

    static void ShowPlaceAmongFriends()
    {
        Hub.OpenLeaderBoard();
        Hub.leaderBoard.OpenFriendLB();
    }

    static void ClosePost()
    {
        Hub.userData.FullViewPost.Active = false;
        Hub.userData.CloseUserProfile();
    }
}
