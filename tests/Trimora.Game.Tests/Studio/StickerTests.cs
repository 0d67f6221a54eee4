using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Studio;

public sealed class StickerTests : IDisposable
{
    const int Glasses = 6;
    const int Headphones = 30;

    readonly Player player = Player.Start();

    public StickerTests() => player.StartHaircut(CharacterType.AfroFemale);

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_sticker_stays_on_the_customer_and_under_the_pointer_in_any_view()
    {
        var sticker = player.PlaceSticker(Glasses);
        player.Tap("Resize");
        player.Wheel(new(200, 900), notches: 4);
        player.Wheel(new(200, 900), notches: 5, shift: true);
        player.Drag(from: new(200, 900), to: new(260, 980), button: MouseButton.Right);
        player.Resize(768, 1024);
        Assert.NotEqual(0, player.Pages.CharacterScaleUp.RectScaleWithScreen.layoutRect.Rotation);
        AssertNear(player.OnCustomer(512, 440), sticker.Rect.ScreenPosition);

        player.Tap("Show tools");
        player.Tap("Stickers");
        player.Frame();
        var spot = new Vector2(-120, 20);
        var grabbed = Vector2.Transform(spot, sticker.Rect.ToScreen);
        player.MouseDown(grabbed);
        AssertNear(grabbed, Vector2.Transform(spot, sticker.Rect.ToScreen));

        player.MouseMove(grabbed + new Vector2(90, 40));
        AssertNear(grabbed + new Vector2(90, 40), Vector2.Transform(spot, sticker.Rect.ToScreen));
    }

    [Fact]
    public void The_wheel_scales_and_turns_the_smallest_sticker_under_it_and_only_with_the_sticker_tool()
    {
        var glasses = player.PlaceSticker(Glasses);
        var headphones = player.PlaceSticker(Headphones);
        var eyes = glasses.Rect.ScreenPosition;

        player.Wheel(eyes, notches: 3, shift: true);
        player.Wheel(eyes, notches: -40);
        Assert.Equal(15, glasses.Rect.Rotation, tolerance: 0.5f);
        Assert.Equal((new(0.3f), Vector2.One), (glasses.Rect.Scale, headphones.Rect.Scale));

        var hair = player.HairPixels;
        player.Tap("Clippers");
        player.Wheel(eyes, notches: 5);
        player.Stroke(0.3f, (400, 200), (620, 200));
        Assert.Equal(new(0.3f), glasses.Rect.Scale);
        Assert.True(player.HairPixels < hair);
    }

    [Fact]
    public void Each_side_keeps_its_own_stickers_and_the_bin_removes_one()
    {
        var front = player.PlaceSticker(Glasses);
        player.Turn();
        var right = player.PlaceSticker(Glasses);
        Assert.Equal((false, true), (front.IsShown, right.IsShown));

        player.Drag(right.Rect.ScreenPosition, player.Haircut.Bin.Rect.ScreenBounds.Center);
        player.Turn("Turn left");
        Assert.Equal((true, false), (front.IsShown, right.IsAlive));
        Assert.Empty(SelectSticker.instance.RightObjects);
        Assert.Equal(2, player.Stored.GetInt("WeeklyTask_UseSticker_Completed"));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    public void Every_sticker_appears_within_reach_even_when_the_customer_has_been_moved_away(int width, int height)
    {
        player.Resize(width, height);
        player.Tap("Move");
        player.Drag(from: new(800, 1100), to: new(200, 400));

        for (var number = 0; number < 42; number++)
        {
            var sticker = player.PlaceSticker(number);
            player.Frame();
            Assert.NotNull(Reach.ExposedPoint(sticker));
            Assert.False(player.Haircut.Bin.Rect.Contains(sticker.Rect.ScreenPosition));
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
        player.Drag(card.ScreenPosition, new(-900, 900));
        Assert.Equal(new(3), card.Scale);
        AssertNear(new(24, 900), card.ScreenPosition);

        player.Tap("Barber card");
        player.Drag(from: new(200, 900), to: new(600, 900));
        AssertNear(new(24, 900), card.ScreenPosition);
    }

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.1f, $"{actual} is not at {expected}");
}
