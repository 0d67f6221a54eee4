/*
 * Builds the bar at the bottom of the social scene: four tabs and, in the gap between them, the
 * button for a new design. A press on a tab first returns the hub to the home screen if another
 * page is open, then runs the tab's own action, which opens its page or asks for fresh data. The
 * colours do not depend on the press: each tab's TabLight compares its page with the hub's open
 * page every frame.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Hub;

/// <summary>The four pages of the social scene, and between them the big button that starts a haircut.</summary>
static class BottomBarView
{
    /// <summary>What a list beneath the bar keeps free at its end, to come clear of the big button.</summary>
    public const float Clearance = Theme.BottomBarHeight + 96;

    /// <summary>
    /// The collar is 32 wider than the button, which leaves a rim of 16 all around it.
    /// </summary>
    const float BigButtonSize = 176;
    const float CollarSize = 208;

    /// <summary>
    /// Looked up at each use, so the bar can be built before the hub exists. The hub must be there
    /// by the first press or frame.
    /// </summary>
    static SocialUIManager Hub => SocialUIManager.instance!;

    public static SceneObject Build(SceneObject explore, SceneObject notifications, SceneObject profile) =>
        new Box(Theme.BarFill, Theme.PanelShape, Theme.FloatingShadow)
        {
            new Row(across: Align.Stretch)
            {
                Tab("Home", Icons.Home, page: null, ShowHome),
                Tab("Explore", Icons.Explore, explore, ShowExplore),
                new Spacer(CollarSize),
                Tab("Notifications", Icons.Bell, notifications, () => ShowNotifications(notifications)),
                Tab("Profile", Icons.User, profile, ShowProfile),
            }.Padded(Theme.TightGap, Theme.RowGap),
            new Box(Theme.Pine800, Shape.Pill) { NewDesignButton() }.Square(CollarSize).At(Anchors.TopCenter, y: -66).Floating(),
        }.Named("Bottom bar").Sized(height: Theme.BottomBarHeight).At(Anchors.Bottom);

    static void ShowHome()
    {
        // Opens nothing itself, since the tab's press has already brought the home screen back.
        Hub.RetryFailedFeeds();
        SocialUIManager.GetMessage();
    }

    static void ShowExplore()
    {
        Hub.OpenSearchPanal();
        Hub.RetryFailedFeeds();
    }

    static void ShowNotifications(SceneObject page)
    {
        // The page opens before the reply is there, and the request fills it afterwards.
        Hub.OpenScreen(page);
        NetworkAPImanager.instance.CallGetNotification(recent: true);
    }

    static void ShowProfile()
    {
        Hub.userProfileUIManager.OpenloginPanal();
        SocialUIManager.FetchData();
    }

    /// <summary>
    /// A null page stands for the home feed, which is what the hub's OpenPage is compared with.
    /// </summary>
    static Tile Tab(string key, Symbol symbol, SceneObject? page, Action show) => new Tile(Theme.RowShape)
    {
        new Column(Theme.TightGap, Align.Center, Align.Center)
        {
            new Icon(symbol, Theme.Mint, 58).As(out var icon),
            Widgets.Text(Theme.BarLabel, Theme.Mint, key).OneLine().Centered().As(out var label),
        },
        new TabLight { Page = page, Icon = icon, Label = label },
    }.Named(key).Grow().OnClick(() =>
    {
        // Going from the profile to Explore closes the profile first. Pressing the tab of the page
        // already open skips this and only runs its action again, which serves as a refresh.
        if (Hub.OpenPage != page)
            Hub.OpenHomeScreen();

        show();
    });

    static RaisedButton NewDesignButton()
    {
        var plus = new Box(Theme.Paper, Shape.Pill, Theme.CardShadow) { new Icon(Icons.Plus, Theme.Pine800, 40).At(Anchors.Center) };
        var button = Widgets.RoundButton("New design", Icons.Scissors, Face.Red with { Lip = Theme.BrassLip }, BigButtonSize);
        button.Add(new Box(default, Shape.Pill, border: new(Theme.Brass, 10)));
        button.Add(plus.Square(54).At(Anchors.TopRight, -4, -4).Floating());
        return button.At(Anchors.Center).OnClick(SocialUIManager.NewDesign);
    }

    /// <summary>Follows the pages rather than the presses, since a sign-in or a sign-out changes the page as well.</summary>
    sealed class TabLight : Component
    {
        /// <summary>Null for the home feed.</summary>
        public required SceneObject? Page { get; init; }

        public required Icon Icon { get; init; }
        public required Text Label { get; init; }

        protected override void OnFrame()
        {
            var isLit = Page == Hub.OpenPage;
            Label.Color = Icon.Color = isLit ? Theme.Brass : Theme.Mint;
            // An unlit icon has no fill. A lit one is filled with brass, in full except for the
            // Explore symbol, which gets 0.3 of it.
            Icon.Fill = isLit ? Theme.Brass.Faded(Icon.Symbol == Icons.Explore ? 0.3f : 1) : default(Fill);
        }
    }
}
