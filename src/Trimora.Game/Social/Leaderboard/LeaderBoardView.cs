/*
 * Builds the leaderboard page, hidden, and hands out the LeaderBoard that runs it. Tabs, podium
 * and rows are made first, because the board requires them at its creation; the clicks on the tabs
 * can be tied to its methods only after that. The board is then added to the page itself.
 */
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Leaderboard;

static class LeaderBoardView
{
    /// <summary>
    /// Serves as the height of the head and as the top inset of the body, so that the list begins
    /// where the head ends.
    /// </summary>
    const float HeadHeight = 860;

    public static SceneObject Build(out LeaderBoard board)
    {
        Tab world = new("World"), country = new("Country"), friends = new("Friends");
        var podium = new Row(across: Align.End, along: Align.Center) { ClipsChildren = true };
        var tabs = new Tabs(world, country, friends);
        var head = new Header("Leaderboard", back: () => SocialUIManager.instance?.TurnOffPanels(), tabs: tabs) { Fill = Theme.HeroFill };
        // The podium's top is reckoned from the header's height as read here, before the head is
        // sized to HeadHeight below.
        head.Add(podium.Inset(top: head.Height - Theme.WideGap, bottom: Theme.Gap));

        var rows = new Column(Theme.RowGap);
        var empty = Widgets.EmptyState(Icons.Cup, "There is room on the board", "Share designs and collect stars to climb it.")
            .Padded(Theme.Gutter);
        var body = new SceneObject("Body") { Page.Scrolling(rows), SocialWidgets.Notices(rows, empty, out var status) };

        board = new()
        {
            LeaderBoardParent = rows,
            Podium = podium,
            LeaderBoardTemplate = PlaceView.Build,
            Status = status,
            GlobalLB = world.With(it => it.IsSelected = true),
            CountryLB = country,
            FriendLB = friends,
        };
        world.OnClick(board.OpenGlobalLB);
        country.OnClick(board.OpenCountryLB);
        friends.OnClick(board.OpenFriendLB);

        return new Box(Theme.Cream) { body.Inset(top: HeadHeight), head.Sized(height: HeadHeight), board }
            .Named("Leaderboard page").Hidden();
    }
}
