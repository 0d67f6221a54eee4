using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Feed;
using Trimora.Game.Social.Hub;
using static Trimora.Game.Social.Feed.ScrollViewImageVisibility;

namespace Trimora.Game.Social.Explore;

/// <summary>The explore grid: blocks of three columns by two rows, in every other one of which a design takes up four places.</summary>
static class ExploreGridView
{
    const float Gap = Theme.RowGap;
    static readonly Vector2 CellSize = new(322, 346);

    /// <summary>The grid's behaviour is left for the caller to put on an object that stays shown.</summary>
    public static SceneObject Build(out SearchFeedData grid)
    {
        var blocks = new Column(Gap);
        var empty = Widgets.EmptyState(Icons.Explore, "Nothing to explore yet", "Shared designs from all over the world appear here.");
        var area = new SceneObject("Grid")
        {
            Page.Scrolling(blocks, bottom: BottomBarView.Clearance)
                .With(new ScrollViewImageVisibility { scrollViewType = ScrollViewType.SearchFeedScrollView }),
            SocialWidgets.Notices(blocks, empty, out var status).Inset(bottom: Theme.BottomBarHeight),
        };

        grid = new() { DesignParent = blocks, DesignTemplate = [LargeOnTheLeft, Even, LargeOnTheRight, Even], Status = status };
        return area;
    }

    static SceneObject LargeOnTheLeft() => new("Block") { Cell(0, 0, span: 2), Cell(2, 0), Cell(2, 1) };

    static SceneObject LargeOnTheRight() => new("Block") { Cell(1, 0, span: 2), Cell(0, 0), Cell(0, 1) };

    static SceneObject Even() => new("Block") { Cell(0, 0), Cell(1, 0), Cell(2, 0), Cell(0, 1), Cell(1, 1), Cell(2, 1) };

    /// <summary>Hidden until it is given a design.</summary>
    static SceneObject Cell(int column, int row, int span = 1)
    {
        var step = CellSize + new Vector2(Gap);
        var size = step * span - new Vector2(Gap);
        return SocialWidgets.Cell(cell => cell.ViewSearchFeedPost()).Object
            .Sized(size.X, size.Y).At(Anchors.TopLeft, column * step.X, row * step.Y).Hidden();
    }
}
