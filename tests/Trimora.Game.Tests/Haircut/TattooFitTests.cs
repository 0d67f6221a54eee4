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
        Assert.Equal([true, true, false], new[] { (512, 385), (512, 595), (535, 480) }.Select(IsRed));

        bool IsRed((int Column, int Row) place) =>
            picture.At(player.OnCustomer(place.Column, place.Row) / App.Screen.Size) is { r: > 180, g: < 70, b: < 70 };
    }
}
