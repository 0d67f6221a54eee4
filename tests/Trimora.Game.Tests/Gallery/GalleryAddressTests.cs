/*
 * Checks that the configured asset address may already end in the asset folder, with or without a
 * slash. The game must still load every picture and must not ask for the folder twice in one path.
 */
namespace Trimora.Game.Tests.Gallery;

public class GalleryAddressTests
{
    [Theory]
    [InlineData("user-assets/")]
    [InlineData("user-assets")]
    public void An_asset_address_that_names_the_asset_folder_finds_the_same_pictures(string ending)
    {
        using var player = Player.AtGalleryDoor(new() { ConfigureGame = game => game with { GalleryAssets = game.GalleryAssets + ending } });
        player.JoinGallery("ann");

        player.OpenGalleryTab("Most liked");

        // Cards without a picture are dropped before counting, so five means that five different
        // pictures were really loaded.
        Assert.Equal(5, player.Cards.Select(card => card.DesignTexture).OfType<object>().Distinct().Count());
        Assert.DoesNotContain(player.Host.Network.Requests, request => request.Url.AbsolutePath.Contains("user-assets/user-assets"));
    }
}
