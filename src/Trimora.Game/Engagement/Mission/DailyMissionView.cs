/*
 * Builds the daily mission's panel and joins it to the DailyMission component that runs it. Build
 * first makes the five rows, the header and the status bar, then hands their buttons, marks and
 * texts to a new DailyMission, and only then attaches that object's methods to the buttons. The
 * panel starts hidden. The menu tile and the header's back button reach the mission through
 * DailyMission.instance, which must be set by the time either is clicked.
 */
using Material.Icons;
using Trimora.Game.Frame;

namespace Trimora.Game.Engagement;

static class DailyMissionView
{
    const float ButtonWidth = 300;

    /// <summary>
    /// The instance is looked up at the click, so the tile can be built before the mission exists.
    /// The dot asks HasRewardReady again every quarter of a second, through RewardDot.
    /// </summary>
    public static Tile MenuTile() => MainMenuView.MenuTile("Daily mission", Icons.Daily)
        .OnClick(() => DailyMission.instance!.OpenDailyTaskPanal())
        .Dotted(() => DailyMission.HasRewardReady, inset: 18);

    /// <param name="mainMenu">What makes way while the panel is open.</param>
    public static SceneObject Build(SceneObject mainMenu)
    {
        var play = ClaimRow("Open the shop", "Drop in once a day.", Icons.Home);
        var design = ClaimRow("Create a design", "Finish a haircut and take its photos.", Icons.Scissors);
        // The order matters: ads[0] to ads[2] are tied by index to the mission's three ad buttons,
        // marks and handlers below.
        MissionRow[] ads = [AdRow(1), AdRow(2), AdRow(3)];
        var header = new Header("Daily mission", back: () => DailyMission.instance!.CloseDailyTaskPanal());
        var rows = new Column(Theme.Gap) { play.Card, design.Card, ads.Select(row => row.Card) };
        // The room at the bottom is the status bar's height and a gutter more, so that the last
        // row can be scrolled clear of the bar that lies over the page.
        var panel = new Page(header, Page.Scrolling(rows, bottom: Theme.BottomBarHeight + Theme.Gutter)).Hidden();
        panel.Add(StatusBar(out var timer, out var coins));

        // Only the button of the shop row is handed over, not its marks, so that row keeps the
        // done look that Row gives it.
        var mission = new DailyMission
        {
            timerText = timer,
            CoinsText = coins,
            DailyTaskPanal = panel,
            MainMenu = mainMenu,
            PlayGameClaimBtn = play.Button,
            CreaterPictureClaimBtn = design.Button,
            WatchAdBtn = ads[0].Button,
            WatchAdBtn2 = ads[1].Button,
            WatchAdBtn3 = ads[2].Button,
            PinkCreateDesignImg = design.Done,
            PinkWatchAd1Img = ads[0].Done,
            PinkWatchAd2Img = ads[1].Done,
            PinkWatchAd3Img = ads[2].Done,
            GrayCreateDesignImg = design.ToDo,
            GrayWatchAd1Img = ads[0].ToDo,
            GrayWatchAd2Img = ads[1].ToDo,
            GrayWatchAd3Img = ads[2].ToDo,
        };
        play.Button.OnClick(mission.PlayGameOnceReward);
        design.Button.OnClick(mission.CreateOnePicturReward);
        ads[0].Button.OnClick(mission.WatchRewardedAd1);
        ads[1].Button.OnClick(mission.WatchRewardedAd2);
        ads[2].Button.OnClick(mission.WatchRewardedAd3);
        // The mission sits beside the panel, not inside it, so hiding the panel leaves the
        // mission's own object active.
        return new("Daily mission") { mission, panel };
    }

    static Box StatusBar(out Text timer, out Text coins) => new Box(Theme.HeaderFill, Theme.PanelShape)
    {
        new Row(Theme.RowGap)
        {
            new Icon(Icons.Clock, Theme.Brass),
            Widgets.Text(Theme.Timer, Theme.Cream).OneLine().Grow().As(out timer),
            Widgets.Pill(Widgets.Coin(), out coins),
        },
    }.Padded(Theme.Gutter, 0).Sized(height: Theme.BottomBarHeight).At(Anchors.Bottom);

    /// <summary>
    /// Both claim buttons carry the same label, so each is named after its row's title to tell them
    /// apart.
    /// </summary>
    static MissionRow ClaimRow(string titleKey, string hintKey, Symbol symbol) =>
        Row(Widgets.Strong(titleKey), hintKey, symbol, Widgets.SmallButton("Claim 2 Coin", Face.Brass).Named(titleKey));

    static MissionRow AdRow(int number) => Row(
        Widgets.Strong().Localised("Watch ad {0}", number),
        "Stay to the end to get the coins.",
        MaterialIconKind.TelevisionClassic,
        Widgets.SmallButton("Watch", Face.Pine, Icons.Play).Named($"Watch ad {number}"));

    /// <summary>A row starts with its done look, which stays on the one that is done by just being here.</summary>
    static MissionRow Row(Text title, string hintKey, Symbol symbol, RaisedButton button)
    {
        // Both emblems lie in the same place with the same symbol, and differ in colour. Whoever
        // shows one must hide the other.
        var toDo = RewardWidgets.Emblem(symbol).Hidden();
        var done = RewardWidgets.Emblem(symbol, Theme.BrassFill, Theme.Pine900);
        var card = RewardWidgets.Row(
            new SceneObject { toDo, done },
            new Column(Theme.TightGap, along: Align.Center) { title.OneLine(), Widgets.Caption(hintKey) },
            new Column(Theme.RowGap, along: Align.Center) { RewardWidgets.Amount(out var amount), button }.Sized(ButtonWidth));
        amount.Value = $"{DailyMission.Reward}";
        return new(card, button, done, toDo);
    }

    sealed record MissionRow(Card Card, RaisedButton Button, SceneObject Done, SceneObject ToDo);
}
