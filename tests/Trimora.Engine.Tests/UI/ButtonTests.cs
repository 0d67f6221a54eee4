/*
 * Checks which control the pointer meets and what a press or drag does to it, with rotated,
 * clipped, overhanging and scrolled controls. Places are computed from the middle of a laid-out
 * object, so it must have been shown first.
 */
namespace Trimora.Engine.Tests;

public class ButtonTests : EngineTest
{
    [Fact]
    public void A_button_is_clicked_only_by_a_press_that_begins_and_ends_on_it()
    {
        var button = Show(new CountingButton().Square(200));
        var (on, off) = (Middle(button), new Vector2(10, 10));

        Driver.MouseMove(on);
        Assert.Equal((true, CursorShape.Hand), (button.IsHovered, App.Input.Cursor));

        Driver.Drag(on, off);
        Driver.Drag(off, on);
        Assert.Equal((0, false), (button.Clicks, button.IsPressed));

        // Leaving the button during the press does no harm as long as the press ends on it.
        Driver.Drag([on, off, on], seconds: 0.2f);
        Assert.Equal(1, button.Clicks);
    }

    [Fact]
    public void The_pointer_meets_what_is_drawn_at_its_place()
    {
        var button = new CountingButton().Sized(600, 100).With(it => it.Rect.Rotation = 90);
        var frame = Show(new SceneObject { button }.Square(400));
        // Turned by 90 degrees, the button reaches 300 up and only 50 sideways. A point 250 above
        // its middle is on it, though outside the frame, which ends at 200.
        var beyondTheFrame = Middle(button) + new Vector2(0, 250);

        Assert.Same(button, App.Input.HitTest(beyondTheFrame));
        Assert.Null(App.Input.HitTest(Middle(button) + new Vector2(250, 0)));

        frame.ClipsChildren = true;
        frame.Interactable = false;
        Driver.Tap(Middle(button));
        Assert.Null(App.Input.HitTest(beyondTheFrame));
        Assert.Equal(0, button.Clicks);
    }

    [Fact]
    public void What_reaches_out_of_a_row_is_met_there_and_a_row_scrolled_away_is_not()
    {
        var wide = new CountingButton().Sized(300, 100);
        var row = new SceneObject { wide }.Square(100);
        var far = new CountingButton().Square(100);
        Show(new ScrollView(new Column { row, new Spacer(5000), far }));

        // 130 from the middle is outside the row, which ends at 50, but on the button, which
        // reaches 150.
        Assert.Same(wide, App.Input.HitTest(Middle(row) + new Vector2(130, 0)));
        Assert.Null(App.Input.HitTest(Middle(far)));
    }

    [Fact]
    public void A_slider_keeps_its_drag_from_the_list_around_it_and_stays_in_range()
    {
        var slider = new PlainSlider().Sized(400, 100);
        var list = Show(new ScrollView(new Column { slider, new Spacer(5000) }));

        Driver.Drag(Middle(slider), Middle(slider) + new Vector2(100, 400));
        // 100 of 400 pixels is a quarter of the range of 20, so the value goes from 20 to 25. The
        // 400 upwards must not scroll the list.
        Assert.Equal((25, 0), (slider.Value, list.Offset));

        Driver.Drag(Middle(slider), new(-500, 0));
        Driver.Press(Key.Tab);
        Driver.Press(Key.Right);
        // The drag far past the left end stops at 10, and the key then adds 1.
        Assert.Equal(11, slider.Value);
    }
}
