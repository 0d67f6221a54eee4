/*
 * Walks one signed-up player through the popup, the gallery and the upload panels in a given
 * language and window size, so that a text too long for its place shows up. The stops depend on
 * one another: sign-up opens the empty library, the seeded design then gives the tabs something to
 * show, and leaving the gallery makes way for the haircut that leads to the upload. At the stops
 * the local Look takes a picture and checks the texts.
 */
using Trimora.Game.Frame;
using Trimora.Game.Gallery;
using Trimora.Game.Haircut;

namespace Trimora.Game.Tests.Gallery;

public class GalleryLookTests
{
    [Theory]
    [InlineData("English", 540, 960)]
    [InlineData("German", 768, 1024)]
    [InlineData("French", 420, 980)]
    [InlineData("Portuguese", 540, 960)]
    [InlineData("Spanish", 540, 960)]
    public void Every_screen_and_tab_can_be_reached_and_its_texts_fit(string language, int width, int height)
    {
        using var player = Player.AtGalleryDoor(new()
        {
            Prepare = _ =>
            {
                // Both values are stored in the Prepare step, so the first screen is already in
                // the wanted language, and the older build number makes the start count as an
                // update that brings up the popup.
                App.Stored.SetString("Language", language);
                App.Stored.SetString("SavedBuildNumber", "0.9.0");
            },
        });
        player.Resize(width, height);
        player.Control<Button>("OK");
        Look("popup");
        player.Tap("OK");

        player.Tap("Gallery");
        player.FillGallerySignIn("nobody", "wrong");
        player.WaitFor("Incorrect login. Please try again.");
        Look("sign-in");
        player.Tap("Forgot password?");
        Look("reset");
        player.Press(Key.Escape);
        player.Tap("Create account");
        Look("sign-up");
        player.FillGallerySignUp("ann", "ann@example.com", GalleryShortcuts.Password);
        player.WaitForGalleryPage();
        Look("library-empty");

        player.SeedGalleryDesign();
        // "My designs" has to stay last, because the Delete button tapped after the loop belongs
        // to the player's own designs.
        foreach (var tab in new[] { "By player", "Shared", "Most liked", "Selfies", "Liked by me", "My designs" })
        {
            player.OpenGalleryTab(tab);
            Look(tab);
        }

        player.Tap("Delete");
        Look("delete");
        player.OpenGalleryTab("Top users");
        Look("Top users");
        player.Tap(player.Pages.Competition.TopUserItemsHolder.Children[0]);
        player.WaitForGalleryPage();
        Look("one-player");

        player.Tap("Gallery profile");
        Look("profile");
        player.Press(Key.Escape);
        player.WaitForGalleryPage();
        // The first Escape closes the profile and this one leaves the gallery; the haircut may
        // start only once the main menu is back.
        player.Press(Key.Escape);
        player.WaitUntil(() => player.Pages.Screens.CurrentScreen == ScreenType.MainMenu);

        player.StartHaircut(CharacterType.AfroFemale);
        player.TakePhotos();
        player.Tap("Add to gallery");
        Look("upload-choice");
        player.Tap("Four sides");
        Look("upload-offer");

        void Look(string name)
        {
            // The picture is taken before the check, so a failing text can be looked at. "Top
            // users" in German becomes gallery/German/top-users.
            player.Shot($"gallery/{language}/{name.Replace(' ', '-').ToLowerInvariant()}");
            Assert.Empty(player.CutOffTexts());
        }
    }
}
