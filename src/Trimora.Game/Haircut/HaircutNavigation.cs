using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The haircut's part in the frame's navigation: opening it on a character, its way back, and what it lets go of.</summary>
static class HaircutNavigation
{
    extension(GameController controller)
    {
        /// <summary>Opens the haircut on a character, by way of the loading screen unless it is the photo haircut.</summary>
        public IEnumerable<Wait> ChoseCharacter(CharacterType characterType, bool resetSide)
        {
            var cutHair = white.pages.CutHair;
            GamePlayHandler.instance.ResumeOrNewDesignPanal.Active = false;
            if (resetSide)
                cutHair.EditorSide = cutHair.CurrentSide = SideType.Front;

            if (cutHair.SelfieMode)
            {
                controller.GoTo(ScreenType.CutHair);
                cutHair.ToggledOnFromMainMenu();
            }
            else
            {
                // The choice stays on show until the loading screen's own background is decoded, as the one behind the choice may
                // have been let go while the choice covered it.
                yield return Wait.For(white.pages.Screens.PrepareBackgroundOf(ScreenType.LoadingCharacterForCut));
                controller.GoTo(ScreenType.LoadingCharacterForCut);
                cutHair.initialCache = true;
                var pictures = PrepareHaircutPictures();
                cutHair.ChooseCharacter(
                    characterType, () => controller.StartRoutine(OpenHaircut(pictures)), reset: true, white.pages.LoadingCharacterForCut.SetProg);
            }

            yield return Wait.NextFrame;
        }
    }

    extension(BackButton back)
    {
        /// <summary>The haircut's way back, which first asks whether to save.</summary>
        public void GotToBack()
        {
            var panel = GamePlayHandler.instance.uIManager;
            panel.TurnOffPanels();
            PhotoSaveUtility.Instance.BackToMainMenu(back.BackTo);
            panel.UpArrow.Active = false;
        }
    }

    /// <summary>What a back button does first: the stickers go, except on the way back to a haircut that is still going on.</summary>
    public static void OnGoingBack(ScreenType target)
    {
        if (target != ScreenType.CutHair)
            SelectSticker.instance.DeleteSticker();
    }

    /// <summary>Lets go of the haircut's caches on the way to the main menu.</summary>
    public static void Release()
    {
        var cutHair = white.pages.CutHair;
        white.pages.HairParticleSystem.HideAll();
        cutHair.DeleteCharacterSkinCache();
        cutHair.DeleteCharacterWhiskersCache();
        cutHair.DeleteCharacterHairCache();
        cutHair.DeleteHiResFaceCache();
        cutHair.SetDefaultScreenShotBG();
        cutHair.EditorSide = SideType.Front;
    }

    /// <summary>
    /// The loading screen stays until the haircut's large pictures are decoded too, so that the haircut's page comes whole, in the
    /// same frame as the loading screen goes. A frame between the two would be black, as the intro's photos hide the screen's
    /// background.
    /// </summary>
    static IEnumerable<Wait> OpenHaircut(Task pictures)
    {
        yield return Wait.For(pictures);
        white.pages.Screens.GoTo(ScreenType.CutHair);
        white.pages.CutHair.ToggledOnFromMainMenu();
    }

    /// <summary>The background behind the haircut's page and the wallpaper on it, which the customer is seen against.</summary>
    static Task PrepareHaircutPictures() => Task.WhenAll(
        white.pages.Screens.PrepareBackgroundOf(ScreenType.CutHair),
        GamePlayHandler.instance.WallpaperImage is Sprite wallpaper ? wallpaper.Prepare() : Task.CompletedTask);
}
