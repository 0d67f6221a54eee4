/*
 * Checks that a scroll view tells taps from drags, glides, stops at its ends and shares gestures
 * with a view inside it. The list holds thirty rows of 500, which is 15000 in a view 1920 high.
 * The rows count clicks, so a test can see both how far the list moved and whether a row was
 * tapped on the way. Dragging from Low to High pushes the content up and raises the offset.
 */
namespace Trimora.Engine.Tests;

public class ScrollViewTests : EngineTest
{
    static readonly Vector2 Low = new(540, 500);
    static readonly Vector2 High = new(540, 900);

    readonly List<CountingButton> rows = [.. Enumerable.Range(0, 30).Select(_ => new CountingButton().Sized(height: 500))];
    readonly ScrollView list;

    public ScrollViewTests() => list = Show(new ScrollView(new Column { rows }));

    int Clicks => rows.Sum(row => row.Clicks);

    [Fact]
    public void A_drag_cancels_the_tap_beneath_it_but_a_trembling_hand_does_not()
    {
        // A move of about 11 units still counts as a tap, and the list does not budge.
        Driver.Drag(Low, Low + new Vector2(5, 10));
        Assert.Equal((1, 0), (Clicks, list.Offset));

        // Resting on the last point rules out a glide. The offset may fall up to 20 short of the
        // 400 dragged.
        Driver.Drag([Low, High, High], seconds: 1);
        Driver.Wait(1);
        Assert.Equal(1, Clicks);
        Assert.InRange(list.Offset, 380, 400);
        Assert.DoesNotContain(rows, row => row.IsPressed);
    }

    [Fact]
    public void A_flick_glides_on_and_comes_to_rest()
    {
        Driver.Drag(Low, High, seconds: 0.1f);
        Driver.Wait(3);
        // Once the list rests, a further second must draw no frame at all.
        var drawn = FramesDrawn;
        Driver.Wait(1);

        Assert.InRange(list.Offset, 1000, 1600);
        Assert.Equal(drawn, FramesDrawn);
    }

    [Fact]
    public void A_press_catches_a_list_that_was_flicked_and_taps_nothing()
    {
        Driver.Drag(Low, High, seconds: 0.1f);
        Driver.Wait(0.1f);
        // The press must hold the list at exactly this offset, and the tap is spent on stopping
        // it. Only the next tap reaches a row.
        var caughtAt = list.Offset;
        Driver.Tap(High);
        Driver.Wait(1);
        Assert.Equal((0, caughtAt), (Clicks, list.Offset));

        Driver.Tap(High);
        Assert.Equal(1, Clicks);
    }

    [Fact]
    public void Wheel_keys_and_thumb_scroll_as_far_as_the_ends()
    {
        Driver.MouseMove(Low);
        // This notch is queued without a frame of its own, and must add up with the two that
        // follow to three.
        Queue.Wheel(new(0, -1), shift: false);
        Driver.Wheel(Low, -2);
        Assert.Equal(3 * ScrollView.PixelsPerNotch, list.Offset);
        Assert.Empty(App.Input.Touches);

        Driver.Press(Key.PageUp);
        Driver.Wait(1);
        Assert.Equal(0, list.Offset);

        // The thumb runs along the right edge. Pulled past the bottom, it stops at 15000 - 1920 =
        // 13080.
        Driver.Drag(new Vector2(1065, 1880), new(1065, 0));
        Assert.Equal((30 * 500 - 1920, 0), (list.Offset, list.Remaining));

        // Two rows are 1000 high, less than the view, so the list must return to its top.
        rows[2..].ForEach(row => row.Destroy());
        Driver.Frame();
        Assert.Equal(1920, rows[0].Rect.ScreenBounds.YMax);
    }

    [Fact]
    public void A_wheel_that_turns_in_every_frame_moves_the_list_while_it_turns()
    {
        Driver.MouseMove(Low);
        for (var frame = 0; frame < 20; frame++)
        {
            Queue.Wheel(new(0, -1), shift: false);
            Driver.Frame();
        }

        // The list may trail the wheel by up to five notches, but must not wait for the wheel to
        // stop.
        Assert.InRange(list.Offset / ScrollView.PixelsPerNotch, 15, 20);
    }

    [Fact]
    public void A_sideways_strip_in_a_list_takes_only_what_goes_its_way()
    {
        var strip = new ScrollView(new SceneObject().Sized(5000, 1500), Axis.Horizontal);
        list.Content.Insert(0, strip);
        Driver.Frame();

        Driver.Wheel(High, -1);
        Assert.Equal((ScrollView.PixelsPerNotch, 0), (list.Offset, strip.Offset));

        // The drag is mostly sideways, so the strip takes it and the 40 upwards do not reach the
        // list.
        Driver.Drag(High, High + new Vector2(-300, 40));
        Assert.Equal(ScrollView.PixelsPerNotch, list.Offset);
        Assert.True(strip.Offset > 250);
    }
}
