/*
 * Puts together the home page's scene objects and the two components that fill them. Build lays
 * the strip, its failure notice and the posts in one vertical list, so they scroll as one, and
 * gives each of the two feeds its own ListStatus, so one can fail and be retried without the
 * other. The caller gets the post feed as the result and the featured strip through the out
 * parameter. The tiles and cards come later, from the template functions handed over here.
 */
using Material.Icons;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using static Trimora.Game.Social.Feed.ScrollViewImageVisibility;

namespace Trimora.Game.Social.Feed;

/// <summary>The body of the home page: the featured strip, and the posts beneath it.</summary>
static class HomeFeedView
{
    const float Ring = 6;
    /// <summary>
    /// The picture, the ring around it and a margin: 170 + 6 * 6 = 206. The ring's box takes 170 +
    /// 4 * 6 = 194 of that, which leaves 6 on either side.
    /// </summary>
    const float TileWidth = FeatureDesign.PictureSize + 6 * Ring;

    public static UserFeedData Build(out FeatureDesign featured)
    {
        var tiles = new Row(Theme.TightGap).Padded(Theme.Gutter, Theme.TightGap);
        var strip = new ScrollView(tiles, Axis.Horizontal).Named("Featured").Hidden();
        var unfeatured = FeaturedFailure(out var retry);
        var featuredStatus = new ListStatus { List = tiles, FailureNotice = unfeatured };
        // Attached only now, because the status needs the notice that holds the button, and so the
        // button has to exist first.
        retry.OnClick(featuredStatus.Retry);
        featured = new()
        {
            Strip = strip,
            FeatureDesignsParent = tiles,
            FeatureDesignsTemplate = FeaturedTile,
            Status = featuredStatus,
        };

        var posts = new Column(Theme.WideGap).Padded(PostCardView.Gutter, 0);
        // Keeps the first row clear of the awning and the last one clear of the bottom bar and its
        // big button.
        var margins = new Insets(0, Awning.Depth + Theme.Gap, 0, BottomBarView.Clearance);
        var list = new ScrollView(new Column(Theme.TightGap) { strip, unfeatured, posts }.Padded(margins))
            .With(new ScrollViewImageVisibility { scrollViewType = ScrollViewType.HomeFeedScrollView });
        var empty = Widgets.EmptyState(Icons.Scissors, "The chair is free", "Nobody has shared a design yet. Yours could be the first!");
        var notices = SocialWidgets.Notices(posts, empty, out var status);

        var feed = new UserFeedData
        {
            UserPostParent = posts,
            UserPostTemplate = () => PostCardView.ForFeed(opensOwner: true),
            Status = status,
        };
        // Each scroll lets the feed load the pictures near the view and release those far from it.
        list.Scrolled += feed.PrepareNearbyPosts;
        feed.On("Home feed", list, notices).Object.Add(featured);
        feed.Object.Add(featuredStatus);
        return feed;
    }

    /// <summary>Stands in the strip's place when the featured designs could not be fetched.</summary>
    static SceneObject FeaturedFailure(out RaisedButton retry)
    {
        var note = new Row(Theme.Gap, along: Align.Center)
        {
            new Icon(MaterialIconKind.CloudOffOutline, Theme.SoftInk, 52),
            Widgets.Body("The featured designs could not be loaded").Colored(Theme.SoftInk).Ellipsized(lines: 2).Grow(),
            (retry = Widgets.SmallButton("Try again")),
        };
        return new Column { new Box(Theme.Sand, Theme.RowShape) { note.Padded(Theme.Gap, Theme.RowGap) } }
            .Named("Featured failure").Padded(PostCardView.Gutter, Theme.TightGap).Hidden();
    }

    /// <summary>
    /// Makes an empty tile. The caller gets the details rather than the tile, sets the data on them
    /// and reaches the tile through their Object.
    /// </summary>
    static FeatureDesignDetails FeaturedTile()
    {
        var frame = new PreviewFrame(Shape.Pill, FeatureDesign.PictureSize);
        var owner = Widgets.Text(Theme.BarLabel, Theme.Ink).Ellipsized().Centered();
        var details = new FeatureDesignDetails { DesignOwnerText = owner, Pictures = frame.Pictures };
        var ring = new Box(Theme.Paper, Shape.Pill, border: new(Theme.Brass, Ring)) { frame }.Square(FeatureDesign.PictureSize + 4 * Ring);

        new Tile(Theme.RowShape) { new Column(Theme.TightGap) { ring, owner }, details }
            .Named("Featured design").Sized(TileWidth).Padded(0, Theme.TightGap).OnClick(details.OpenFullPost);
        return details;
    }
}
