/*
 * Puts the haircut page together and wires it to its three main components: CutHair, which runs
 * the haircut, UIManager, which switches panels, and GamePlayHandler, which the others are reached
 * through. Build makes a view and calls Assemble, which builds the scene first, fills the
 * remaining panels, and only then creates the components. That order matters, because the
 * components take references to objects that the building methods make or fill. The components are
 * given the very objects that stand in the scene, so a field replaced later would leave them
 * holding the old one.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Builds the haircut page. Its parts are made first, and then handed to the components that switch them.</summary>
sealed partial class HaircutView
{
    const float SlideSeconds = 0.16f;
    /// <summary>
    /// Goes to CutHair as its WaitForLoadTime, in seconds.
    /// </summary>
    const float SecondsBetweenRequests = 0.02f;

    readonly Catalogue catalogue;
    /// <summary>
    /// Built once for each view and handed to CutHair as its Tools.
    /// </summary>
    readonly ToolInfo[] tools = ToolTable.Build();

    readonly PhotoStudio studio = new();
    readonly Shutter shutter = new();
    readonly SharingView sharing = new();
    /// <summary>
    /// Has no initializer because it needs the catalogue's customers. It must carry an
    /// ImageUploading component, which SceneRoot looks up.
    /// </summary>
    readonly SceneObject resultPanel;
    readonly SceneObject resumePanel;

    /// <summary>
    /// The names on the right are the parameters, so ResultView.Build gets the catalogue even
    /// though the field is being set in the same statement.
    /// </summary>
    HaircutView(Catalogue catalogue, SceneObject resumePanel) =>
        (this.catalogue, this.resumePanel, resultPanel) = (catalogue, resumePanel, ResultView.Build(new(catalogue.customers)));

    /// <summary>
    /// Looked up anew on each read. Being static, it can be used in field initializers and static
    /// helpers, but only inside handlers that run later: while the page is being built, its CutHair
    /// does not exist yet.
    /// </summary>
    static CutHair Controller => white.pages.CutHair;
    /// <summary>
    /// Needs GamePlayHandler.instance to be set, so like Controller it belongs in handlers and not
    /// in code that builds the page.
    /// </summary>
    static UIManager Panel => GamePlayHandler.instance.uIManager;

    /// <param name="mainMenu">The main menu's object, which the scene root shows as it starts.</param>
    /// <param name="serverPopup">Stands in the main menu's place once after an update.</param>
    /// <param name="uploadPanel">The gallery's upload panel, which every change of mode closes.</param>
    /// <param name="resumePanel">The panel that offers to resume the chosen customer's design.</param>
    public static SceneObject Build(
        Catalogue catalogue, SceneObject mainMenu, SceneObject serverPopup, SceneObject uploadPanel, SceneObject resumePanel) =>
        new HaircutView(catalogue, resumePanel).Assemble(mainMenu, serverPopup, uploadPanel);

    /// <summary>
    /// Runs once for each view, since the methods it calls add children to fields and subscribe to
    /// events.
    /// </summary>
    SceneObject Assemble(SceneObject mainMenu, SceneObject serverPopup, SceneObject uploadPanel)
    {
        // The entries are evaluated from top to bottom. CustomerStage therefore makes the gun, the
        // colour picker and the tray, and TopBar sets coins, before anything further down needs
        // them. The wallpaper comes first and the shutter last, with the customer below the bars
        // and panels in the list.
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
            shutter,
        };
        // The result, sharing and upload panels are siblings of view and not its children, so
        // hiding or sliding view leaves them alone.
        var page = new SceneObject("Page") { view, galleries, resultPanel, sharing, uploadPanel, SavePopupView.Build() };
        // These three fill panels that are already in the tree, so they may run after view is
        // built, but only once each.
        FillWallpaperPanel();
        FillReferenceButtons();
        FillSelfiePanels();

        // Kept in a variable because one UIManager must serve the scene root, the page and the
        // sticker panel alike. It needs view for its slide points.
        var panel = ToolPanel(view);
        // HaircutController is called here, after view exists, because it reads coins and searches
        // mainBar and topBar for components that must already be in place.
        return ScreenItem.Build(ScreenType.CutHair, BackgroundType.Salon, HaircutController(uploadPanel), page)
            .With(SceneRoot(panel, mainMenu, serverPopup))
            .With(panel)
            .With(StickerPanel(panel));
    }

    /// <summary>
    /// Gives GamePlayHandler the UIManager that Panel later returns, along with the gun and both
    /// spheres. The lookup of ImageUploading is assumed to succeed; the exclamation mark only
    /// quiets the compiler.
    /// </summary>
    GamePlayHandler SceneRoot(UIManager panel, SceneObject mainMenu, SceneObject serverPopup) => new()
    {
        uIManager = panel,
        tattoGunController = gun,
        tattooSphere = tattooSphere,
        tattooEraserSphere = eraserSphere,
        MainMenu = mainMenu,
        PopUpMessage = serverPopup,
        Background = wallpaper,
        Wallpapers = wallpapers,
        imageUploading = resultPanel.Get<ImageUploading>()!,
        ResumeOrNewDesignPanal = resumePanel,
    };

    /// <summary>
    /// Hands CutHair the page's objects, most of them fields. The exceptions depend on earlier
    /// steps: coins comes from Header, and the two Find calls expect exactly the toggle and hand
    /// button that the bars contain. CharacterSettings is taken from placement, so CutHair and the
    /// stage share one set of settings. RenderTargets is made for CutHair's own photo width and
    /// height, so a change to those sizes carries over here.
    /// </summary>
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
        Studio = studio,
        Shutter = shutter,
        Transformers = ScreenshotTransformerTable.Standard(),
        RenderTargets = PlatformTextureTable.ForDesktops(CutHair.PhotoWidth, CutHair.PhotoHeight),
        SelfieContinueButton = selfieContinue,
        SelfieControls = new(selfieHeader.Title, faceGuide, noFaceYet, pickFace, faceMessage),
        SelfieChooseHairScrollRect = styleScroll,
        SelfieChooseHairContainerAddress = StyleList,
    };

    /// <summary>
    /// Hands the UIManager both sides of each switch, such as gridOn and gridOff, so that it can
    /// show one and hide the other. The slide points come in pairs: the first pair runs from 0 to
    /// OutOfSight, the second from a tool bar's height below the edge up to 0, and the arrow's from
    /// a button's height below up to Theme.Gutter. Each move lasts SlideSeconds. TSize keeps the
    /// ascending order of sizeItems, not the reversed order on screen. TurnOffObjectsForSS lists
    /// what has to be out of the way of a screenshot.
    /// </summary>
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
        BarberCardFullImage = galleries.FullView,
        BarberCardImage = galleries.FullImage,
        FullImageCloseButton = galleries.CloseButton,
        ChooseCharacterPanal = resumePanel,
        TurnOffObjectsForSS = [upArrow, bin, sidesPanel],
        UploadPhotoPanal = resultPanel,
        UploadInProgress = sharing.InProgress,
        UploadSuccess = sharing.Success,
        LoginPanal = sharing.SignIn,
        LoginEmail = sharing.Email,
        LoginPassword = sharing.Password,
        SignInMessage = sharing.Message,
    };
}
