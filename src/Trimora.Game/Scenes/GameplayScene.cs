/*
 * Assembles the object tree of the shop scene and the registry through which its components are
 * reached. Build first makes the parts that other views need as arguments, then the pages, then
 * the Screens component that gathers them, and last the scene root around it all. Registry then
 * searches the finished tree for each component by type and throws if one is missing. A new page
 * therefore belongs in the screens object, and a component listed in the registry must be
 * somewhere in the scene.
 */
using Trimora.Game.Clients;
using Trimora.Game.Engagement;
using Trimora.Game.Frame;
using Trimora.Game.Gallery;
using Trimora.Game.Haircut;

namespace Trimora.Game.Scenes;

/// <summary>The shop: the main menu, the haircut and every page around them.</summary>
static class GameplayScene
{
    public static SceneObject Build()
    {
        // The player goes into the scene itself, while the music component it hands out goes to
        // the settings page, so both act on the same music.
        var player = MusicView.Build(out var music);
        var mainMenu = MainMenuView.Build(DailyMissionView.MenuTile());
        // This one popup serves the haircut and the rating page, and is placed in the scene after
        // the screens. It takes the main menu, which must be built first.
        var serverPopup = PoPUpMessageView.Build(mainMenu);
        // Loaded once and shared, so that the choice of customers and the haircut work from the
        // same data.
        var catalogue = Catalogue.Load();
        var choice = ChooseCharacterView.Build(new(catalogue.customers));
        // HaircutView needs the object of ResumeOrNewDesign, which is looked up inside choice, so
        // choice has to be complete by now. The callback for deleting an account reads white.pages
        // only when it runs, because the registry is not made until the end of this method.
        var screens = new SceneObject("Screens")
        {
            mainMenu,
            choice,
            HaircutView.Build(catalogue, mainMenu, serverPopup, ChoosePhotoToUploadView.Build(), choice.Find<ResumeOrNewDesign>()!.Object),
            SettingsView.Build(music, deleteGalleryAccount: () => white.pages.AccountManager.AccountDeletionButtonTapped()),
            HowToPlayView.Build(),
            CompetitionView.Build(),
            MyProfileView.Build(),
            AccountFormsView.BuildLogin(),
            AccountFormsView.BuildRegister(),
            AccountFormsView.BuildForgotPassword(),
            LoadingCharacterView.Build(),
            RateUsView.Build(serverPopup),
        };
        // Added in a separate step because it searches the pages already in the tree. A page added
        // after this would be missing from ScreenItems, and a tree without a GlowMask would leave
        // MainMenuGlow null.
        screens.Add(new Screens
        {
            ScreenItems = [.. screens.FindAll<ScreenItem>()],
            BackgroundItems = [],
            MainMenuGlow = screens.Find<GlowMask>()!,
            Redirects = [Login.InPlaceOfGallery, RateUs.InPlaceOfMainMenu],
        });

        // The background stands before the screens, and the popup, daily mission, toast and intro
        // after them, the same back-to-front order that SocialScene uses.
        var scene = new SceneObject(SceneNames.Gameplay)
        {
            new SceneObject("Managers")
            {
                new Camera(),
                new GameController { ReleaseHaircut = HaircutNavigation.Release, GoingBack = HaircutNavigation.OnGoingBack },
                new Authentication(),
            },
            new SceneObject("Switches") { new LegacySystemToggleManager { _IsLegacy = GameSettings.Current.LegacyCustomerList } },
            new SceneObject("Gallery account") { new AccountManager() },
            player,
            ScreenBackgroundView.Build(),
            screens,
            serverPopup,
            DailyMissionView.Build(mainMenu: screens.Find<MainMenuButtons>()!.Object),
            ToastView.Build(),
            IntroView.Build(),
        };

        // The registry goes on the root, so that it is created before everything that uses it.
        var registry = Registry(scene);
        // Both are attached after the search, which needs the finished scene but neither of these
        // two.
        return scene.With(new white { pagesR = registry }).With(registry);
    }

    /// <summary>
    /// Each lookup runs while the initialiser is evaluated, so a missing component stops Build at
    /// once instead of surfacing later as a null on some page.
    /// </summary>
    static pages Registry(SceneObject scene)
    {
        return new()
        {
            // The frame
            Camera = The<Camera>(),
            GameController = The<GameController>(),
            Screens = The<Screens>(),
            auth = The<Authentication>(),
            MainMenuButtons = The<MainMenuButtons>(),
            HowToPlay = The<HowToPlay>(),
            Music = The<Music>(),
            Toast = The<Toast>(),
            LoadingCharacterForCut = The<LoadingCharacterForCut>(),
            ScreenBackground = The<ScreenBackground>(),

            // The photos
            PhotoCam = The<PhotoStudio>().Camera,

            Entries =
            [
                // The haircut
                The<HintToStartGame>(),
                The<CutHair>(),
                The<ToolSize>(),
                The<RechooseToolButton>(),
                The<ToolCursor>(),
                The<CharacterScaleUp>(),
                The<UndoButton>(),
                The<HairFalls>(),
                The<CountUp>(),
                The<ColorPicker>(),
                The<HairParticleSystem>(),

                // The gallery
                The<AccountManager>(),
                The<Login>(),
                The<Register>(),
                The<ForgotPassword>(),
                The<Competition>(),
                The<MyProfile>(),
                The<ChoosePhotoToUpload>(),

                // Engagement
                The<RateUs>(),
            ],
        };

        // Turns a failed search into an error that names the type: without the component added in
        // Build, the message would be "The scene has no Screens."
        T The<T>()
            where T : class => scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");
    }
}
