/*
 * Checks where a tattoo lands on a customer and which pixels count as skin. The first test draws
 * down the middle of the face and looks for red in a captured frame; the second paints a small
 * picture by hand and compares the mask that SkinMask.Of makes of it with the expected answer at
 * six places.
 */
using SkiaSharp;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Haircut;

public class TattooFitTests
{
    [Theory]
    [InlineData("c16")]
    [InlineData("GBoy")]
    [InlineData("c26")]
    public void A_customer_with_a_fit_of_their_own_is_tattooed_under_the_pointer_from_brow_to_chin(string customer)
    {
        using var player = Player.Start();
        player.StartHaircut(Enum.Parse<CharacterType>(customer));
        player.Tap("Tattoo");
        player.Stroke(0.2f, (512, 380), (512, 600));
        player.MouseMove(Vector2.Zero);
        player.Wait(1.5f);

        using var picture = player.Runtime.Capture();
        // Red must show 5 inside both ends of the stroke but not 23 to its side, which rules out a
        // face that is red all over. No colour is picked, so the tool has to start on red.
        Assert.Equal([true, true, false], new[] { (512, 385), (512, 595), (535, 480) }.Select(IsRed));

        bool IsRed((int Column, int Row) place) =>
            picture.At(player.OnCustomer(place.Column, place.Row) / App.Screen.Size) is { r: > 180, g: < 70, b: < 70 };
    }

    [Fact]
    public void The_skin_ends_at_the_collar_even_above_a_cape_of_its_own_colour_and_takes_in_the_eyes()
    {
        var skin = new ColorARGB32(255, 150, 90, 60);
        using var picture = new Texture(64, 64);
        // Later coats cover earlier ones, so the order matters: face, neck, a white collar over
        // the neck's lowest three rows, a cape in the skin's colour, and a dark eye within the
        // face.
        Paint(skin, (x, y) => (x - 32) * (x - 32) + (y - 44) * (y - 44) <= 14 * 14);
        Paint(skin, (x, y) => x is >= 28 and <= 36 && y is >= 20 and <= 32);
        Paint(SKColors.White, (x, y) => x is >= 16 and <= 48 && y is >= 20 and <= 22);
        Paint(skin, (x, y) => x is >= 8 and <= 56 && y < 20);
        Paint(new ColorARGB32(255, 40, 30, 30), (x, y) => x is >= 26 and <= 28 && y is >= 46 and <= 48);

        var mask = SkinMask.Of(picture);

        (int X, int Y, bool IsSkin)[] places = [(32, 40, true), (27, 47, true), (32, 26, true), (32, 21, false), (32, 10, false), (4, 60, false)];
        Assert.Equal(places.Select(place => place.IsSkin), places.Select(place => mask[place.X, place.Y].a > 0));

        void Paint(ColorARGB32 colour, Func<int, int, bool> where)
        {
            for (var y = 0; y < picture.Height; y++)
            {
                for (var x = 0; x < picture.Width; x++)
                {
                    if (where(x, y))
                        picture[x, y] = colour;
                }
            }
        }
    }
}
