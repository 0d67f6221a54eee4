/*
 * Moves the haircut screen between its modes and turns the customer. GoToMode first lets
 * ShowPartsOf set the mode and switch the controls, then runs the entry steps of that mode;
 * CutHair has none. The intro of an ordinary customer sets inIntro and locks the zoom and picture
 * buttons, and StartIntroShots later clears the flag and takes the pictures. With SelfieMode on,
 * the intro seats the photograph instead.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>
/// Intro is the zero value, so it is also what the CutHairMode property holds before any mode has
/// been entered.
/// </summary>
enum CutHairMode
{
    Intro,
    CutHair,
    TakeSelfie,
    SelfieChooseHair,
}

sealed partial class CutHair
{
    const float DebounceInterval = 0.3f;

    float TimeSinceLastRotate;

    public CutHairMode CutHairMode { get; private set; }

    /// <summary>Whether this is the photo haircut.</summary>
    public bool SelfieMode { get; set; }

    /// <summary>Whether the intro shots are due.</summary>
    public bool inIntro { get; private set; }

    public void ToggledOnFromMainMenu()
    {
        GoToMode(SelfieMode ? CutHairMode.TakeSelfie : CutHairMode.Intro);
        HandButton.GoToTool();
    }

    public void GoToMode(CutHairMode mode)
    {
        ShowPartsOf(mode);
        if (mode == CutHairMode.Intro)
            EnterIntro();
        else if (mode == CutHairMode.TakeSelfie)
            EnterTakeSelfie();
        else if (mode == CutHairMode.SelfieChooseHair)
            PhotoHaircut.EnterChooseHair();
    }

    /// <summary>Turns by the given number of sides, unless the last turn was only a moment ago.</summary>
    public void RotateCharacter(int d)
    {
        if (TimeSinceLastRotate >= DebounceInterval)
        {
            // Wraps at both ends: with four sides, -1 from Front (0) leads to Left (3), and +1
            // from Left leads back to Front.
            EditorSide = (SideType)Modulus((int)EditorSide + d, SideTextures.Length);
            TimeSinceLastRotate = 0;
        }

        // These run even when the turn was refused; they then act on the side already shown.
        TattoController();
        PaintGlassController();
    }

    /// <summary>Shows the tattoos of the side to be shown, and no others.</summary>
    public void PaintGlassController() => GamePlayHandler.instance.tattoGunController.ShowOnly(EditorSide);

    /// <summary>Shows the controls of the mode, and no others.</summary>
    public void ShowPartsOf(CutHairMode mode)
    {
        CutHairMode = mode;
        BottomBarMain.Active = TopBar.Active = mode == CutHairMode.Intro;
        SelfieBottomBar.Active = SelfieHint.Active = mode is CutHairMode.TakeSelfie or CutHairMode.SelfieChooseHair;
        MiddleSelfieChooseHair.Active = SelfieHairRotate.Active = mode == CutHairMode.SelfieChooseHair;
        SelfieControls.FaceGuide.Active = SelfieControls.PickButton.Active = mode == CutHairMode.TakeSelfie;
        // Tools, stickers and the photo chooser are closed on every change of mode, so none stays
        // open from the mode before.
        BottomBarTools.Active = MiddleToolSizeHolder.Active = MiddleColorPicker.Active = false;
        Stickers.Active = ChoosePhotoToUpload.Active = false;
        HideExpression();
    }

    void EnterIntro()
    {
        SkinObj.Active = HairObj.Active = true;
        WhiskersObj.Active = !SelfieMode;
        white.pages.CountUp.ResetTime();
        IsUsingATool = false;
        DestroyChooseHairContainer();
        // Returns before inIntro is set, so a photo haircut has no intro shots due and its buttons
        // are not locked here.
        if (SelfieMode)
        {
            StartRoutine(PhotoShoot.SeatPhotograph());
            return;
        }

        inIntro = true;
        AllowZoomAndPictures(false);
        timeToShowNextExpression = RandomPauseBetweenExpressions();
    }

    void EnterTakeSelfie()
    {
        Pointer = Pointer.WithoutCutting() with { ToolArmed = false };
        inIntro = false;
        PhotoHaircut.EnterTakeSelfie();
    }

    void StartIntroShots()
    {
        // From here on only the locked zoom button keeps StepExpressions from pulling a face
        // during the shots.
        inIntro = false;
        TakeScreenshotsBefore();
    }

    /// <summary>
    /// StepExpressions reads the state of ZoomInButton as a sign that the intro is running, so
    /// locking it also holds back random faces.
    /// </summary>
    public void AllowZoomAndPictures(bool allowed) =>
        ZoomInButton.Interactable = ZoomOutButton.Interactable = PictureButton.Interactable = allowed;
}
