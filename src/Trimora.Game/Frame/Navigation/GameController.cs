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
            GoTo(ScreenType.LoadingCharacterForCut);
            cutHair.initialCache = true;
            cutHair.ChooseCharacter(characterType, OpenHaircut, reset: true, white.pages.LoadingCharacterForCut.SetProg);
        }

        yield return Wait.NextFrame;
    }

    static void OpenHaircut()
    {
        white.pages.Screens.GoTo(ScreenType.CutHair);
        white.pages.CutHair.ToggledOnFromMainMenu();
    }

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
