/*
 * Tests the dye, the colour picker and the tattoo gun on the simulated customer. Strokes and pixel
 * checks use columns and rows of the customer's picture, so a place that was painted can be read
 * back directly. Dye changes Controller.HairTexture, while ink goes to a separate glass that the
 * gun holds for the front, and this is why the tests can check that one leaves the other alone.
 */
using SkiaSharp;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class ColourTests : HaircutTest
{
    TattoGunController Gun => Player.Find<TattoGunController>();

    [Fact]
    public void Dye_colours_only_the_hair_and_a_colour_picked_with_another_tool_waits_for_the_gun()
    {
        Player.Tap("Colour");
        // A third of the hue circle is green and two thirds are blue, so the two tools hold
        // colours that cannot be mistaken for each other.
        Player.PickColour(hue: 1 / 3f, saturation: 1, brightness: 1);
        var green = Controller.ColorInHand;

        Player.Tap("Tattoo");
        Player.PickColour(hue: 2 / 3f, saturation: 1, brightness: 1);
        var blue = Controller.RecentColor;
        Assert.Equal(blue, Controller.ColorInHand);
        // Going to another tool and back must not lose the gun's colour.
        Player.Tap("Clippers");
        Player.Tap("Tattoo");
        Assert.Equal(blue, Controller.ColorInHand);
        Player.Tap(Player.OnCustomer(512, 560));
        var before = Controller.HairTexture.Pixels.ToArray();

        Player.Tap("Colour");
        // The dye still has its own green, although blue was picked last.
        Assert.Equal(green, Controller.ColorInHand);
        Player.Stroke(0.5f, (300, 200), (512, 200), (512, 560));

        // Dye may change the colour of a pixel but not its alpha, or it would make hair appear or
        // vanish.
        Assert.Equal(before.Select(pixel => pixel.a), Controller.HairTexture.Pixels.ToArray().Select(pixel => pixel.a));
        var strands = Enumerable.Range(360, 100).Select(column => HairAt(column, 200)).ToList();
        Assert.True(strands.Average(pixel => pixel.g - pixel.b) > 100);
        // The strands must be clearly green on average and still differ from each other, so a flat
        // coat of colour would fail.
        Assert.True(strands.Max(pixel => pixel.g) - strands.Min(pixel => pixel.g) > 60);
    }

    [Fact]
    public void The_picker_starts_on_red_and_a_finger_that_leaves_the_square_picks_its_edge()
    {
        Player.Tap("Colour");
        Player.Frame();
        Assert.Equal(SKColors.Red, Controller.RecentColor);

        var square = Player.Shown("Shade").Single().Rect.ScreenBounds;
        // The finger ends far outside the square. White is no saturation at full brightness, so
        // both directions must have been held at the edge.
        Player.Drag(square.Center, new(0, 1500));
        Assert.Equal(SKColors.White, Controller.RecentColor);
        // Picking a colour does not count as a step to undo.
        Assert.False(Player.CanTap("Undo"));
    }

    [Fact]
    public void The_gun_paints_the_skin_and_neither_the_collar_nor_the_cape_nor_around_the_customer()
    {
        (int Column, int Row, bool IsSkin)[] places =
            [(120, 300, false), (430, 540, true), (512, 700, true), (512, 747, false), (300, 900, false)];
        Player.Tap("Tattoo");
        // One stroke runs through all five places, so whatever lies off the skin was passed over
        // by the gun and still has to stay empty.
        Player.Stroke(0.5f, [.. places.Select(place => ((float)place.Column, (float)place.Row))]);

        Assert.Equal(places.Select(place => place.IsSkin), places.Select(place => PixelOf(Gun.FrontGlass.Texture, place.Column, place.Row).a > 0));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(768, 1024)]
    [InlineData(1400, 800)]
    public void The_hue_marker_stays_whole_inside_the_panel_at_both_red_ends(int width, int height)
    {
        Player.Resize(width, height);
        Player.Tap("Colour");
        Player.Settle();
        var bar = Player.Shown("Hue").Single();
        var panel = Player.Shown("DyeColorPanel").Single().Rect.ScreenBounds;
        // Both points lie beyond the bar, one past either end. Hue 0 and hue 1 are the same red,
        // so the colour check holds for both.
        foreach (var beyond in (float[])[-200, 1300])
        {
            Player.Drag(bar.Rect.ScreenBounds.Center, new(beyond, bar.Rect.ScreenBounds.Center.Y));
            Player.Frame();
            // The bounds are widened by 7 so that the check covers the marker's surroundings and
            // not just its own rectangle.
            var rim = bar.Find<PickHue>()!.Picker.Rect.ScreenBounds.Inflate(7);
            Assert.Equal(SKColors.Red, Controller.RecentColor);
            Assert.True(rim.X >= panel.X && rim.XMax <= panel.XMax, $"The marker {rim} leaves the panel {panel}.");
        }

        Player.Shot($"haircut/hue-end-{width}x{height}");
    }

    [Fact]
    public void The_gun_paints_on_the_skin_of_one_side_with_its_own_eraser_and_undo()
    {
        var hair = Controller.HairTexture.Pixels.ToArray();
        Player.Tap("Tattoo");
        // The stroke takes a twentieth of a second, so the finger moves far between frames; the 90
        // columns checked next must be inked without gaps.
        Player.Stroke(0.05f, (512, 560), (150, 560));
        Assert.All(Enumerable.Range(420, 90), column => Assert.Equal(SKColors.Red, Ink(column)));
        Assert.Equal(0, Ink(200).Alpha);
        // Ink must not cost any hair: the count from before the stroke still holds.
        Assert.Equal(hair.Count(pixel => pixel.a > HairFalls.AlphaLock), Player.HairPixels);

        Player.Tap("Eraser");
        Player.Tap(Player.OnCustomer(470, 560));
        // The eraser clears the place that was tapped but does not reach the ink 35 columns away.
        Assert.Equal((0, 255), (Ink(470).Alpha, Ink(505).Alpha));

        Player.Turn();
        // Ink and its undo steps belong to the side they were made on, so the next side offers
        // neither.
        Assert.False(Player.CanTap("Undo") || Gun.FrontGlass.IsShown);
        Player.Turn("Turn left");
        // The steps go back in reverse: the first undo restores the erased ink, the second takes
        // away the stroke itself.
        Player.Tap("Undo");
        Assert.Equal(255, Ink(470).Alpha);
        Player.Tap("Undo");
        Assert.Equal(0, Ink(470).Alpha);

        // With a tool that does not paint, a tap on the customer must leave no ink.
        Player.Tap("Wallpaper");
        Player.Tap(Player.OnCustomer(470, 560));
        Assert.Equal(0, Ink(470).Alpha);

        SKColor Ink(int column) => PixelOf(Gun.FrontGlass.Texture, column, 560);
    }
}
