/*
 * Checks the rectangles that anchors, rows, columns and grids give their children. Each test shows
 * a small tree, compares bounds worked out by hand, and in most cases changes something and lets a
 * frame pass so that the layout runs again. Screen units are 1080 across, and y grows upwards from
 * the bottom edge.
 */
namespace Trimora.Engine.Tests;

public class LayoutTests : EngineTest
{
    /// <summary>
    /// The height follows the window's shape between 1440 and 2520. A window of 1920 by 1080 is too
    /// flat, so 1440 units fill its height at 0.75 pixels each; the width takes 810 pixels and
    /// leaves (1920 - 810) / 2 = 555 on the left. One of 300 by 1000 is too tall: 2520 units take
    /// 700 pixels, which leaves 150 above.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1920, 0, 0)]
    [InlineData(768, 1024, 1440, 0, 0)]
    [InlineData(1920, 1080, 1440, 555, 0)]
    [InlineData(300, 1000, 2520, 0, 150)]
    public void The_screen_follows_the_window_within_its_limits(int width, int height, int screenHeight, int left, int top)
    {
        var corner = Show(new SceneObject().Square(100).At(Anchors.TopRight, 10, 20));
        Driver.Resize(width, height);

        Assert.Equal(new(970, screenHeight - 120, 100, 100), corner.Rect.ScreenBounds);
        Assert.True(Vector2.Distance(new(0, screenHeight), App.Screen.FromWindow(new(left, top))) < 0.01f);
    }

    [Fact]
    public void Anchors_stretch_within_the_padding_and_otherwise_fit_the_content()
    {
        // The insets run left, top, right, bottom: the width is 1080 - 200 - 1 - 3 = 876. The band
        // stretches sideways only, and its height is the block's 60 plus 5 of padding on either
        // side.
        var (inset, band) = (new SceneObject().Inset(1, 2, 3, 4), new SceneObject { Block(50, 60) }.Padded(5).At(Anchors.Bottom, 30, 40));
        Show(new SceneObject { inset, band }.Padded(100));

        Assert.Equal(new(101, 104, 876, 1714), inset.Rect.ScreenBounds);
        Assert.Equal(new(130, 140, 820, 70), band.Rect.ScreenBounds);
    }

    [Fact]
    public void Rows_and_columns_share_their_room_and_close_the_gap_of_a_hidden_child()
    {
        var (header, left, wide, footer) = (Block(height: 200), Block(100, 50), Block(height: 80).Grow(3), Block(300, 100));
        // The fixed child and two gaps leave 1080 - 100 - 20 = 960, shared 3 to 1, so the wide
        // block gets 720. With the left one hidden, one gap remains and it gets 1070 * 3 / 4 =
        // 802.5.
        var row = new Row(spacing: 10) { left, wide, Block().Grow() };
        Show(new Column(spacing: 20) { header, row, new Spacer(), footer });

        Assert.Equal(new(0, 1635, 100, 50), left.Rect.ScreenBounds);
        Assert.Equal(new(110, 1620, 720, 80), wide.Rect.ScreenBounds);
        Assert.Equal(new(390, 0, 300, 100), footer.Rect.ScreenBounds);

        header.Active = left.Active = false;
        Driver.Frame();
        Assert.Equal(new(0, 1840, 802.5f, 80), wide.Rect.ScreenBounds);
    }

    [Fact]
    public void A_grid_is_as_high_as_its_rows_whether_columns_or_cells_are_fixed()
    {
        var grid = Show(new Grid(columns: 2, spacing: 80) { Enumerable.Range(0, 5).Select(_ => Block().Aspect(2)) }.At(Anchors.Top));
        Assert.Equal(3 * 250 + 2 * 80, grid.Rect.Height);
        Assert.Equal(new(580, 1340, 500, 250), grid.Children[3].Rect.ScreenBounds);

        // A fixed cell size overrules the two columns. Four cells and three gaps take 1040 of
        // 1080, the 40 left over is halved to 20 on each side, and the fifth child opens the
        // second row.
        grid.CellSize = new(200, 100);
        Driver.Frame();
        Assert.Equal(new(20, 1640, 200, 100), grid.Children[4].Rect.ScreenBounds);
    }

    [Fact]
    public void A_text_that_changes_while_hidden_moves_its_neighbours_when_it_returns()
    {
        var (text, below) = (new Text(Body, SKColors.White).Showing("one"), Block(height: 10));
        var column = Show(new Column { new SceneObject { text }, below });
        column.Active = false;
        Driver.Frame();
        // The text sits one level below the column, so its new height has to reach the column
        // through a parent while all of them are hidden.
        text.Value = "one\ntwo\nthree";
        Driver.Frame();
        column.Active = true;
        Driver.Frame();

        Assert.Equal(1920 - 3 * Body.LineHeight, below.Rect.ScreenBounds.YMax);
    }

    static SceneObject Block(float? width = null, float? height = null) => new SceneObject().Sized(width, height);
}
