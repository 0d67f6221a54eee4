using Trimora.Game.Clients;
using Trimora.Game.Engagement;
using Trimora.Game.Gallery;
using Trimora.Game.Haircut;
using Trimora.Game.Utility;

namespace Trimora.Game.Frame;

/// <summary>The gameplay scene's shared managers, screens and objects, reached as <see cref="white.pages"/>.</summary>
sealed class @pages : Component
{
    static readonly RunLocal<pages?> Latest = new();

    public static pages? Instance => Latest.Value.IfAlive();

    // The frame
    public required Camera Camera { get; init; }
    public required GameController GameController { get; init; }
    public required Screens Screens { get; init; }
    public required Authentication auth { get; init; }
    public required MainMenuButtons MainMenuButtons { get; init; }
    public required HowToPlay HowToPlay { get; init; }
    public required Music Music { get; init; }
    public required Toast Toast { get; init; }
    public required LoadingCharacterForCut LoadingCharacterForCut { get; init; }
    public required ScreenBackground ScreenBackground { get; init; }

    // The haircut
    public required HintToStartGame HintToStartGame { get; init; }
    public required CutHair CutHair { get; init; }
    public required ToolSize ToolSize { get; init; }
    public required RechooseToolButton RechooseToolButton { get; init; }
    public required ToolCursor ToolCursor { get; init; }
    public required CharacterScaleUp CharacterScaleUp { get; init; }
    public required UndoButton UndoButton { get; init; }
    public required HairFalls HairFalls { get; init; }
    public required CountUp CountUp { get; init; }
    public required ColorPicker ColorPicker { get; init; }
    public required HairParticleSystem HairParticleSystem { get; init; }
    public SceneObject CharacterHolder => CutHair.CharacterHolder;

    // The photos
    public required Camera PhotoCam { get; init; }

    // The gallery
    public required AccountManager AccountManager { get; init; }
    public required Login Login { get; init; }
    public required Register Register { get; init; }
    public required ForgotPassword ForgotPassword { get; init; }
    public required Competition Competition { get; init; }
    public required MyProfile MyProfile { get; init; }
    public required ChoosePhotoToUpload ChoosePhotoToUpload { get; init; }

    // Engagement
    public required RateUs RateUs { get; init; }

    /// <summary>Frees the textures, one a frame. Without a registry it does nothing.</summary>
    public static void CleanupTextures(IEnumerable<Texture> textures) => Instance?.StartRoutine(Release(textures));

    protected override void OnCreate()
    {
        HairFalls.Initialize();
        UndoHistory.Rehearse();
        AudioSource.Rehearse();

        // What else a stroke runs, from the press to the fall of the hair, would otherwise be compiled in its first frames.
        AheadOfUse.Compile(
            typeof(HoldToRaycast), typeof(HoldToRaycastSubstep), typeof(StrokeSpacing), typeof(PointerState), typeof(HitSearch),
            typeof(Paintable), typeof(BrushPainter), typeof(BrushMask), typeof(Stamps), typeof(HairFalls), typeof(HairParticleSystem),
            typeof(HairPiece), typeof(UndoHistory), typeof(TextureJournal), typeof(RigidBody2D));
        Latest.Value = this;
        App.Input.MultiTouch = false;
    }

    protected override void OnStart()
    {
        if (PhotoCam.Target is { } target)
            RenderUtilities.ClearOutRenderTexture(target);

        App.Assets.UnloadUnused();
    }

    static IEnumerable<Wait> Release(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            texture.Reinitialize(0, 0);
            yield return Wait.NextFrame;
        }

        yield return Wait.For(App.Assets.UnloadUnused());
    }
}

sealed class Authentication : Component;
