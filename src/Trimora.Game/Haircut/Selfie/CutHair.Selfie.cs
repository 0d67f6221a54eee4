using Trimora.Game.Frame;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Haircut;

/// <summary>The parts of the screen that differ between the photo haircut's two steps.</summary>
sealed record SelfieControls(Text Title, SceneObject FaceGuide, SceneObject NoFaceYet, SceneObject PickButton, Banner Message);

// The photo haircut. It edits the catalogue's Selfie entry, which is then loaded like any other character.
sealed partial class CutHair
{
    const float LeastFitScale = 0.2f;
    const float GreatestFitScale = 8;

    SideInfo[]? ownSelfieSides;

    public required Button SelfieContinueButton { get; init; }

    public required SelfieControls SelfieControls { get; init; }

    public required ScrollView SelfieChooseHairScrollRect { get; init; }

    /// <summary>Builds the list of styles.</summary>
    public required Func<SceneObject> SelfieChooseHairContainerAddress { get; init; }

    /// <summary>The character whose hair has been chosen.</summary>
    public CharacterType selfieHairType { get; private set; }

    SideInfo[] SelfieSides => SidesOf(CharacterType.Selfie);

    public void SelfieContinue()
    {
        StopCamera();
        if (CutHairMode == CutHairMode.SelfieChooseHair)
        {
            GoToMode(CutHairMode.Intro);
            return;
        }

        GoToMode(CutHairMode.SelfieChooseHair);
        SelfieChoseHair(CharacterType.Selfie);
    }

    /// <summary>From the styles back to the face, which is kept, and from the face back to the customers.</summary>
    public void SelfieBack()
    {
        if (CutHairMode == CutHairMode.SelfieChooseHair)
        {
            ShowPartsOf(CutHairMode.TakeSelfie);
            ShowSelfieStep();
            EditorSide = SideType.Front;
            return;
        }

        StopCamera();
        white.pages.GameController.GoTo(ScreenType.ChooseCharacter);
    }

    public void SelfieChoseHair(CharacterType type)
    {
        PutOnHair(type);
        ReloadSelfie();
    }

    SideInfo[] SidesOf(CharacterType type) => [.. Enum.GetValues<SideType>().Select(InfoOf(type).Side)];

    void EnterTakeSelfie()
    {
        ownSelfieSides ??= [.. SelfieSides.Select(side => side with { })];
        IsUsingATool = isCuttingHair = inIntro = false;
        if (GamePlayHandler.instance.CanResume && TryResumeSelfie())
            return;

        GamePlayHandler.instance.CanResume = SelfieContinueButton.Interactable = SkinObj.Active = false;
        PutOnFace($"{SideInfo.ContentPrefix}EmptyTex.png");
        ShowSelfieStep();
        SelfieTakePicture();
        ReloadSelfie();
    }

    void EnterSelfieChooseHair()
    {
        ShowSelfieStep();
        LoadChooseHairContainer();
    }

    void ShowSelfieStep()
    {
        var isFitting = CutHairMode == CutHairMode.TakeSelfie;
        SelfieControls.Title.Localise(isFitting ? "Fit the face" : "Pick a style");
        SelfieControls.NoFaceYet.Active = !SkinObj.Active;
        SelfieControls.Message.Active = BottomBar.Active = WhiskersObj.Active = false;
        HairObj.Active = !isFitting;
    }

    void LoadChooseHairContainer() => SelfieChooseHairScrollRect.Content = SelfieChooseHairContainerAddress();

    void DestroyChooseHairContainer() => SelfieChooseHairScrollRect.Content = new();

    void PutOnFace(string path)
    {
        foreach (var side in SelfieSides)
            (side.SkinPath, side.SkinOffset, side.SkinScale, side.SkinRotation) = (path, Vector2.Zero, Vector2.One, 0);
    }

    void PutOnHair(CharacterType type)
    {
        selfieHairType = type;
        foreach (var (side, style) in SelfieSides.Zip(type == CharacterType.Selfie ? ownSelfieSides! : SidesOf(type)))
        {
            (side.HairPath, side.HairFallsPath) = (style.HairPath, style.HairFallsPath);
            (side.HairOffset, side.HairScale, side.HairRotation) = (style.HairOffset, style.HairScale, style.HairRotation);
        }
    }

    void ReloadSelfie(FinishedChoosingCharacter? done = null)
    {
        initialCache = true;
        ChooseCharacter(CharacterType.Selfie, done, reset: true, progress: null);
    }

    /// <summary>Edits the entry by this frame's gesture. The next frame notices, and places the layers.</summary>
    void StepSelfieGestures()
    {
        if (!SelfieMode || startedOverUI || App.Input.Touches.Count == 0)
            return;

        var (drag, twist) = (App.Input.Drag / CharacterHolder.Rect.ScreenScale.Y, App.Input.Twist);
        foreach (var side in SelfieSides)
        {
            if (CutHairMode == CutHairMode.TakeSelfie)
            {
                side.SkinOffset += drag;
                (side.SkinScale, side.SkinRotation) = (Pinched(side.SkinScale), side.SkinRotation - twist);
            }
            else if (CutHairMode == CutHairMode.SelfieChooseHair)
            {
                side.HairOffset += drag;
            }
        }

        if (CutHairMode == CutHairMode.SelfieChooseHair && Character.Side(EditorSide) is var shown)
            (shown.HairScale, shown.HairRotation) = (Pinched(shown.HairScale), shown.HairRotation - twist);

        static Vector2 Pinched(Vector2 scale) =>
            Vector2.Clamp(scale + new Vector2(App.Input.Pinch - 1), new(LeastFitScale), new(GreatestFitScale));
    }
}
