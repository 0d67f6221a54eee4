using Trimora.Game.Haircut;

namespace Trimora.Game.Frame;

/// <summary>The entry for every change of screen that a screen or a button asks for.</summary>
sealed partial class GameController : Component
{
    static readonly RunLocal<EventHandler<ScreenType>?> Subscribers = new();

    /// <summary>Raised first, with the screen that was asked for, before any redirect.</summary>
    public static event EventHandler<ScreenType>? OnScreenTypeChanged
    {
        add => Subscribers.Value += value;
        remove => Subscribers.Value -= value;
    }

    /// <summary>Textures whose memory is given back on every return to the main menu.</summary>
    public IReadOnlyList<Texture> make1by1 { get; init; } = [];

    public void GoTo(ScreenType target)
    {
        Subscribers.Value?.Invoke(this, target);
        if (target == ScreenType.MainMenu)
            ReleaseHaircut();

        white.pages.Screens.GoTo(target);
    }

    /// <summary>Opens the haircut on a character, by way of the loading screen unless it is the photo haircut.</summary>
    public IEnumerable<Wait> ChoseCharacter(CharacterType characterType, bool resetSide)
    {
        var cutHair = white.pages.CutHair;
        GamePlayHandler.instance.ResumeOrNewDesignPanal.Active = false;
        if (resetSide)
            cutHair.EditorSide = cutHair.CurrentSide = SideType.Front;

        if (cutHair.SelfieMode)
        {
            GoTo(ScreenType.CutHair);
            cutHair.ToggledOnFromMainMenu();
        }
        else
        {
            // The choice stays on show until the loading screen's own background is decoded, as the one behind the choice may
            // have been let go while the choice covered it.
            yield return Wait.For(white.pages.Screens.PrepareBackgroundOf(ScreenType.LoadingCharacterForCut));
            GoTo(ScreenType.LoadingCharacterForCut);
            cutHair.initialCache = true;
            var pictures = PrepareHaircutPictures();
            cutHair.ChooseCharacter(characterType, () => StartRoutine(OpenHaircut(pictures)), reset: true, white.pages.LoadingCharacterForCut.SetProg);
        }

        yield return Wait.NextFrame;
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

    void ReleaseHaircut()
    {
        var cutHair = white.pages.CutHair;
        white.pages.HairParticleSystem.HideAll();
        cutHair.DeleteCharacterSkinCache();
        cutHair.DeleteCharacterWhiskersCache();
        cutHair.DeleteCharacterHairCache();
        cutHair.DeleteHiResFaceCache();
        cutHair.SetDefaultScreenShotBG();
        cutHair.EditorSide = SideType.Front;
        foreach (var texture in make1by1)
            texture.Reinitialize(1, 1);

        App.Assets.UnloadUnused();
        App.Assets.CollectGarbage();
    }
}
