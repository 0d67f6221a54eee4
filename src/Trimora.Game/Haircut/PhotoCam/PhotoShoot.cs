/*
 * Runs as coroutines that hide the interface, photograph the customer and restore the interface.
 * Each series brackets its work with SetupPreScreenshot, which records what was visible and shifts
 * the main camera, and SetupPostScreenshot, which undoes both. In between, the photo methods
 * render into BeforePhotos or AfterPhotos, and the finished cut's photos are then copied into
 * pooled textures for the result screen. The steps share the controller's EditorSide and the
 * transformer's stored camera position, so two series must not overlap.
 */
using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

/// <summary>
/// The two series in which the chair turns by itself: the intro turn, with the photo of the customer as they came in, and
/// the photos of the finished cut. The interface steps aside for both, and comes back as it was.
/// </summary>
sealed partial class PhotoShoot(CutHair haircut)
{
    const float IntroPause = 0.5f;
    const float TurnPause = 0.1f;
    const float PosePause = 0.6f;
    const double ChanceOfExpression = 0.2;
    const float PauseAfterPhotoExpression = 3;

    static readonly SideType[] IntroOrder = [SideType.Left, SideType.Back, SideType.Right, SideType.Front];
    /// <summary>
    /// The position here is the slot on the result screen and also the pool index, so the left
    /// photo goes to slot 2.
    /// </summary>
    static readonly SideType[] ResultOrder = [SideType.Front, SideType.Right, SideType.Left, SideType.Back];

    bool wasToolSizeHolderActive;
    (bool Grid, bool Card) overlaysShown;

    /// <summary>
    /// Holds the main camera, not the photo camera: TakePicture reads how far the main camera has
    /// moved and aims the photo camera by that, which shifts the customer within the picture.
    /// </summary>
    public PhotoSet PhotoSet =>
        new(white.pages.Camera, haircut.Studio.Wallpaper.Rect, haircut.Studio.Background, white.pages.ScreenBackground.Object);

    static UIManager Panel => GamePlayHandler.instance.uIManager;

    static RectScaleWithScreen CharacterScaler => white.pages.CharacterScaleUp.RectScaleWithScreen;

    /// <summary>
    /// Looked up anew on each use. The transformer keeps the camera position to return to, so the
    /// lookup has to give the same one from TransformBeforeShot to TransformAfterShot.
    /// </summary>
    ScreenshotTransformer Transformer => haircut.Transformers[haircut.EditorCharacter];

    /// <summary>Shows the customer from all sides, and then brings back their saved design if the haircut resumes one.</summary>
    public IEnumerable<Wait> TakeShotsBeforeCut()
    {
        // Works out the shift for the screen's size, which TransformBeforeShot takes off the
        // camera's move, so it has to come first.
        Transformer.Init();
        CharacterScaler.LoadCharacterSettings(TakingSS: false);
        SetupPreScreenshot();
        yield return Wait.For(TakeUncutPhoto());
        yield return WaitLibrary.GetWait(IntroPause);

        foreach (var side in IntroOrder)
        {
            haircut.EditorSide = side;
            yield return Wait.NextFrame;
            yield return WaitLibrary.GetWait(IntroPause);
            Transformer.TransformBeforePerPerspective(PhotoSet, side);
            Transformer.TransformAfterPerPerspective(PhotoSet, side);
        }

        yield return Wait.For(SetupPostScreenshot());
        yield return Wait.EndOfFrame;
        SelectSticker.instance.TurnOnSticker();
        // TakeScreenshotsBefore switches the scaler off before it starts this routine.
        CharacterScaler.Enabled = true;
    }

    /// <summary>The photo haircut's beginning, which has no turn.</summary>
    public IEnumerable<Wait> SeatPhotograph()
    {
        // The side given to TakeShotBeforeCut only chooses where the photo is kept, so the
        // customer has to be turned to the front first.
        TurnTo(SideType.Front);
        SetupPreScreenshot();
        yield return Wait.Until(() => !haircut.IsLoading);
        yield return Wait.For(TakeUncutPhoto());
        yield return Wait.For(SetupPostScreenshot());
    }

    public IEnumerable<Wait> TakePicturesAndUpload()
    {
        haircut.IsUsingATool = false;
        haircut.BottomBarMain.Active = haircut.Stickers.Active = haircut.BottomBarTools.Active = haircut.MiddleColorPicker.Active = false;
        haircut.MiddleToolSizeHolder.Active = haircut.MiddleHintToStartGame.Active = haircut.TopBarItems.Active = false;
        CharacterScaler.ResetAll();
        var upload = white.pages.Provider<IGalleryUpload>();
        upload.completionTime = white.pages.CountUp.time;
        // Outside selfie mode this is the character's name, such as "WheelchairGirl".
        upload.modelType = $"{(haircut.SelfieMode ? haircut.selfieHairType : haircut.EditorCharacter)}";
        var sideInHand = haircut.EditorSide;
        PerhapsPullAFace();

        SetupPreScreenshot();
        // A selfie has just the side being worked on, so the loop runs once and HandOver below
        // gets that one side.
        foreach (var side in haircut.SelfieMode ? [sideInHand] : Enum.GetValues<SideType>())
            yield return Wait.For(PoseAndShoot(side));

        TurnTo(sideInHand);
        yield return Wait.NextFrame;
        yield return WaitLibrary.GetWait(TurnPause);
        yield return Wait.EndOfFrame;
        yield return Wait.For(SetupPostScreenshot());
        haircut.HideExpression();
        HandOver(haircut.SelfieMode ? [sideInHand] : ResultOrder);
        DailyMission.instance?.DesignCreated();
        Panel.UploadPhoto();
    }

    IEnumerable<Wait> PoseAndShoot(SideType side)
    {
        TurnTo(side);
        yield return WaitLibrary.GetWait(TurnPause);
        yield return Wait.NextFrame;
        CharacterScaler.LoadCharacterSettings(TakingSS: true);
        yield return WaitLibrary.GetWait(PosePause);

        // Has to precede the shot, because TakePicture measures the camera's displacement when it
        // aims. A side with no translation of its own keeps the shared shift.
        Transformer.TransformBeforePerPerspective(PhotoSet, side);
        yield return Wait.For(TakeShotAfterCut(side));
        haircut.Shutter.Flash();
        Transformer.TransformAfterPerPerspective(PhotoSet, side);
    }

    void TurnTo(SideType side)
    {
        haircut.EditorSide = side;
        haircut.TattoController();
        haircut.PaintGlassController();
    }

    void PerhapsPullAFace()
    {
        haircut.HideExpression();
        // NextDouble gives 0 up to but not including 1, so a draw of 0.19 pulls a face and 0.2
        // does not: about one shoot in five.
        if (haircut.Character.Front.ExpressionInfos.Count == 0 || App.Random.NextDouble() >= ChanceOfExpression)
            return;

        haircut.PullAFace(pauseAfter: PauseAfterPhotoExpression);
    }

    void HandOver(SideType[] sides)
    {
        var result = GamePlayHandler.instance.imageUploading;
        foreach (var (k, side) in sides.Index())
        {
            // Each slot needs its own k, since converting overwrites the pooled texture at that
            // index. CreatePools must have run, or the empty pool throws here.
            result.CuttingImages[k].Photo.Picture = ConvertTexToSprite(side, before: false, k);
            result.SliderImages[k].Photo.Picture = ConvertTexToSpriteForIcon(side, before: false, k);
        }

        result.ShowPhotos([.. sides.Select(side => AfterPhotos[side])]);
    }

    /// <summary>
    /// Must be paired with SetupPostScreenshot. A second call in between would record the hidden
    /// interface as the state to restore, and the shifted camera position as the original.
    /// </summary>
    void SetupPreScreenshot()
    {
        // TakePicturesAndUpload has already switched the holder off by now, so after that series
        // it stays hidden.
        wasToolSizeHolderActive = haircut.MiddleToolSizeHolder.Active;
        haircut.BottomBar.Active = haircut.TopBar.Active = haircut.MiddleToolSizeHolder.Active = false;

        // The grid and the barber card lie over the customer on the screen only; they go with the rest of the interface.
        overlaysShown = (Panel.GridPanal.Active, Panel.BarberCard.Active);
        Panel.GridPanal.Active = Panel.BarberCard.Active = false;
        haircut.CharacterHolder.Active = haircut.Shutter.Active = true;
        haircut.AllowZoomAndPictures(false);
        Transformer.TransformBeforeShot(PhotoSet);
    }

    /// <summary>The controls come back last, so that no stroke is made on hair that the saved design is about to replace.</summary>
    IEnumerable<Wait> SetupPostScreenshot()
    {
        if (GamePlayHandler.instance.CanResume)
        {
            yield return Wait.For(PhotoSaveUtility.LoadAllTexturesForCharacter());
            GamePlayHandler.instance.ChangeWallpaper();
        }

        haircut.TattoController();
        Transformer.TransformAfterShot(PhotoSet);
        (haircut.BottomBar.Active, haircut.TopBar.Active, haircut.MiddleToolSizeHolder.Active, haircut.Shutter.Active) =
            (true, true, wasToolSizeHolderActive, false);
        (Panel.GridPanal.Active, Panel.BarberCard.Active) = overlaysShown;
        haircut.AllowZoomAndPictures(true);
    }
}
