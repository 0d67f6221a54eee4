/*
 * Checks that redrawing only what changed leaves the same pixels as redrawing the whole window.
 * The constructor shows a small scene in a KeptWindow; a test then resets the window's counts,
 * makes its change and runs one frame. The counts tell how that frame was drawn, and
 * PixelsUnlikeWhole compares the result with a whole redraw.
 */
namespace Trimora.Engine.Tests;

/// <summary>Each kind of change is drawn again where the object was and where it now is, and nowhere is left stale.</summary>
public sealed class PartialRedrawTests : IDisposable
{
    readonly KeptWindow window = new();
    readonly Driver driver = Driver.StartEngine();
    readonly Texture picture = Texture.Solid(SKColors.Blue, 64, 64);
    readonly Box mover = new Box(SKColors.Red).Square(100).At(Anchors.BottomLeft, 100, 100);
    readonly Box sticksOut = new Box(SKColors.Lime).Square(300);
    readonly SceneObject group;
    readonly Text label = new(new("Fonts/Inter-Regular.ttf", Size: 40), SKColors.White) { Value = "Short" };
    readonly Box besideLabel = new Box(SKColors.Yellow).Square(60);

    public PartialRedrawTests()
    {
        // The child is 300 wide in a group of 100, so fading the group has to redraw beyond the
        // group's own rectangle.
        group = new SceneObject { sticksOut }.Square(100).At(Anchors.Middle);
        driver.Display = window;
        driver.Runtime.Stage.Scene.Add(
        [
            new Box(SKColors.Gray),
            mover,
            group,
            new Image(picture, Fit.Stretch).Square(400).At(Anchors.TopLeft, 50, 50),
            new Row(10) { label, besideLabel }.At(Anchors.BottomLeft, 50, 400),
        ]);
        driver.Wait(0.2f);
    }

    /// <summary>
    /// The name "grown" has no case of its own in the switch and takes the default arm, as would a
    /// name added here without one.
    /// </summary>
    public static TheoryData<string> Changes => ["moved", "hidden", "destroyed", "turned", "faded", "painted", "grown"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_leaves_the_window_as_a_whole_redraw_draws_it(string change)
    {
        Action act = change switch
        {
            "moved" => () => mover.Rect.AnchoredPosition += new Vector2(300, 500),
            "hidden" => () => mover.Active = false,
            "destroyed" => mover.Destroy,
            "turned" => () => mover.Rect.Rotation = 30,
            "faded" => () => group.Alpha = 0.5f,
            "painted" => () =>
            {
                picture.Row(10).Slice(5, 20).Fill(new(a: 255, r: 255, g: 0, b: 0));
                // SKRectI takes left, top, right and bottom, the last two exclusive, so this
                // covers texels 5 to 24 of row 10, just those painted.
                picture.Apply(new SKRectI(5, 10, 25, 11));
            }
            ,
            _ => () => label.Value = "Very much longer",
        };

        window.ResetCounts();
        act();
        driver.Frame();

        Assert.Equal((1, 0), (window.Partial, window.Whole));
        Assert.Equal(0, window.PixelsUnlikeWhole(driver.Runtime));
    }

    [Fact]
    public void Changes_behind_an_opaque_cover_are_drawn_only_once_it_goes()
    {
        var cover = new Box(SKColors.Navy);
        driver.Runtime.Stage.Scene.Add(cover);
        driver.Frame();

        window.ResetCounts();
        mover.Rect.AnchoredPosition += new Vector2(300, 500);
        label.Value = "Very much longer";
        picture.Row(10).Fill(new(a: 255, r: 255, g: 0, b: 0));
        picture.Apply(new SKRectI(0, 10, 64, 11));
        driver.Frame();
        // A partial redraw is still counted, but its share of the window is 0 because the changes
        // lie under the cover.
        Assert.Equal((1, 0, 0.0), (window.Partial, window.Whole, window.PartialShare));

        cover.Active = false;
        driver.Frame();
        Assert.Equal(0, window.PixelsUnlikeWhole(driver.Runtime));
    }

    public void Dispose()
    {
        driver.Dispose();
        window.Dispose();
        picture.Dispose();
    }
}
