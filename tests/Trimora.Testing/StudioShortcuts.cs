using Trimora.Game.Haircut;

namespace Trimora.Testing;

static class StudioShortcuts
{
    extension(Player player)
    {
        /// <summary>Opens the sticker's group, taps the sticker, and gives what it has placed.</summary>
        public SceneObject PlaceSticker(int number)
        {
            if (!player.CanTap("Hats"))
                player.Tap("Stickers");

            player.Tap(StickerGroup.All[number / StickerGroup.All[0].Stickers.Length].Title);
            player.Tap($"{number}");
            player.Frame();
            return SelectSticker.instance.AllTattoo[^1];
        }

        /// <summary>From the haircut to the result screen.</summary>
        public void TakePhotos()
        {
            player.Tap("Take photos");
            player.WaitFor("Fresh cut!");
        }

        /// <summary>From the haircut to the main menu of a fresh gameplay scene.</summary>
        public void LeaveHaircut(string answer = "Save and leave")
        {
            var left = player.Pages;
            player.Tap("Back");
            player.Tap(answer);
            player.WaitUntil(() => !left.IsAlive);
            player.WaitForGameplayScene();
        }

        /// <summary>From the social scene or the main menu to the photo haircut's first step.</summary>
        public void OpenPhotoHaircut(string how = "New design")
        {
            if (player.Runtime.Stage.ActiveScene != Game.Frame.SceneNames.Gameplay)
                player.OpenMainMenu();

            player.Tap("Play");
            player.Tap("Your photo");
            player.Tap(how);
            player.WaitUntil(() => !player.Haircut.IsLoading);
        }
    }
}
