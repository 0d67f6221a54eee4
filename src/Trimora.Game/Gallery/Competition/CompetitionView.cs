/*
 * Builds the gallery screen and wires its parts into one Competition component. Build makes a tab
 * and a container for each entry of Pages, then the note, the spinner and the hidden holder for
 * spare cards, and hands them over as required properties. The small builders below return a
 * component or pass the inner control out, because Build needs both the scene object and the part
 * that changes later. The header with its two rows of tabs is added last, around the finished
 * body.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

static class CompetitionView
{
    public const float PageMargin = 54;

    const int TabsInFirstRow = 4;

    /// <summary>Two pictures for each card, the one that is never handed out, and the profile screen's.</summary>
    const int PooledTextures = 2 * Competition.DesignsPerPage + 2;

    /// <summary>
    /// The order matters beyond the look of the tabs. Competition opens the first entry and finds
    /// the one-player tab at index 6, the last of these seven, so a new entry before it shifts that
    /// index.
    /// </summary>
    static readonly (CompetitionPageType Page, string Key)[] Pages =
    [
        (CompetitionPageType.MyLibrary, "My designs"),
        (CompetitionPageType.SharedDesigns, "Shared"),
        (CompetitionPageType.TopDesigns, "Most liked"),
        (CompetitionPageType.SelfieDesigns, "Selfies"),
        (CompetitionPageType.MyLikedDesigns, "Liked by me"),
        (CompetitionPageType.TopUsers, "Top users"),
        (CompetitionPageType.DesignsByPlayer, "By player"),
    ];

    public static SceneObject Build()
    {
        var tabs = Array.ConvertAll(Pages, page => NavItem(page.Page, page.Key));
        // One grid serves twice: as the container of the TopUsers page and as the holder of the
        // ranking's rows.
        var ranking = Ranking();
        var pages = Array.ConvertAll(Pages, page => Container(page.Page, ranking));
        var content = new Column(Theme.WideGap)
        {
            TournamentBanner(out var tournament).As(out var banner),
            Widgets.Heading().Ellipsized().Centered().Hidden().As(out var playerHeading),
            pages.Select(page => page.Object),
        };
        var empty = Note(out var retry);
        // Spare cards wait under a hidden object outside the scrolling list, so they take no room
        // in it.
        var body = new SceneObject
        {
            Page.Scrolling(content, PageMargin).As(out var list),
            new SceneObject("Cards").Hidden().As(out var spareCards),
            empty.Object.Hidden(),
            Widgets.Spinner(Theme.Pine600).At(Anchors.Center).As(out var spinner),
        };
        // The card template passes the first tab's button to each card, which presses it to reload
        // the library.
        var gallery = new Competition
        {
            CompetitionNavItems = tabs,
            DesignPages = pages,
            ScrollView = list,
            Loading = spinner,
            EmptyNote = empty,
            PlayerHeading = playerHeading,
            TournamentText = tournament,
            TournamentBanner = banner,
            DesignItemsHolder = spareCards,
            DesignItemTemplate = () => DesignItemView.Build(libraryTab: tabs[0].Button),
            TopUserItemsHolder = ranking,
            TopUserItemTemplate = TopUserItemView.Build,
            BlankTexs = [.. Enumerable.Range(0, PooledTextures).Select(_ => new Texture())],
        };
        // Wired only now, because the note and its button had to exist before the gallery that
        // takes them.
        retry.Clicked += gallery.Retry;

        var profile = Widgets.RoundButton("Gallery profile", Icons.User).With(new GoToScreen { GoTo = ScreenType.MyProfile });
        var header = new Header("Gallery", trailing: profile, tabs: TabRows(tabs));
        BackButton.AddTo(header, ScreenType.MainMenu);
        return ScreenItem.Build(ScreenType.Competition, BackgroundType.Entrance, gallery, new Page(header, body));
    }

    static CompetitionNavItem NavItem(CompetitionPageType page, string key)
    {
        var tab = new Tab(key);
        tab.Label.Style = Theme.Strong with { Size = 33 };
        var item = new CompetitionNavItem
        {
            CompetitionPageType = page,
            Label = tab.Label,
            Button = tab,
            defaultTextColor = Theme.Mint,
            selectedTextColor = Theme.Pine900,
        };
        // The component is attached to the tab's own object, so item.Object, which TabRows lays
        // out, is the tab.
        tab.With(item).OnClick(item.OnClick).Grow();
        return item;
    }

    /// <summary>
    /// Chunk splits the seven tabs into rows of 4 and 3. The height is set for two rows, so an
    /// eighth tab still fits but a ninth would start a third row.
    /// </summary>
    static Box TabRows(CompetitionNavItem[] tabs) => new Box(Theme.Pine900, Shape.Rounded(Tabs.Height / 2))
    {
        new Column { tabs.Chunk(TabsInFirstRow).Select(row => new Row(across: Align.Stretch) { row.Select(tab => tab.Object) }.Grow()) },
    }.Sized(height: 2 * (Theme.HitSize + Theme.TightGap)).Padded(Theme.TightGap);

    /// <summary>
    /// The ranking argument is used for TopUsers alone; the other types get a new column. Adding
    /// the page component makes page.Object the container, which is what Competition shows and
    /// hides.
    /// </summary>
    static DesignPage Container(CompetitionPageType type, Grid ranking)
    {
        var page = new DesignPage { CompetitionPageType = type };
        SceneObject container = type == CompetitionPageType.TopUsers ? ranking : new Column(Theme.WideGap);
        container.Named(type.ToString()).Add(page);
        return page;
    }

    /// <summary>
    /// The resizer needs the grid and its rectangle, so it is added once the grid exists.
    /// </summary>
    static Grid Ranking() => new Grid(columns: 1).With(grid => grid.Add(new GridResizer
    {
        LayoutRect = grid.Rect,
        Grid = grid,
        minRows = 1,
        maxRows = 1,
        spacingPercent = 0.04f,
        cellHeightMultiplier = 0.18f,
    }));

    /// <summary>
    /// Figures of equal width keep the countdown from shifting as its digits change.
    /// </summary>
    static Box TournamentBanner(out Text text) => new Box(Theme.BrassFill, Shape.Pill)
    {
        new Row(Theme.RowGap, along: Align.Center)
        {
            new Icon(Icons.Cup, Theme.Pine900, 44),
            Widgets.Text(Theme.Label with { TabularFigures = true }, Theme.Pine900).OneLine().As(out text),
        },
    }.Sized(height: 76).Padded(Theme.WideGap, 0).Hidden();

    static EmptyNote Note(out RaisedButton retry)
    {
        var state = Widgets.EmptyState(Icons.Gallery, "Nothing to show");
        retry = Widgets.SmallButton("Try again").Sized(width: 360);
        // The text is taken as the last child, so this must come before the button is added.
        // Afterwards the last child would be the button and the cast would fail.
        var note = new EmptyNote { Text = (Text)state.Children[^1], RetryButton = retry };
        state.Add([new Spacer(Theme.TightGap), retry]);
        // The note has to take pointer input for its retry button to be pressed.
        state.With(note).IgnoresPointer = false;
        return note;
    }
}
