/*
 * Drives a real haircut through a simulated player and checks where stickers and the barber card
 * end up on screen. The constructor starts a haircut and Dispose ends it, and as xUnit builds a
 * new instance for each case, no sticker leaks from one case into another. The tests place
 * stickers by button number, then press, drag, turn the wheel or tap controls by caption, and
 * compare screen positions through AssertNear. Game state is read back through the player or the
 * SelectSticker.instance singleton.
 */
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public sealed class StickerTests : IDisposable
{
    /// <summary>
    /// These numbers index SelectSticker's StickerButton, whose entries 0 to 41 are walked through
    /// by the test of every sticker.
    /// </summary>
    const int Glasses = 6;
    const int Headphones = 30;

    readonly Player player = Player.Start();

    public StickerTests() => player.StartHaircut(CharacterType.AfroFemale);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_pressed_sticker_puts_its_middle_under_the_pointer_follows_it_and_then_stays_on_the_customer_in_any_view()
    {
        var sticker = player.PlaceSticker(Glasses);
        // The grab point is off the sticker's middle, at (120, 20) in its own space, so the next
        // check can only pass if the press itself brings the middle to the pointer.
        var grabbed = Vector2.Transform(new Vector2(120, 20), sticker.Rect.ToScreen);
        player.MouseDown(grabbed);
        AssertNear(grabbed, sticker.Rect.ScreenPosition);

        var eyes = player.OnCustomer(512, 440);
        player.MouseMove(eyes);
        AssertNear(eyes, sticker.Rect.ScreenPosition);
        player.MouseUp(eyes);
        // The pointer goes back after the release; a sticker still held would follow it and leave
        // the eyes.
        player.MouseMove(grabbed);
        AssertNear(eyes, sticker.Rect.ScreenPosition);

        // The view is zoomed, turned, panned and then fitted to another window, so a sticker tied
        // to the screen instead of the customer would end up in the wrong place.
        player.Tap("Resize");
        player.Wheel(new(200, 900), notches: 4);
        player.Wheel(new(200, 900), notches: 5, shift: true);
        player.Drag(from: new(200, 900), to: new(260, 980), button: MouseButton.Right);
        player.Resize(768, 1024);
        // Proves that the wheel with shift did turn the view, without which the last check would
        // show less than it seems to.
        Assert.NotEqual(0, player.Pages.CharacterScaleUp.RectScaleWithScreen.layoutRect.Rotation);
        AssertNear(player.OnCustomer(512, 440), sticker.Rect.ScreenPosition);
    }

    [Fact]
    public void The_wheel_scales_and_turns_the_smallest_sticker_under_it_and_only_with_the_sticker_tool()
    {
        var glasses = player.PlaceSticker(Glasses);
        var headphones = player.PlaceSticker(Headphones);
        var eyes = glasses.Rect.ScreenPosition;

        // Three notches with shift give 15 degrees, so 5 a notch. The 40 notches back then run
        // into the lower limit of 0.3, while the larger headphones keep their scale of one.
        player.Wheel(eyes, notches: 3, shift: true);
        player.Wheel(eyes, notches: -40);
        Assert.Equal(15, glasses.Rect.Rotation, tolerance: 0.5f);
        Assert.Equal((new(0.3f), Vector2.One), (glasses.Rect.Scale, headphones.Rect.Scale));

        var hair = player.HairPixels;
        player.Tap("Clippers");
        player.Wheel(eyes, notches: 5);
        // The stroke must remove hair, which shows that the clippers were in hand when the wheel
        // left the glasses alone.
        player.Stroke(0.3f, (400, 200), (620, 200));
        Assert.Equal(new(0.3f), glasses.Rect.Scale);
        Assert.True(player.HairPixels < hair);
    }

    [Fact]
    public void Each_side_keeps_its_own_stickers_and_the_bin_takes_one_whose_middle_is_over_it()
    {
        var front = player.PlaceSticker(Glasses);
        player.Turn();
        var right = player.PlaceSticker(Glasses);
        var headphones = player.PlaceSticker(Headphones);
        Assert.Equal((false, true), (front.IsShown, right.IsShown));

        var bin = player.Haircut.Bin.Rect.ScreenBounds;
        player.Drag(right.Rect.ScreenPosition, bin.Center);

        // The headphones cover the bin with an ear cup only.
        var (from, beside) = (headphones.Rect.ScreenPosition, bin.Center + new Vector2(bin.Width / 2 + headphones.Rect.ScreenBounds.Width * 0.3f, 0));
        // The path goes sideways at the starting height and only then to the bin's height, so the
        // middle does not cross the bin. It stops 0.3 of the headphones' width past the bin's
        // right edge; with half a width on either side of the middle, about 0.2 still overlaps.
        player.Drag([from, new(beside.X, from.Y), beside], seconds: 0.3f);
        player.Shot("stickers/beside-the-bin");
        Assert.True(headphones.IsAlive && headphones.Rect.ScreenBounds.Overlaps(bin));
        player.Turn("Turn left");
        Assert.Equal((true, false, true), (front.IsShown, right.IsAlive, headphones.IsAlive));
        Assert.Equal([headphones], SelectSticker.instance.RightObjects);
        // The stored count goes up for each of the three stickers placed, and binning one does not
        // take it back.
        Assert.Equal(3, player.Stored.GetInt("WeeklyTask_UseSticker_Completed"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(540, 1260)]
    public void Every_sticker_appears_upright_above_its_button_wherever_the_customer_is_and_clear_of_the_bin(int width, int height)
    {
        player.Resize(width, height);
        player.Tap("Resize");
        player.Wheel(new(540, 1100), notches: 6, shift: true);
        player.Tap("Move");
        player.Drag(from: new(800, 1100), to: new(200, 400));
        player.Tap("Show tools");

        for (var number = 0; number < 42; number++)
        {
            var sticker = player.PlaceSticker(number);
            var button = SelectSticker.instance.StickerButton[number].Rect.ScreenBounds.Center;
            // Gives the sticker time to drop into the bin if it had appeared over it.
            player.Wait(0.5f);
            Assert.True(sticker.IsAlive, $"Sticker {number} fell into the bin.");
            AssertNear(button + new Vector2(0, 0.7f * World.PixelsPerUnit), sticker.Rect.ScreenPosition);
            // The first row of the matrix is where the sticker's x axis points on screen, so its
            // angle is zero only if the turn of the customer has been cancelled out.
            var turned = sticker.Rect.ToScreen;
            Assert.Equal(0, MathF.Atan2(turned.M12, turned.M11), tolerance: 1e-4f);
            SelectSticker.instance.DeleteSticker();
        }
    }

    [Fact]
    public void Putting_the_sticker_tool_down_takes_its_bin_and_hint_away_and_leaves_the_stickers_in_place()
    {
        var glasses = player.PlaceSticker(Glasses);
        var (bin, hint) = (player.Haircut.Bin, player.Haircut.Stickers);
        var place = glasses.Rect.ScreenPosition;
        player.Tap("Hide tools");
        player.Wait(3);
        Assert.Equal((true, true), (bin.IsShown, hint.IsShown));

        player.Tap("Show tools");
        player.Tap("Stickers");
        player.Tap("Put the tool down");
        player.Wait(1);
        player.Shot("stickers/put-down");
        Assert.Equal((false, false, true), (bin.IsShown, hint.IsShown, glasses.IsShown));
        Assert.True(player.CanTap("Pick a tool"));

        // Without the tool a drag that starts right on the glasses must not move them, hence the
        // exact comparison.
        player.Drag(place, place + new Vector2(200, 0));
        Assert.Equal(place, glasses.Rect.ScreenPosition);

        player.Tap("Pick a tool");
        player.Tap("Stickers");
        Assert.True(bin.IsShown);
        player.Tap("Resize");
        Assert.Equal((false, false), (bin.IsShown, hint.IsShown));
    }

    [Fact]
    public void The_barber_card_moves_until_it_is_fixed_and_never_leaves_the_window()
    {
        var card = player.Find<UIManager>().BarberCard.Rect;
        player.Tap("Barber card");
        player.Wheel(card.ScreenPosition, notches: 30);
        // The target lies far left of the window, so x stops at 24 while the reachable y of 900 is
        // kept. The scale has already stopped at 3 despite 30 notches.
        player.Drag(card.ScreenPosition, new(-900, 900));
        Assert.Equal(new(3), card.Scale);
        AssertNear(new(24, 900), card.ScreenPosition);

        // The second tap fixes the card, after which a drag no longer moves it.
        player.Tap("Barber card");
        player.Drag(from: new(200, 900), to: new(600, 900));
        AssertNear(new(24, 900), card.ScreenPosition);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not at {expected}");
}
