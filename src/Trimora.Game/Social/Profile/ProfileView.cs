using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Profile;

/// <summary>What every profile looks like: a pine head with the portrait and the counts, over a grid of designs.</summary>
sealed class ProfileView
{
    const float HeadHeight = 576;
    const float Margin = 78;
    const float Frame = 12;

    /// <summary>Stands under the names.</summary>
    public required SceneObject Extras { get; init; }
    public required SceneObject EmptyState { get; init; }
    public required Action<FullViewPost> OpenDesign { get; init; }
    public required Action ClosePost { get; init; }

    /// <summary>Further room above the portrait, for a back button.</summary>
    public float TopRoom { get; init; }
    public float BottomRoom { get; init; } = Theme.Gutter;

    // Each of these makes a button of its part of the head.
    public Action? ChooseAvatar { get; init; }
    public Action? ShowFollowers { get; init; }
    public Action? ShowFollowing { get; init; }

    /// <summary>Builds the hidden page. The panel for a full post is not on it, but among the parts.</summary>
    public SceneObject Build(SceneObject corner, out ProfileParts parts)
    {
        // The head and its corner's buttons are drawn over what lies below them, and read before it.
        var head = Head(out var header).With(it => it.ReadsFirst = true);
        head.Add(corner.With(it => it.ReadsFirst = true));

        var grid = new Grid(3, Theme.Gap) { CellSize = DesignImageLoader.ThumbnailSize };
        var body = new SceneObject("Body")
        {
            Page.Scrolling(grid, bottom: BottomRoom),
            SocialWidgets.Notices(grid, EmptyState, out var status).Inset(bottom: BottomRoom - Theme.Gutter),
        };
        body.Entrance = Theme.ScreenEntrance;

        var fullPost = PostCardView.FullView(ClosePost, out var cardParent, out var cardStatus);
        cardStatus.Arrived();
        parts = new(header, grid, status, () => SocialWidgets.Cell(OpenDesign), fullPost, cardParent, PostCardView.ForProfile);
        return new Box(Theme.Cream) { body.Inset(top: HeadHeight + TopRoom), head }.Hidden();
    }

    static SceneObject Count(string key, Action? open, out Text value)
    {
        var count = new Column(along: Align.Center)
        {
            Widgets.Text(Theme.ButtonLabel, Theme.Cream).OneLine().Centered().As(out value),
            Widgets.Caption(key).Colored(Theme.Mint).OneLine().Centered(),
        };
        return (open is null ? count : (SceneObject)new Tile(Theme.PictureShape) { count }.OnClick(open)).Grow();
    }

    static Box Rule() => new Box(Theme.Pine600).Sized(3, 72);

    Box Head(out ProfileHeader header)
    {
        var name = Widgets.Display().Colored(Theme.Cream).Ellipsized().With(it => it.SmallestScale = 0.7f);
        var identity = new Row(Theme.Gutter, Align.End)
        {
            Portrait(out var avatar),
            new Column(across: Align.Start)
            {
                name,
                SocialWidgets.Handle(Theme.Body, Theme.Mint, out var userName),
                new Spacer(Theme.Gap),
                Extras,
                new Spacer(Theme.TightGap),
            }.Grow(),
        };
        var counts = new Row(Theme.TightGap, Align.Stretch)
        {
            Count("Posts", null, out var posts),
            Rule(),
            Count("Followers", ShowFollowers, out var followers),
            Rule(),
            Count("Following", ShowFollowing, out var following),
        };

        header = new(avatar, name, userName, posts, followers, following) { Parts = [identity.Hidden(), counts.Hidden()] };
        return new Box(Theme.HeroFill)
        {
            identity.At(Anchors.Top, y: Theme.SectionGap + TopRoom).Inset(left: Margin, right: Theme.Gutter),
            counts.Sized(height: 124).At(Anchors.Bottom, Theme.SectionGap, Theme.Gap),
            new Awning(),
        }.Sized(height: HeadHeight + TopRoom).At(Anchors.Top);
    }

    SceneObject Portrait(out Image avatar)
    {
        avatar = new(fit: Fit.Cover) { Shape = Theme.ArchShape.Inflate(-Frame) };
        var arch = new Box(Theme.BrassFill, Theme.ArchShape, Theme.FloatingShadow) { new Box(Theme.Sand, avatar.Shape), avatar }
            .Padded(Frame);
        if (ChooseAvatar is null)
            return arch.Sized(288, 340);

        var pencil = new Box(Theme.Paper, Shape.Pill, Theme.CardShadow) { new Icon(Icons.Edit, Theme.Pine800, 38).At(Anchors.Center) };
        return new Tile(Theme.ArchShape) { arch, pencil.Square(68).At(Anchors.BottomRight, -Theme.RowGap, -Theme.RowGap) }
            .Named("Choose avatar").Sized(288, 340).OnClick(ChooseAvatar);
    }
}
