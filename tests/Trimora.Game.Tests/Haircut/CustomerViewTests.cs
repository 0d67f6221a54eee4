/*
 * Plays through what surrounds the cutting: turning the customer, zooming, moving and resizing,
 * the clock, the expressions, the catalogue and the panels. The tests press controls by their
 * labels through Player, let frames pass, and then read the state from Controller, from screen
 * rectangles or from a captured picture. Positions on the customer are given in the 1024-texel
 * space of the pictures and turned into screen points by OnCustomer, so they follow any zoom or
 * move. Several tests wait before asserting, because the view changes over time.
 */
using Trimora.Game.Haircut;
using Trimora.Game.Look;

namespace Trimora.Game.Tests.Haircut;

public class CustomerViewTests : HaircutTest
{
    RectScaleWithScreen Placement => Player.Pages.CharacterScaleUp.RectScaleWithScreen;

    [Fact]
    public void Work_survives_turning_while_its_history_does_not_and_a_double_click_turns_once()
    {
        Player.Tap("Scissors");
        CutAcross();
        var cut = Player.HairPixels;

        Player.Turn("Turn left");
        // Tapped again right after the turn: a second turn would carry the customer past the left
        // side.
        Player.Tap("Turn left");
        Assert.Equal((SideType.Left, false), (Controller.CurrentSide, Player.CanTap("Undo")));
        Assert.NotEqual(cut, Player.HairPixels);

        Player.Tap("Choose a side");
        Player.Press(Key.Escape);
        // Escape has closed the list of sides but not the view under it, where the photos can
        // still be taken.
        Assert.Equal((false, true), (Player.CanTap("Right side"), Player.CanTap("Take photos")));

        Player.Tap("Choose a side");
        Player.Tap("Right side");
        Player.Tap("Choose a side");
        Player.Tap("Front view");
        Player.Wait(2);
        // The same pixel count as before the turns shows that the front kept its cut, although its
        // undo steps are gone.
        Assert.Equal((SideType.Front, cut, false), (Controller.CurrentSide, Player.HairPixels, Player.CanTap("Undo")));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1400, 800)]
    public void The_turning_arrows_stay_clear_of_the_rail_and_of_the_tallest_panel(int width, int height)
    {
        Player.Resize(width, height);
        Player.Settle();
        Assert.Equal(Theme.Gap, Player.Control<Button>("Turn left").Rect.ScreenBounds.X, tolerance: 1);

        Player.Tap("Tattoo");
        // The colour panel has to be open for the check below, and where this button can be tapped
        // it takes one more tap.
        if (Player.CanTap("Pick a colour"))
            Player.Tap("Pick a colour");
        Player.Settle();
        Player.Shot($"haircut/arrows-{width}x{height}");

        // The two grandparents are the containers around the buttons, so the whole rail and tool
        // bar count as obstacles, not just one button of each.
        Rect[] obstacles =
        [
            Player.Control<Button>("Zoom in").Parent!.Parent!.Rect.ScreenBounds,
            Player.Control<Button>("Hide tools").Parent!.Parent!.Rect.ScreenBounds,
            Player.Shown("GunColorPanel").Single().Rect.ScreenBounds,
        ];
        foreach (var arrow in new[] { "Turn left", "Turn right" })
        {
            var bounds = Player.Control<Button>(arrow).Rect.ScreenBounds;
            Assert.DoesNotContain(obstacles, obstacle => obstacle.Overlaps(bounds));
        }
    }

    [Fact]
    public void Zooming_compounds_up_to_its_bounds_and_the_hand_moves_instead_of_cutting()
    {
        var width = Controller.Hair.Rect.ScreenBounds.Width;
        Hold("Zoom in", seconds: 1);
        Assert.Equal(1.49f, Controller.Hair.Rect.ScreenBounds.Width / width, tolerance: 0.03f);

        Player.Tap("Scissors");
        Player.Tap("Move");
        // The screen point of the picture's middle. Asking for it again after the drag tells where
        // the same texel went, which should be the drag's end to within half a unit.
        var nose = Player.OnCustomer(512, 512);
        Player.Drag(nose, nose + new Vector2(100, -150));
        Player.Wait(1);
        Assert.InRange(Vector2.Distance(nose + new Vector2(100, -150), Player.OnCustomer(512, 512)), 0, 0.5f);
        // The scissors were picked before the hand, so a drag that still cut would have left
        // something to undo.
        Assert.Equal((true, false), (Controller.IsMovingHand, Player.CanTap("Undo")));

        // Held far longer than the way down takes, so the scale comes to rest at its lower bound,
        // just under 0.2.
        Hold("Zoom out", seconds: 8);
        Assert.InRange(Placement.scaleMultiplier, 0.19f, 0.2f);
        Player.Tap("Razor");
        Assert.False(Controller.IsMovingHand);
    }

    [Fact]
    public void Below_its_picture_the_cape_hangs_on_without_a_seam_or_stripes()
    {
        // The picture ends at row 1024, so the customer must shrink before the rows below it come
        // on screen.
        Hold("Zoom out", seconds: 2);
        Player.Shot("haircut/cape-zoomed-out");
        using var picture = Player.Runtime.Capture();
        // 41 columns from 312 to 712, centred on 512. Rows 1016 and 1032 lie 8 texels either side
        // of the picture's end, so a visible edge would raise their average difference.
        var columns = Enumerable.Range(0, 41).Select(step => 312 + 10 * step).ToList();

        // No line where the picture ends, and no stripes of its folds and dots farther down.
        Assert.InRange(columns.Average(column => Difference(At(column, 1016), At(column, 1032))), 0, 8);
        var fall = columns.Select(column => At(column, 1400)).ToList();
        // The maximum and not the average, since a single stripe between two columns 10 texels
        // apart must fail the test.
        Assert.InRange(fall.Zip(fall.Skip(1)).Max(pair => Difference(pair.First, pair.Second)), 0, 24);

        // Dividing by the screen size gives the place as a fraction, so the size of the captured
        // picture does not matter.
        ColorARGB32 At(int column, int row) => picture.At(Player.OnCustomer(column, row) / App.Screen.Size);
        static int Difference(ColorARGB32 one, ColorARGB32 other) =>
            Math.Abs(one.r - other.r) + Math.Abs(one.g - other.g) + Math.Abs(one.b - other.b);
    }

    [Fact]
    public void The_wheel_resizes_only_in_resize_mode_and_within_bounds()
    {
        Player.Wheel(new(540, 1000), notches: 5);
        Assert.Equal(111, Placement.layoutRect.Scale.X);

        Player.Tap("Resize");
        // Enough notches to run into the upper bound of 600.
        Player.Wheel(new(540, 1000), notches: 40);
        Assert.Equal(600, Placement.layoutRect.Scale.X, tolerance: 0.1f);
        Assert.False(Player.CanTap("Scissors"));

        // The second tap leaves the mode again, so the notches after it must not shrink anything.
        Player.Tap("Resize");
        Player.Wheel(new(540, 1000), notches: -5);
        Assert.Equal(600, Placement.layoutRect.Scale.X, tolerance: 0.1f);
    }

    [Fact]
    public void The_timer_runs_from_the_first_tool_and_the_customer_pulls_faces_only_from_the_front()
    {
        Player.Wait(3);
        Assert.True(Player.Sees("00:00:00"));
        Player.Tap("Comb");
        // One long frame: 3725.2 seconds are 1 hour, 2 minutes and 5 seconds, with the fraction
        // dropped.
        Player.Frame(seconds: 3725.2f);
        Assert.True(Player.Sees("01:02:05"));

        Player.WaitUntil(() => Player.Shown("Expression").Count == 1, atMostSeconds: 35);
        Player.Turn();
        // Longer than the 35 seconds within which a face came from the front, so one would have
        // been due by now.
        Player.Frame(seconds: 40);
        Assert.Empty(Player.Shown("Expression"));
    }

    [Fact]
    public void An_edit_of_the_catalogue_shows_at_once_and_keeps_the_work()
    {
        Player.Tap("Scissors");
        CutAcross();
        // Both are read before the edit, which must leave the pixels alone but shift the outline.
        var (cut, corner) = (Player.HairPixels, Controller.HairFallsPolygon.Path[0]);

        Controller.Character.Front.HairOffset = new(0.5f, 0);
        Controller.Character.adjustAllPolygonPoints = new(0, 10);
        Player.Wait(0.1f);

        Assert.Equal((new Vector2(0.5f, 0), cut), (Controller.Hair.Rect.AnchoredPosition, Player.HairPixels));
        // An adjustment of 10 moves the corner by 1, so the catalogue counts in tenths of the
        // path's unit.
        Assert.Equal(corner + Vector2.UnitY, Controller.HairFallsPolygon.Path[0]);
    }

    [Fact]
    public void The_grid_and_the_barber_card_leave_with_the_interface_while_the_photos_are_taken_and_come_back_after()
    {
        var panel = Player.Find<UIManager>();
        Player.Tap("Grid");
        Player.Tap("Barber card");
        Assert.Equal((true, true), (panel.GridPanal.IsShown, panel.BarberCard.IsShown));

        Player.Tap("Take photos");
        Player.Wait(1);
        Assert.Equal((true, false, false), (Controller.Shutter.IsShown, panel.GridPanal.IsShown, panel.BarberCard.IsShown));

        // The button can be tapped once the photos are done. Going back must then restore both
        // panels, which were hidden and not switched off.
        Player.WaitUntil(() => Player.CanTap("Add to gallery"));
        Player.Tap("Back");
        Assert.Equal((true, true), (panel.GridPanal.IsShown, panel.BarberCard.IsShown));
    }

    [Theory]
    [InlineData("English", 540, 960)]
    [InlineData("German", 768, 1024)]
    [InlineData("French", 420, 980)]
    [InlineData("Portuguese", 540, 960)]
    [InlineData("Spanish", 1280, 720)]
    public void Every_panel_fits_and_leaves_the_chin_within_reach(string language, int width, int height)
    {
        App.Localiser.SelectedLocale = Array.IndexOf(Game.Frame.Languages.languageOptions, language);
        Player.Resize(width, height);
        // The order matters: "Keep this colour" needs the panel that "Colour" opens, and "Back
        // view" needs the list from "Choose a side".
        string[] taps =
        [
            "Scissors", "Clippers", "Fade", "Colour", "Keep this colour", "Tattoo", "Eraser", "Tattoo gun", "Choose a side", "Back view",
            "Put the tool down", "Grid", "Resize", "Barber card",
        ];
        foreach (var tap in taps)
        {
            Player.Tap(tap);
            Player.Shot($"haircut/{language}-{tap}");
            Assert.Empty(Player.CutOffTexts());
            // Nothing of the interface is hit at the chin, so a stroke there would reach the
            // customer.
            Assert.Null(App.Input.HitTest(Player.OnCustomer(512, 670)));
        }
    }
}
