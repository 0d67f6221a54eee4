/*
 * Declares the objects that the haircut controller works on, and short names for the customer's
 * layers. The required members are set once, when the controller is created, and the other parts
 * of the class switch them on and off as the mode changes. The layer names at the end keep nothing
 * of their own: each reads Layers when asked, so a change made through one of them is made to the
 * layer itself.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// What the scene hands the controller.
sealed partial class CutHair
{
    public required SceneObject MiddleHintToStartGame { get; init; }
    /// <summary>
    /// This and the tool size holder are closed by ShowPartsOf on every change of mode, whatever
    /// the new mode is.
    /// </summary>
    public required SceneObject MiddleColorPicker { get; init; }
    public required SceneObject MiddleToolSizeHolder { get; init; }
    public required SceneObject MiddleSelfieChooseHair { get; init; }
    public required SceneObject BottomBar { get; init; }
    /// <summary>
    /// Shown together with TopBar, in the Intro mode only.
    /// </summary>
    public required SceneObject BottomBarMain { get; init; }
    public required SceneObject BottomBarTools { get; init; }
    public required SceneObject TopBar { get; init; }
    public required SceneObject TopBarItems { get; init; }
    public required SceneObject Stickers { get; init; }
    public required SceneObject Bin { get; init; }
    public required SceneObject CoinForTatto { get; init; }
    public required SceneObject RotateLeftButton { get; init; }
    public required SceneObject RotateRightButton { get; init; }
    /// <summary>
    /// Shown with SelfieHint in both photo modes, whereas SelfieHairRotate belongs only to the
    /// choice of hair.
    /// </summary>
    public required SceneObject SelfieBottomBar { get; init; }
    public required SceneObject SelfieHint { get; init; }
    public required SceneObject SelfieHairRotate { get; init; }
    public required SceneObject ChoosePhotoToUpload { get; init; }
    public required Button ZoomInButton { get; init; }
    public required Button ZoomOutButton { get; init; }
    public required Button PictureButton { get; init; }
    public required Text CoinsCount { get; init; }
    public required ToggleButton ShowToolToggle { get; init; }
    /// <summary>
    /// Taken up on each entry from the main menu, after the mode has been set.
    /// </summary>
    public required HandButton HandButton { get; init; }

    public required CharacterLayers Layers { get; init; }
    public required Polygon2D HairFallsPolygon { get; init; }

    public required IReadOnlyList<ToolInfo> Tools { get; init; }
    public required CharacterInfoList characterCatalogue { get; init; }
    public required CharacterSettings CharacterSettings { get; init; }
    public required PaintScaleMultiplier PaintScaleMultiplier { get; init; }

    public required HoldToRaycastSubstep strokeRaycaster { get; init; }
    public required BrushPainter hairPainter { get; init; }
    public required AudioSource toolSoundPlayer { get; init; }

    /// <summary>Active while the pointer is held; it carries what follows two-finger gestures.</summary>
    public required SceneObject gestureInput { get; init; }

    /// <summary>
    /// RotateCharacter wraps at this array's length and casts the result to SideType, so there must
    /// be one entry for each side.
    /// </summary>
    public SideTextureInfo[] SideTextures { get; } = SideTextureInfo.ForAllSides();

    /// <summary>The live hair of the side on show.</summary>
    public Texture HairTexture => Layers.HairSurface.Texture;

    public Texture WhiskersTexture => Layers.WhiskersSurface.Texture;

    public SceneObject CharacterHolder => Layers.Holder;
    public Image Skin => Layers.Skin;
    public Image Whiskers => Layers.Whiskers;
    public Image Hair => Layers.Hair;
    public Image HiResFace => Layers.HiResFace;
    /// <summary>
    /// ShowExpression picks from this list by index, and an index past its end shows no face.
    /// </summary>
    public IReadOnlyList<Image> ExpressionMats => Layers.Expressions;

    // An image is both a layer's material and its object.
    public SceneObject SkinObj => Skin;
    /// <summary>
    /// The same object as Whiskers, so setting Active here hides or shows the very image that is
    /// drawn.
    /// </summary>
    public SceneObject WhiskersObj => Whiskers;
    public SceneObject HairObj => Hair;
    public SceneObject HiResFaceObj => HiResFace;
    /// <summary>
    /// An IReadOnlyList of images can serve as one of scene objects, so this is the same list, with
    /// the same indices, and not a copy.
    /// </summary>
    public IReadOnlyList<SceneObject> ExpressionObjs => ExpressionMats;
}
