/*
 * Checks how mouse, wheel and touch events become fingers, taps and gestures on App.Input. Each
 * test feeds events through Queue or Driver, runs frames, and then reads the finger list, the
 * gesture values or the clicks a CountingButton has counted. Pinch, Twist and Drag tell of one
 * frame, so Sum gathers them over a whole gesture and also checks that no finger is left behind.
 */
namespace Trimora.Engine.Tests;

public class TouchTests : EngineTest
{
    static readonly Vector2 Centre = new(540, 960);

    [Fact]
    public void Clicks_and_keys_that_arrive_together_are_played_out_in_order()
    {
        var heard = new List<string>();
        // Each entry starts with the number of its frame, so the list shows the order and also
        // that no two events shared a frame.
        App.Input.FingerUpdate += finger => heard.Add($"{App.Time.FrameCount} {finger.Phase}");
        App.Input.FileDropped += _ => heard.Add($"{App.Time.FrameCount} drop");
        for (var click = 0; click < 2; click++)
        {
            Queue.MouseDown(MouseButton.Left, Centre);
            Queue.MouseUp(MouseButton.Left, Centre);
        }

        Queue.DropFile("picture.png");
        // Two clicks of two events each and one drop need five frames, which this wait has to
        // cover.
        Driver.Wait(0.2f);

        Assert.Equal(["1 Began", "2 Ended", "3 Began", "4 Ended", "5 drop"], heard);
    }

    /// <summary>
    /// The second finger goes from 100 to the right of the first to 200 above it: the distance
    /// doubles, giving a pinch of 2, and the direction turns from 0 to 90 degrees. With one finger
    /// the values stay neutral, a factor of 1 and an angle of 0.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 90)]
    [InlineData(false, 1, 0)]
    public void Two_fingers_pinch_and_twist_only_with_multi_touch(bool multiTouch, float pinch, float twist)
    {
        App.Input.MultiTouch = multiTouch;
        Queue.TouchDown(7, Centre);
        Queue.TouchDown(8, Centre + new Vector2(100, 0));
        // Both fingers have to land in a frame of their own, as pinch and twist compare a frame
        // with the one before.
        Driver.Frame();
        Queue.TouchMove(8, Centre + new Vector2(0, 200));
        Driver.Frame();

        Assert.Equal(pinch, App.Input.Pinch, tolerance: 0.001f);
        Assert.Equal(twist, App.Input.Twist, tolerance: 0.001f);
    }

    [Fact]
    public void Beside_the_screen_of_a_wide_window_a_click_meets_only_what_reaches_the_window_edges()
    {
        var (behind, veil) = (Show(new CountingButton()), new CountingButton());
        var group = Show(new SceneObject { veil });
        Driver.Resize(1400, 800);
        var margin = App.Screen.FromWindow(new(10, 400));

        void Click()
        {
            Driver.MouseDown(margin);
            Driver.MouseUp(margin);
        }

        Click();
        veil.ReachesWindowEdges = true;
        Click();
        // Hiding the group takes the veil away, so the third click meets nothing and does not fall
        // through to the button behind. Of the three clicks only the second counts.
        group.Active = false;
        Click();

        Assert.Equal((0, 1), (behind.Clicks, veil.Clicks));
    }

    [Fact]
    public void The_wheel_and_the_right_button_are_two_fingers_that_never_tap()
    {
        var button = Show(new CountingButton());
        Driver.MouseMove(Centre);

        var zoom = Sum(() => Queue.Wheel(new(0, 5), shift: false));
        Assert.InRange(zoom.Pinch, 1.3f, 1.4f);
        Assert.Equal(0, zoom.Twist, tolerance: 0.01f);

        // Three notches with shift held turn by 15 degrees, 5 for each, and leave the pinch factor
        // at 1.
        var turn = Sum(() => Queue.Wheel(new(0, -3), shift: true));
        Assert.Equal(-15, turn.Twist, tolerance: 0.2f);
        Assert.Equal(1, turn.Pinch, tolerance: 0.001f);

        var drag = Sum(() =>
        {
            Driver.MouseDown(Centre, MouseButton.Right);
            // The release is only queued, so that the frames run by Sum play it out and its
            // movement is part of the total.
            Queue.MouseUp(MouseButton.Right, Centre + new Vector2(200, -50));
        });
        Assert.Equal(new(200, -50), drag.Drag);
        Assert.Equal(0, button.Clicks);
    }

    /// <summary>
    /// With 0 the click is queued right behind the wheel event; with 3 some frames of the wheel's
    /// gesture have already run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_click_ends_a_mouse_gesture_and_is_then_the_only_finger(int framesBetween)
    {
        Queue.Wheel(new(0, 1), shift: false);
        Driver.Wait(framesBetween * Driver.FrameSeconds);
        Queue.MouseDown(MouseButton.Left, Centre);
        Driver.Wait(0.1f);

        // The left button is never released here, so exactly one finger must remain, and it must
        // be the real one.
        Assert.False(Assert.Single(App.Input.Touches).IsSynthetic);
    }

    [Fact]
    public void The_right_button_lets_go_even_if_multi_touch_was_switched_off_meanwhile()
    {
        Driver.MouseDown(Centre, MouseButton.Right);
        App.Input.MultiTouch = false;
        Driver.MouseUp(Centre, MouseButton.Right);
        Driver.Frame();

        Assert.Empty(App.Input.Touches);
    }

    [Fact]
    public void Losing_the_focus_lifts_the_finger_without_a_tap()
    {
        var button = Show(new CountingButton());
        Driver.MouseDown(Centre);
        // The focus goes between press and release, so the later release must find no finger that
        // it could turn into a click.
        Driver.Runtime.SetFocused(false);
        Driver.Frame();
        Driver.MouseUp(Centre);

        Assert.Equal((0, false, false), (button.Clicks, button.IsPressed, App.Input.PointerHeld));
    }

    /// <summary>All that the fingers do from the act until they have lifted.</summary>
    (float Pinch, float Twist, Vector2 Drag) Sum(Action act)
    {
        act();
        // Pinch is a factor and starts at 1 because the frames are multiplied; twist and drag are
        // added up from zero.
        var (pinch, twist, drag) = (1f, 0f, Vector2.Zero);
        for (var frame = 0; frame < 30; frame++)
        {
            Driver.Frame();
            (pinch, twist, drag) = (pinch * App.Input.Pinch, twist + App.Input.Twist, drag + App.Input.Drag);
        }

        Assert.Empty(App.Input.Touches);
        return (pinch, twist, drag);
    }
}
