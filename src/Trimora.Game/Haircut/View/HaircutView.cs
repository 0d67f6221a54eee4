using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Builds the haircut page. Its parts are made first, and then handed to the components that switch them.</summary>
sealed partial class HaircutView
{
    const float SlideSeconds = 0.16f;
    const float SecondsBetweenRequests = 0.02f;

    readonly Catalogue catalogue = Catalogue.Load();
    readonly ToolInfo[] tools = ToolTable.Build();

    // What lies over the customer, and the panels of the stickers, the wallpapers and the photo haircut.
    readonly SceneObject stickers = new SceneObject("Stickers").Hidden();
    readonly SceneObject bin = new SceneObject("Bin").Hidden();
    readonly SceneObject coinForTatto = new SceneObject("CoinForTatto").Hidden();
    readonly SceneObject stickerBackground = new SceneObject("StickerBackground").Hidden();
    readonly SceneObject stickerScroll = new SceneObject("StickerScroll").Hidden();
    readonly SceneObject accessories = new SceneObject("Accessories").Hidden();
    readonly SceneObject wallpaperPanel = new SceneObject("WallpaperPanel").Hidden();
    readonly SceneObject selfieChooseHair = new SceneObject("SelfieChooseHair").Hidden();
    readonly SceneObject selfieBottomBar = new SceneObject("SelfieBottomBar").Hidden();
    readonly SceneObject selfieHint = new SceneObject("SelfieHint").Hidden();
    readonly SceneObject selfieHairRotate = new SceneObject("SelfieHairRotate").Hidden();

    static CutHair Controller => white.pages.CutHair;
    static UIManager Panel => GamePlayHandler.instance.uIManager;

    /// <param name="mainMenu">The main menu's object, which the scene root shows as it starts.</param>
    /// <param name="serverPopup">Stands in the main menu's place once after an update.</param>
    /// <param name="uploadPanel">The gallery's upload panel, which every change of mode closes.</param>
    public static SceneObject Build(SceneObject mainMenu, SceneObject serverPopup, SceneObject uploadPanel) =>
        new HaircutView().Assemble(mainMenu, serverPopup, uploadPanel);

    SceneObject Assemble(SceneObject mainMenu, SceneObject serverPopup, SceneObject uploadPanel)
    {
        var view = new SceneObject("Haircut")
        {
            wallpaper,
            CustomerStage(),
            Implements(),
            grid,
            barberCard,
            Previews(),
            stickers,
            bin,
            coinForTatto,
            TopBar(),
            BottomBar(),
            ToolPanels(),
            UpArrow(),
            selfieChooseHair,
            selfieHairRotate,
            selfieHint,
            selfieBottomBar,
            Cursor(),
        };
        var page = new SceneObject("Page") { view, uploadPanel };

        var panel = ToolPanel(view);
        return ScreenItem.Build(ScreenType.CutHair, BackgroundType.Salon, HaircutController(uploadPanel), page)
            .With(SceneRoot(panel, mainMenu, serverPopup))
            .With(panel);
    }

    GamePlayHandler SceneRoot(UIManager panel, SceneObject mainMenu, SceneObject serverPopup) => new()
    {
        uIManager = panel,
        tattoGunController = gun,
        tattooSphere = tattooSphere,
        tattooEraserSphere = eraserSphere,
        MainMenu = mainMenu,
        PopUpMessage = serverPopup,
        Background = wallpaper,
    };

    CutHair HaircutController(SceneObject uploadPanel) => new()
    {
        MiddleHintToStartGame = hint,
        MiddleColorPicker = colorPicker,
        MiddleToolSizeHolder = toolPanels,
        MiddleSelfieChooseHair = selfieChooseHair,
        BottomBar = bottomBar,
        BottomBarMain = mainBar,
        BottomBarTools = toolBar,
        TopBar = topBar,
        TopBarItems = topBarItems,
        Stickers = stickers,
        Bin = bin,
        CoinForTatto = coinForTatto,
        RotateLeftButton = turnLeft,
        RotateRightButton = turnRight,
        SelfieBottomBar = selfieBottomBar,
        SelfieHint = selfieHint,
        SelfieHairRotate = selfieHairRotate,
        ChoosePhotoToUpload = uploadPanel,
        ZoomInButton = zoomIn,
        ZoomOutButton = zoomOut,
        PictureButton = pictureButton,
        CoinsCount = coins,
        ShowToolToggle = mainBar.Find<ToggleButton>()!,
        HandButton = topBar.Find<HandButton>()!,
        Layers = layers,
        HairFallsPolygon = scalp,
        Tools = tools,
        characterCatalogue = new(catalogue.characterInfos),
        CharacterSettings = placement.characterSettings,
        PaintScaleMultiplier = new(catalogue.brushFactors),
        strokeRaycaster = stroke,
        hairPainter = painter,
        toolSoundPlayer = toolSound,
        gestureInput = gestures,
        WaitForLoadTime = SecondsBetweenRequests,
    };

    UIManager ToolPanel(SceneObject view) => new()
    {
        CutHair = view,
        TopBar = topBar,
        BottomBar = bottomBar,
        ToolSizeHolder = toolPanels,
        ClipperTool = sizeList,
        FadeToolSize = fadePanel,
        ScissorSize = scissorPanel,
        RazorSize = razorPanel,
        HairColorBrushSize = dyePanel,
        HairColorBrushColorPicker = dyeColorPanel,
        ColorPallet = colorPicker,
        PaintBrush = gunPanel,
        PaintBrushColor = gunColorPanel,
        PaintBrushEraser = eraserPanel,
        Wallpaper = wallpaperPanel,
        StickerBackground = stickerBackground,
        StickerScroll = stickerScroll,
        Accessories = accessories,
        RotatePanal = sidesPanel,
        GridPanal = grid,
        SelectedRuler = gridOn,
        UnselectedRuler = gridOff,
        SelectedScale = resizeOn,
        UnselectedScale = resizeOff,
        PaintUndo = paintUndo,
        HairCuttingUndo = hairUndo,
        PaintBrushSprite = ToolTable.PictureOf(nameof(ToolType.TattoGun)),
        Erasor = ToolTable.PictureOf("Eraser"),
        CurrentToolIcons = toolIcons,
        HighlightedToolIcons = toolNames,
        BarberCard = barberCard,
        GreyBarberCard = cardOff,
        BlueBarberCard = cardLoose,
        GreenBarberCard = cardFixed,
        ScissorSlider = scissorSlider,
        RazorSlider = razorSlider,
        HairColorBrushSlider = dyeSlider,
        ClipperSLider = fadeSlider,
        ClipperSliderOpacity = fadeStrengthSlider,
        PaintBrushSlider = gunSlider,
        PaintEraserSlider = eraserSlider,
        ScissorCircle = scissorCircle,
        RazorCircle = razorCircle,
        HairColorCirccle = dyeCircle,
        ClipperCircle = fadeCircle,
        PaintBrushCircle = gunCircle,
        PaintEraserCircle = eraserCircle,
        TSize = sizeItems,
        CharacterLayoutRect = placement.layoutRect,
        UpArrow = upArrow,
        StartPoint = SlidePoint(view, 0),
        EndPoint = SlidePoint(view, OutOfSight),
        StartPoint2 = SlidePoint(view, -Theme.ToolBarHeight),
        EndPoint2 = SlidePoint(view, 0),
        UpArrowStart = SlidePoint(view, -Theme.ButtonHeight),
        UpArrowEnd = SlidePoint(view, Theme.Gutter),
        moveDuration = SlideSeconds,
    };
}
