using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// The photo set-up that the scene hands the controller, and the controller's names for what its photo shoot does.
sealed partial class CutHair
{
    public const int PhotoWidth = PhotoShoot.PhotoWidth;
    public const int PhotoHeight = PhotoShoot.PhotoHeight;

    public required ScreenshotTransformerTable Transformers { get; init; }

    public required Shutter Shutter { get; init; }

    public required PhotoStudio Studio { get; init; }

    public required PlatformTextureTable RenderTargets { get; init; }

    public int EndOfFramesToWait { get; init; }

    public PhotoShoot PhotoShoot => field ??= new(this);

    /// <summary>The photos of the finished cut. One that has not been taken is empty.</summary>
    public Dictionary<SideType, Texture> AfterPhotoCamTex => PhotoShoot.AfterPhotos;

    /// <summary>The photos of the customer as they came in. Only the front's is taken.</summary>
    public Dictionary<SideType, Texture> BeforePhotoCamTex => PhotoShoot.BeforePhotos;

    public Texture AfterPhotoCamTexFront => AfterPhotoCamTex[SideType.Front];
    public Texture AfterPhotoCamTexRight => AfterPhotoCamTex[SideType.Right];
    public Texture AfterPhotoCamTexBack => AfterPhotoCamTex[SideType.Back];
    public Texture AfterPhotoCamTexLeft => AfterPhotoCamTex[SideType.Left];
    public Texture BeforePhotoCamTexFront => BeforePhotoCamTex[SideType.Front];
    public Texture BeforePhotoCamTexRight => BeforePhotoCamTex[SideType.Right];
    public Texture BeforePhotoCamTexBack => BeforePhotoCamTex[SideType.Back];
    public Texture BeforePhotoCamTexLeft => BeforePhotoCamTex[SideType.Left];

    /// <summary>The part of the customer that a standard photo shows, in their own units.</summary>
    public Rect PhotoArea => PhotoShoot.PhotoArea;

    /// <summary>Shows the stickers of the side to be shown, and no others.</summary>
    public void TattoController() => SelectSticker.instance.ShowOnly(EditorSide);

    /// <summary>Gives the photos the wallpaper that is on show.</summary>
    public void SetDefaultScreenShotBG() => Studio.Wallpaper.Picture = GamePlayHandler.instance.WallpaperImage;

    public void TakeScreenshotsBefore()
    {
        white.pages.CharacterScaleUp.RectScaleWithScreen.Enabled = false;
        StartRoutine(PhotoShoot.TakeShotsBeforeCut());
    }

    public void TakePicturesAndUploadStarter()
    {
        SetDefaultScreenShotBG();
        StartRoutine(PhotoShoot.TakePicturesAndUpload());
    }

    /// <summary>Leaves the gallery's upload panel for the haircut.</summary>
    public void BackToCutHair()
    {
        Panel.BackToGamePlay();
        ChoosePhotoToUpload.Active = Panel.UpArrow.Active = BottomBarTools.Active = false;
        BottomBar.Active = BottomBarMain.Active = true;
        TattoController();
    }

    public IEnumerable<Wait> TakeShotAfterCutAsync(SideType side) => PhotoShoot.TakeShotAfterCut(side);

    public IEnumerable<Wait> TakeShotBeforeCutAsync(SideType side) => PhotoShoot.TakeShotBeforeCut(side);

    /// <summary>Keeps what the photo camera has just drawn as the photo that is being taken.</summary>
    public void HandlePostRender(Camera camera) => PhotoShoot.HandlePostRender(camera);

    /// <summary>Photos are taken by <see cref="TakePicturesAndUploadStarter"/> instead.</summary>
    public void TakePicture()
    {
    }

    /// <summary>A new texture with the picture at another size.</summary>
    public static Texture ResizeTexture(Texture texture, int width, int height) => texture.Resized(width, height);

    public static Texture ScaleTexture(Texture source, int width, int height) => ResizeTexture(source, width, height);

    /// <summary>Fills the destination, at its own size, with the source's picture.</summary>
    public static void ResizeInto(Texture? source, Texture? destination)
    {
        if (source is not { IsEmpty: false } || destination is not { IsEmpty: false })
            return;

        ResizeTexture(source, destination.Width, destination.Height).Pixels.CopyTo(destination.Pixels);
        destination.Apply();
    }

    public Texture? GetTexture(int index) => PhotoShoot.GetTexture(index);

    public Texture? GetIconTexture(int index) => PhotoShoot.GetIconTexture(index);

    public Picture ConvertTexToSprite(SideType side, bool before, int poolIndex) => PhotoShoot.ConvertTexToSprite(side, before, poolIndex);

    public Picture ConvertTexToSpriteForIcon(SideType side, bool before, int poolIndex) =>
        PhotoShoot.ConvertTexToSpriteForIcon(side, before, poolIndex);
}
