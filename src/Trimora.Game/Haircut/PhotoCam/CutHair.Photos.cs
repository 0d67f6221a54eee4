using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

// The two series in which the chair turns by itself: the intro turn, and the photos of the finished cut.
sealed partial class CutHair
{
    const float IntroPause = 0.5f;
    const float TurnPause = 0.1f;
    const float PosePause = 0.6f;
    const double ChanceOfExpression = 0.2;
    const float PauseAfterPhotoExpression = 3;

    static readonly SideType[] IntroOrder = [SideType.Left, SideType.Back, SideType.Right, SideType.Front];
    static readonly SideType[] ResultOrder = [SideType.Front, SideType.Right, SideType.Left, SideType.Back];

    bool wasToolSizeHolderActive;
    (bool Grid, bool Card) overlaysShown;

    public required ScreenshotTransformerTable Transformers { get; init; }

    public required Shutter Shutter { get; init; }

    ScreenshotTransformer Transformer => Transformers[EditorCharacter];

    PhotoSet PhotoSet => new(white.pages.Camera, Studio.Wallpaper.Rect, Studio.Background, white.pages.ScreenBackground.Object);

    static RectScaleWithScreen CharacterScaler => white.pages.CharacterScaleUp.RectScaleWithScreen;

    /// <summary>Shows the stickers of the side to be shown, and no others.</summary>
    public void TattoController() => SelectSticker.instance.ShowOnly(EditorSide);

    /// <summary>Gives the photos the wallpaper that is on show.</summary>
    public void SetDefaultScreenShotBG() => Studio.Wallpaper.Picture = GamePlayHandler.instance.WallpaperImage;

    public void TakeScreenshotsBefore()
    {
        CharacterScaler.Enabled = false;
        StartRoutine(TakeShotsBeforeCut());
    }

    public void TakePicturesAndUploadStarter()
    {
        SetDefaultScreenShotBG();
        StartRoutine(TakePicturesAndUpload());
    }

    /// <summary>Leaves the gallery's upload panel for the haircut.</summary>
    public void BackToCutHair()
    {
        Panel.BackToGamePlay();
        ChoosePhotoToUpload.Active = Panel.UpArrow.Active = BottomBarTools.Active = false;
        BottomBar.Active = BottomBarMain.Active = true;
        TattoController();
    }

    /// <summary>Shows the customer from all sides, and then brings back their saved design if the haircut resumes one.</summary>
    IEnumerable<Wait> TakeShotsBeforeCut()
    {
        Transformer.Init();
        CharacterScaler.LoadCharacterSettings(TakingSS: false);
        SetupPreScreenshot();
        yield return Wait.For(TakeUncutPhoto());
        yield return WaitLibrary.GetWait(IntroPause);

        foreach (var side in IntroOrder)
        {
            EditorSide = side;
            yield return Wait.NextFrame;
            yield return WaitLibrary.GetWait(IntroPause);
            Transformer.TransformBeforePerPerspective(PhotoSet, side);
            Transformer.TransformAfterPerPerspective(PhotoSet, side);
        }

        yield return Wait.For(SetupPostScreenshot());
        yield return Wait.EndOfFrame;
        SelectSticker.instance.TurnOnSticker();
        CharacterScaler.Enabled = true;
    }

    /// <summary>The photo haircut's beginning, which has no turn.</summary>
    IEnumerable<Wait> SeatPhotograph()
    {
        TurnTo(SideType.Front);
        SetupPreScreenshot();
        yield return Wait.Until(() => !IsLoading);
        yield return Wait.For(TakeUncutPhoto());
        yield return Wait.For(SetupPostScreenshot());
    }

    IEnumerable<Wait> TakePicturesAndUpload()
    {
        IsUsingATool = false;
        BottomBarMain.Active = Stickers.Active = BottomBarTools.Active = MiddleColorPicker.Active = false;
        MiddleToolSizeHolder.Active = MiddleHintToStartGame.Active = TopBarItems.Active = false;
        CharacterScaler.ResetAll();
        white.pages.ChoosePhotoToUpload.completionTime = white.pages.CountUp.time;
        white.pages.ChoosePhotoToUpload.modelType = $"{(SelfieMode ? selfieHairType : EditorCharacter)}";
        var sideInHand = EditorSide;
        PerhapsPullAFace();

        SetupPreScreenshot();
        foreach (var side in SelfieMode ? [sideInHand] : Enum.GetValues<SideType>())
            yield return Wait.For(PoseAndShoot(side));

        TurnTo(sideInHand);
        yield return Wait.NextFrame;
        yield return WaitLibrary.GetWait(TurnPause);
        yield return Wait.EndOfFrame;
        yield return Wait.For(SetupPostScreenshot());
        HideExpression();
        HandOver(SelfieMode ? [sideInHand] : ResultOrder);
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

        Transformer.TransformBeforePerPerspective(PhotoSet, side);
        yield return Wait.For(TakeShotAfterCutAsync(side));
        Shutter.Flash();
        Transformer.TransformAfterPerPerspective(PhotoSet, side);
    }

    void TurnTo(SideType side)
    {
        EditorSide = side;
        TattoController();
        PaintGlassController();
    }

    void PerhapsPullAFace()
    {
        HideExpression();
        if (Character.Front.ExpressionInfos.Count == 0 || App.Random.NextDouble() >= ChanceOfExpression)
            return;

        ShowRandomExpression();
        timeToShowNextExpression = PauseAfterPhotoExpression;
    }

    void HandOver(SideType[] sides)
    {
        var result = GamePlayHandler.instance.imageUploading;
        foreach (var (k, side) in sides.Index())
        {
            result.CuttingImages[k].Photo.Picture = ConvertTexToSprite(side, before: false, k);
            result.SliderImages[k].Photo.Picture = ConvertTexToSpriteForIcon(side, before: false, k);
        }

        result.ShowPhotos([.. sides.Select(side => AfterPhotoCamTex[side])]);
    }

    void SetupPreScreenshot()
    {
        wasToolSizeHolderActive = MiddleToolSizeHolder.Active;
        BottomBar.Active = TopBar.Active = MiddleToolSizeHolder.Active = false;

        // The grid and the barber card lie over the customer on the screen only; they go with the rest of the interface.
        overlaysShown = (Panel.GridPanal.Active, Panel.BarberCard.Active);
        Panel.GridPanal.Active = Panel.BarberCard.Active = false;
        CharacterHolder.Active = Shutter.Active = true;
        AllowZoomAndPictures(false);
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

        TattoController();
        Transformer.TransformAfterShot(PhotoSet);
        (BottomBar.Active, TopBar.Active, MiddleToolSizeHolder.Active, Shutter.Active) = (true, true, wasToolSizeHolderActive, false);
        (Panel.GridPanal.Active, Panel.BarberCard.Active) = overlaysShown;
        AllowZoomAndPictures(true);
    }
}
