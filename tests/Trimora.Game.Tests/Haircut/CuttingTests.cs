/*
 * Checks what the tools do to the hair, how wide and how deep they cut, what keeps them from
 * cutting, and how undo takes strokes back. The constructor covers the customer with one opaque
 * colour, so any alpha below 255 is the work of a tool and can be counted by column. Strokes go in
 * through Player as mouse or touch input, and the results are read from the hair texture, or from
 * a captured picture where placing on screen matters.
 */
using SkiaSharp;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class CuttingTests : HaircutTest
{
    /// <summary>
    /// The base constructor has seated the customer by now. Growing hair also restarts undo, so the
    /// first undo step leads back to the plain hair.
    /// </summary>
    public CuttingTests() => GrowHairEverywhere();

    [Theory]
    [InlineData("Razor", 0, 9, 13)]
    [InlineData("Scissors", 1, 55, 62)]
    [InlineData("Fade", 1, 115, 142)]
    public void A_flick_cuts_an_unbroken_band_as_wide_as_the_preview(string tool, float size, int narrowest, int widest)
    {
        Player.Tap(tool);
        // Going through the middle makes the next slide a real change even if the slider already
        // stood at that end.
        Player.Slide("Size", 0.5f);
        Player.Slide("Size", size);
        // The preview is measured in screen units and the cut in texels. Hair 512 units wide would
        // give 2 texels per unit.
        var texelsPerPixel = 1024 / Controller.Hair.Rect.ScreenBounds.Width;
        Assert.InRange(Player.Shown("Preview").Single().Rect.Width * texelsPerPixel, narrowest, widest);

        // The whole way is covered in the frame of the release.
        Player.MouseDown(Player.OnCustomer(250, 300));
        // No move and no frame comes between press and release, so the tool itself must fill the
        // way between the two points.
        Player.MouseUp(Player.OnCustomer(760, 300));

        // Columns 280 to 729 lie well inside the stroke from 250 to 760, which keeps its ends out
        // of the measure.
        Assert.All(Enumerable.Range(280, 450), column => Assert.InRange(CutInColumn(column), narrowest - 4, widest));
        Player.Wait(1.6f);
        Assert.Empty(Player.Shown("Preview"));
    }

    [Fact]
    public void The_fade_clipper_thins_smoothly_and_more_with_every_pass_and_with_more_strength()
    {
        Player.Tap("Fade");
        var once = Pass(row: 200);
        // From the middle of the stroke outwards: alpha may not drop from one row to the next, nor
        // rise by more than 6.
        var across = Enumerable.Range(200, 80).Select(row => (int)HairAt(500, row).a).ToList();
        var along = Enumerable.Range(400, 200).Select(column => (int)HairAt(column, 200).a).ToList();
        Assert.InRange(once, 40, 130);
        Assert.All(across.Zip(across.Skip(1)), step => Assert.InRange(step.Second - step.First, 0, 6));
        Assert.InRange(along.Max() - along.Min(), 0, 16);

        // Pass returns the whole loss so far, so a second pass over the same row should about
        // double it: 60 after one pass means 108 to 132 after two.
        Assert.InRange(Pass(row: 200), once * 1.8, once * 2.2);
        Player.Slide("Strength", 1);
        // A fresh row, so this is the loss of one pass at full strength.
        Assert.True(Pass(row: 400) > once * 1.3);

        int Pass(int row)
        {
            Player.Stroke(0.5f, (250, row), (760, row));
            return 255 - HairAt(500, row).a;
        }
    }

    [Fact]
    public void The_comb_thins_some_strands_and_leaves_their_neighbours_and_the_clippers_take_all()
    {
        Player.Tap("Comb");
        Player.Stroke(0.3f, (400, 150), (400, 450));
        // The 40 columns around the stroke at 400, halfway down it. Some must have lost a good
        // part of their alpha while others are nearly untouched.
        var combed = Enumerable.Range(380, 40).Select(column => HairAt(column, 300).a).ToList();
        Assert.True(combed.Min() < 200 && combed.Max() > 240);

        Player.Tap("Clippers");
        Player.Tap("Size 2");
        Assert.True(Player.Sees("Medium"));
        Player.Stroke(0.3f, (550, 300), (700, 300));
        Assert.Equal(0, HairAt(620, 300).a);
        Assert.InRange(CutInColumn(620), 30, 38);
    }

    [Fact]
    public void Each_tool_keeps_its_own_size()
    {
        Player.Tap("Razor");
        Player.Slide("Size", 0);
        Player.Tap("Scissors");
        Assert.Equal(3, Controller.currentToolSize);

        Player.Tap("Razor");
        Assert.Equal(5, Controller.currentToolSize);
        // The size must also hold over the following frames, not just at the moment of the switch.
        Player.Wait(1);
        Assert.Equal(5, Controller.currentToolSize);
    }

    [Fact]
    public void A_stroke_sounds_and_shows_its_tool_unless_those_are_switched_off()
    {
        Player.Tap("Clippers");
        Assert.Equal((1, 1f), DuringAStroke());
        Assert.Equal((0, 0f), Signs());

        Player.Press(Key.Escape);
        Player.Tap("Show tool");
        Player.Tap("Sounds");
        Player.Tap("Pick a tool");
        Player.Tap("Clippers");
        Assert.Equal((0, 0f), DuringAStroke());
        // The silent stroke is counted like the first. The default of 1 makes sure that the 0 was
        // really stored.
        Assert.Equal((2, 0), (Player.Stored.GetInt("DrawnCount"), Player.Stored.GetInt("showToolDuringHaircut", 1)));

        (int Sounds, float Cursor) Signs() => (Player.Host.Audio.Playing.Count, Player.Pages.ToolCursor.Image.Alpha);

        (int, float) DuringAStroke()
        {
            Player.MouseDown(Player.OnCustomer(500, 300));
            // The signs are read while the button is still down, since they are gone after the
            // release.
            Player.Wait(0.1f);
            var signs = Signs();
            Player.MouseUp(Player.OnCustomer(500, 300));
            Player.Frame();
            return signs;
        }
    }

    [Fact]
    public void Nothing_is_cut_from_the_interface_by_a_gesture_by_a_second_finger_or_with_the_tool_put_down()
    {
        var (head, touches) = (Player.OnCustomer(512, 300), Player.Runtime.Input.Queue);
        Player.Tap("Razor");
        // The drag begins on the interface and ends on the head, and where it began decides that
        // it cuts nothing.
        Player.Drag(new(540, 1850), head);
        Player.Wheel(head, notches: 3);
        Player.Drag(head, head + new Vector2(80, 0), button: MouseButton.Right);
        Player.Wait(0.5f);
        Assert.False(Player.CanTap("Undo"));

        touches.TouchDown(1, Player.OnCustomer(300, 300));
        // The second finger comes and goes while the first is down, so hair may be lost at column
        // 300 but not at 512.
        touches.TouchDown(2, head);
        touches.TouchUp(2, head);
        touches.TouchUp(1, Player.OnCustomer(300, 300));
        Player.Wait(0.1f);
        Assert.Equal((true, 0), (CutInColumn(300) > 0, CutInColumn(512)));

        Player.Tap("Scissors");
        Player.Tap("Put the tool down");
        Player.Wait(1);
        Player.Tap(head);
        Assert.Equal(0, CutInColumn(512));
    }

    [Fact]
    public void The_barber_card_shields_what_lies_under_it_and_the_stroke_can_still_be_undone()
    {
        Player.Tap("Barber card");
        Player.Tap("Barber card");
        Player.Tap("Show tools");
        Player.Tap("Razor");
        var card = Player.Shown("BarberCard").Single().Rect.ScreenBounds;
        var before = Player.HairPixels;

        // Screen Y grows upwards, so the stroke starts 200 above the card and ends beneath it.
        Player.Drag(card.Center with { Y = card.YMax + 200 }, card.Center);

        // The texel under the middle of the card, found by going from screen to world to the
        // hair's own coordinates.
        var under = Vector2.Transform(World.FromScreen(card.Center), Controller.Layers.HairSurface.WorldToUV);
        Assert.Equal((true, 255), (Player.HairPixels < before, Controller.HairTexture.At(under).a));
        Player.Tap("Undo");
        Assert.Equal(before, Player.HairPixels);

        // With the card gone, the same point is cut, so it was the card that shielded it.
        Player.Tap("Barber card");
        Player.Tap(card.Center);
        Assert.Equal(0, Controller.HairTexture.At(under).a);
    }

    [Fact]
    public void Undo_walks_back_stroke_by_stroke_as_far_as_the_ring_reaches()
    {
        // A stack gives the newest state first, which is the order in which undo returns to them.
        var states = new Stack<int>();
        Player.Tap("Razor");
        Player.Slide("Size", 0);
        // Two strokes more than there are slots, so the oldest states are overwritten. With 5
        // slots, 7 strokes would leave 4 undo steps, one fewer than the slots.
        for (var stroke = 0; stroke < CutHair.UndoSlots + 2; stroke++)
        {
            states.Push(Player.HairPixels);
            // The smallest razor cuts at most 13 texels wide, so taps 15 apart do not overlap and
            // each takes fresh hair.
            Player.Tap(Player.OnCustomer(250 + 15 * stroke, 300));
        }

        foreach (var state in states.Take(CutHair.UndoSlots - 1))
        {
            Player.Tap("Undo");
            Assert.Equal(state, Player.HairPixels);
        }

        Assert.False(Player.CanTap("Undo"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1400, 700)]
    public void A_cut_lands_under_the_pointer_at_any_zoom_offset_and_twist(int width, int height)
    {
        Player.Resize(width, height);
        var middle = App.Screen.Size / 2 + new Vector2(0, 100);
        Player.Tap("Resize");
        // Twist, offset, zoom and hand are all applied before the cut, so a mistake in any one of
        // them would move the hole away from the pointer.
        Player.Wheel(middle, notches: 5, shift: true);
        Player.Drag(middle, middle + new Vector2(-60, 40), button: MouseButton.Right);
        Hold("Zoom in", seconds: 1);
        Player.Tap("Move");
        Player.Drag(middle, middle + new Vector2(30, -90));
        Player.Tap("Show tools");
        Player.Tap("Razor");
        Player.Slide("Size", 0);
        Player.Wait(2);

        Player.Tap(middle);
        // Takes the pointer off the spot, so that nothing drawn at it covers the pixels read
        // below.
        Player.MouseMove(Vector2.Zero);

        // Only a hole lets the skin shine through the plain hair.
        using var picture = Player.Runtime.Capture();
        SKColor[] seen = [.. new[] { middle, middle + new Vector2(24, 0), middle - new Vector2(0, 24) }.Select(Seen)];
        Assert.Equal([false, true, true], seen.Select(color => color == new SKColor(40, 30, 20)));

        // Screen points count from the bottom and picture rows from the top, hence the flip.
        SKColor Seen(Vector2 point) => picture[(int)App.Screen.ToWindow(point).X, picture.Height - 1 - (int)App.Screen.ToWindow(point).Y];
    }
}
