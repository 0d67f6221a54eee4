using Trimora.Game.Frame;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Haircut;

/// <summary>The parts of the screen that differ between the photo haircut's two steps.</summary>
sealed record SelfieControls(Text Title, SceneObject FaceGuide, SceneObject NoFaceYet, SceneObject PickButton, Banner Message);

/// <summary>
/// The photo haircut's session: a face is fitted, then a style is put on it. It edits the catalogue's Selfie entry, which
/// the haircut then loads like any other character.
/// </summary>
sealed partial class PhotoHaircut(CutHair haircut)
{
    const float LeastFitScale = 0.2f;
    const float GreatestFitScale = 8;

    SideInfo[]? ownSides;

    /// <summary>The character whose hair has been chosen.</summary>
    public CharacterType HairType { get; private set; }

    SideInfo[] Sides => SidesOf(CharacterType.Selfie);

    public void Continue()
    {
        StopCamera();
        if (haircut.CutHairMode == CutHairMode.SelfieChooseHair)
        {
            haircut.GoToMode(CutHairMode.Intro);
            return;
        }

        haircut.GoToMode(CutHairMode.SelfieChooseHair);
        ChooseHair(CharacterType.Selfie);
    }

    /// <summary>From the styles back to the face, which is kept, and from the face back to the customers.</summary>
    public void Back()
    {
        if (haircut.CutHairMode == CutHairMode.SelfieChooseHair)
        {
            haircut.ShowPartsOf(CutHairMode.TakeSelfie);
            ShowStep();
            haircut.EditorSide = SideType.Front;
            return;
        }

        StopCamera();
        white.pages.GameController.GoTo(ScreenType.ChooseCharacter);
    }

    public void ChooseHair(CharacterType type)
    {
        PutOnHair(type);
        Reload();
    }

    /// <summary>Resumes a saved photo haircut, or starts on an empty face.</summary>
    public void EnterTakeSelfie()
    {
        ownSides ??= [.. Sides.Select(side => side with { })];
        if (GamePlayHandler.instance.CanResume && TryResume())
            return;

        GamePlayHandler.instance.CanResume = haircut.SelfieContinueButton.Interactable = haircut.SkinObj.Active = false;
        PutOnFace($"{SideInfo.ContentPrefix}EmptyTex.png");
        ShowStep();
        TakePicture();
        Reload();
    }

    public void EnterChooseHair()
    {
        ShowStep();
        LoadChooseHairContainer();
    }

    public void LoadChooseHairContainer() => haircut.SelfieChooseHairScrollRect.Content = haircut.SelfieChooseHairContainerAddress();

    public void DestroyChooseHairContainer() => haircut.SelfieChooseHairScrollRect.Content = new();

    /// <summary>Edits the entry by this frame's gesture. The next frame notices, and places the layers.</summary>
    public void StepGestures()
    {
        if (!haircut.SelfieMode || haircut.startedOverUI || App.Input.Touches.Count == 0)
            return;

        var mode = haircut.CutHairMode;
        var (drag, twist) = (App.Input.Drag / haircut.CharacterHolder.Rect.ScreenScale.Y, App.Input.Twist);
        foreach (var side in Sides)
        {
            if (mode == CutHairMode.TakeSelfie)
            {
                side.SkinOffset += drag;
                (side.SkinScale, side.SkinRotation) = (Pinched(side.SkinScale), side.SkinRotation - twist);
            }
            else if (mode == CutHairMode.SelfieChooseHair)
            {
                side.HairOffset += drag;
            }
        }

        if (mode == CutHairMode.SelfieChooseHair && haircut.Character.Side(haircut.EditorSide) is var shown)
            (shown.HairScale, shown.HairRotation) = (Pinched(shown.HairScale), shown.HairRotation - twist);

        static Vector2 Pinched(Vector2 scale) =>
            Vector2.Clamp(scale + new Vector2(App.Input.Pinch - 1), new(LeastFitScale), new(GreatestFitScale));
    }

    SideInfo[] SidesOf(CharacterType type) => [.. Enum.GetValues<SideType>().Select(haircut.InfoOf(type).Side)];

    void ShowStep()
    {
        var isFitting = haircut.CutHairMode == CutHairMode.TakeSelfie;
        var controls = haircut.SelfieControls;
        controls.Title.Localise(isFitting ? "Fit the face" : "Pick a style");
        controls.NoFaceYet.Active = !haircut.SkinObj.Active;
        controls.Message.Active = haircut.BottomBar.Active = haircut.WhiskersObj.Active = false;
        haircut.HairObj.Active = !isFitting;
    }

    void PutOnFace(string path)
    {
        foreach (var side in Sides)
            (side.SkinPath, side.SkinOffset, side.SkinScale, side.SkinRotation) = (path, Vector2.Zero, Vector2.One, 0);
    }

    void PutOnHair(CharacterType type)
    {
        HairType = type;
        foreach (var (side, style) in Sides.Zip(type == CharacterType.Selfie ? ownSides! : SidesOf(type)))
        {
            (side.HairPath, side.HairFallsPath) = (style.HairPath, style.HairFallsPath);
            (side.HairOffset, side.HairScale, side.HairRotation) = (style.HairOffset, style.HairScale, style.HairRotation);
        }
    }

    void Reload(CutHair.FinishedChoosingCharacter? done = null)
    {
        haircut.initialCache = true;
        haircut.ChooseCharacter(CharacterType.Selfie, done, reset: true, progress: null);
    }
}
