/*
 * Builds the customer's layers and the things that work on them: the hair painter, the tattoo gun,
 * falling hair, preview circles and the tool cursor. A stroke's hits go to painter, while
 * HairFalls and HairParticleSystem work from the same live hair texture. CustomerStage,
 * Implements, Previews and Cursor each return one branch for Assemble, and each should be called
 * once because they fill shared fields. The placement, gun and layers objects are also handed to
 * the controllers, so both sides must keep using the same instances.
 */
namespace Trimora.Game.Haircut;

// The customer, and everything that acts on the customer or lies over them.
sealed partial class HaircutView
{
    /// <summary>The bounds of moving the customer follow from this.</summary>
    const float CharacterRectWidth = 300;

    /// <summary>Puts the preview circles and the barber card on the hair rather than on the nose.</summary>
    const float PreviewRise = 340;

    readonly Image wallpaper = new Backdrop(App.Assets.Sprite("Wallpapers/0")).Named("Wallpaper");
    readonly CharacterLayers layers = new();
    readonly Polygon2D scalp = new();
    readonly BrushPainter painter = new() { TexelsPerUnit = ToolTable.TexelsPerUnit };
    readonly HoldToRaycastSubstep stroke = new() { SearchUsing = HoldToRaycast.SearchType.BetweenAll };
    readonly AudioSource toolSound = new() { Loop = true, Volume = 0.8f };
    readonly PaintSphere tattooSphere = new();
    readonly PaintSphere eraserSphere = new() { Erases = true };
    readonly SceneObject gestures = new SceneObject("Gestures").Hidden();
    readonly SceneObject tattooGun = new SceneObject("TattooGun").Hidden();
    readonly SceneObject grid = new GridLines().Inset(top: StandardFraming.Top).Hidden();

    /// <summary>
    /// Carries the tag that HoldToRaycastSubstep names for the card, and blocks the pointer, so the
    /// card is not just a picture. It has a StickerSystem but is marked as not being a sticker.
    /// </summary>
    readonly Image barberCard = new Image(App.Assets.Sprite("BarberCard/1")) { Tag = HoldToRaycastSubstep.CardTag, BlocksPointer = true }
        .Named("BarberCard").Sized(450, 280).At(Anchors.Center, y: PreviewRise).With(new StickerSystem { IsSticker = false }).Hidden();

    readonly Box scissorCircle = PreviewCircle();
    readonly Box razorCircle = PreviewCircle();
    readonly Box dyeCircle = PreviewCircle();
    readonly Box fadeCircle = PreviewCircle();
    readonly Box gunCircle = PreviewCircle();
    readonly Box eraserCircle = PreviewCircle();

    /// <summary>
    /// Needs the catalogue from the constructor, so it is made on first read. The stage, the zoom
    /// gestures, CutHair and the UIManager all use this one instance or its parts.
    /// </summary>
    RectScaleWithScreen placement => field ??= new() { characterSettings = new(catalogue.placements) };

    /// <summary>
    /// Has one pane of glass for each SideType, in the order of the enum's values, so a new side
    /// gets its pane without a change here.
    /// </summary>
    TattoGunController gun => field ??= new()
    {
        TattoGunObjects = [tattooGun],
        ColorPicker = colorPicker,
        UndoButton = paintUndo,
        Layers = [.. Enum.GetValues<SideType>().Select(side => new PaintGlass(side))],
    };

    /// <summary>
    /// Starts with no size and hidden; the UIManager or whoever shows a circle has to size it
    /// first.
    /// </summary>
    static Box PreviewCircle() =>
        new Box(Theme.Paper.Faded(0.7f), Shape.Pill, border: new(Theme.Pine900, 2))
            .Named("Preview").Square(0).At(Anchors.Center, y: PreviewRise).Hidden();

    /// <summary>
    /// Used for both the stage and the previews, so that their centres agree and a circle lands on
    /// the customer.
    /// </summary>
    static SceneObject BetweenTheBars(string name) => new SceneObject(name).Inset(top: StandardFraming.Top, bottom: StandardFraming.Bottom);

    SceneObject CustomerStage()
    {
        var glass = new SceneObject("Glass") { gun.Layers, new PaintGlassScaler() };
        layers.OnSkin.Add(glass.Sized(PaintGlassScaler.GlassSize.X, PaintGlassScaler.GlassSize.Y));
        layers.Scalp.Add(scalp);
        // The face guide goes in a holder laid out in the layers' own texels, so it moves and
        // scales with the customer.
        layers.Holder.Add(onCustomer, InLayerTexels("Guides").With(guides => guides.Add(faceGuide)));

        var framing = new SceneObject("Framing") { new StandardFraming(), layers.Holder };
        var character = new SceneObject("Character") { placement, new CharacterScaleUp { RectScaleWithScreen = placement }, framing };
        return BetweenTheBars("Stage").With(stage => stage.Add(studio, character.Square(CharacterRectWidth)));
    }

    SceneObject Implements()
    {
        // Joins stroke to painter. A second subscription would paint each hit twice.
        stroke.OnHit += painter.PaintAt;
        gestures.Add(new CharacterZoomInZoomOut { Placement = placement });
        tattooGun.Add(Nib("Paint", tattooSphere), Nib("Eraser", eraserSphere));

        // One texture for both components below: the detector looks for loose hair in it, and the
        // falling pieces take it as their template.
        var liveHair = layers.HairSurface.Texture;
        var pieces = new HairParticleSystem { PaintFallTextureTemplate = liveHair };
        var detector = new HairFalls { HairTex = liveHair, hair = layers.Hair, polygon = scalp, HairParticleSystem = pieces };
        return new("Implements") { stroke, toolSound, detector, pieces, gun, gestures, tattooGun };

        // The nib and its TattooStroke share one sphere, the same that SceneRoot hands to
        // GamePlayHandler.
        static SceneObject Nib(string name, PaintSphere sphere) =>
            new SceneObject(name) { sphere, new TattooStroke { Sphere = sphere } }.Hidden();
    }

    SceneObject Previews() => BetweenTheBars("Previews").With(previews =>
    {
        previews.Add(scissorCircle, razorCircle, dyeCircle, fadeCircle, gunCircle, eraserCircle, new StampOutline());
        // The circles lie over the customer, so without this they would catch the pointer meant
        // for the strokes beneath.
        previews.IgnoresPointer = true;
    });

    SceneObject Cursor()
    {
        // The working end is at the top of every tool's picture, and it is held aslant as in a right hand.
        var picture = new Image { Alpha = 0 }.Named("ToolCursor").Sized(180, 400);
        (picture.Rect.Pivot, picture.Rect.Rotation) = (new(0.5f, 0.98f), 30);
        return new("Cursor") { picture, new ToolCursor { Image = picture, sticker = stickers } };
    }
}
