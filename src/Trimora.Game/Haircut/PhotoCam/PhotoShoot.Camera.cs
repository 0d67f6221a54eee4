using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// Taking one photo, and the copies of the photos that the result screen shows.
sealed partial class PhotoShoot
{
    public const int PhotoWidth = 650;
    public const int PhotoHeight = 700;

    /// <summary>Half the height of the picture, in the camera's units.</summary>
    const float PhotoSize = 1.8f;

    const float WheelchairGirlPhotoSize = 1.6f;

    /// <summary>How far above the customer's middle the camera looks, as a share of its size.</summary>
    const float PhotoRise = 0.3f;

    const int PoolSize = 8;
    const int IconWidth = 182;
    const int IconHeight = 141;

    Texture? photoBeingTaken;
    Texture[] texturePool = [];
    Texture[] iconTexturePool = [];

    /// <summary>The photos of the finished cut. One that has not been taken is empty.</summary>
    public Dictionary<SideType, Texture> AfterPhotos { get; } = OnePerSide();

    /// <summary>The photos of the customer as they came in. Only the front's is taken.</summary>
    public Dictionary<SideType, Texture> BeforePhotos { get; } = OnePerSide();

    /// <summary>The part of the customer that a standard photo shows, in their own units.</summary>
    public Rect PhotoArea
    {
        get
        {
            var half = new Vector2(PhotoSize * PhotoWidth / PhotoHeight, PhotoSize) * PhotoStudio.Distance;
            var middle = (new Vector2(0, PhotoRise * PhotoSize) - Transformer._mainCameraTranslation) * PhotoStudio.Distance;
            return Rect.Between(middle - half, middle + half);
        }
    }

    public IEnumerable<Wait> TakeShotAfterCut(SideType side) => TakePicture(AfterPhotos, side);

    public IEnumerable<Wait> TakeShotBeforeCut(SideType side) => TakePicture(BeforePhotos, side);

    /// <summary>Keeps what the photo camera has just drawn as the photo that is being taken.</summary>
    public void HandlePostRender(Camera camera)
    {
        if (camera != white.pages.PhotoCam || camera.Target is null || photoBeingTaken is null)
            return;

        Keep(ScaledDown(camera.Target), photoBeingTaken);
    }

    public void CreatePools()
    {
        (texturePool, iconTexturePool) = (Pool(PhotoWidth, PhotoHeight), Pool(IconWidth, IconHeight));

        static Texture[] Pool(int width, int height) =>
            [.. Enumerable.Range(0, PoolSize).Select(_ => new Texture(width, height, TextureFormat.RGB24))];
    }

    public Texture? GetTexture(int index) => texturePool.ElementAtOrDefault(index);

    public Texture? GetIconTexture(int index) => iconTexturePool.ElementAtOrDefault(index);

    public Picture ConvertTexToSprite(SideType side, bool before, int poolIndex) => Convert(side, before, texturePool[poolIndex]);

    public Picture ConvertTexToSpriteForIcon(SideType side, bool before, int poolIndex) =>
        Convert(side, before, iconTexturePool[poolIndex]);

    static Dictionary<SideType, Texture> OnePerSide() => Enum.GetValues<SideType>().ToDictionary(side => side, _ => new Texture());

    /// <summary>The "before" of the gallery's before-and-after picture.</summary>
    IEnumerable<Wait> TakeUncutPhoto()
    {
        haircut.SetDefaultScreenShotBG();
        return TakeShotBeforeCut(SideType.Front);
    }

    IEnumerable<Wait> TakePicture(Dictionary<SideType, Texture> photos, SideType side)
    {
        var platform = Environment.OSVersion.Platform;
        if (!haircut.RenderTargets.TryGetValue(platform, out var target))
            throw new InvalidOperationException($"Missing RenderTexture for {platform}");

        yield return Wait.NextFrame;
        for (var frame = 0; frame < Transformer._framesToWait; frame++)
            yield return Wait.EndOfFrame;

        for (var frame = 0; frame < haircut.EndOfFramesToWait; frame++)
            yield return Wait.NextFrame;

        var camera = white.pages.PhotoCam;
        var size = haircut.EditorCharacter == CharacterType.WheelchairGirl ? WheelchairGirlPhotoSize : PhotoSize;
        var customerShift = white.pages.Camera.Position - Transformer._originalCameraPosition;
        haircut.Studio.Aim(new Vector2(0, PhotoRise * size) - customerShift, size);

        (camera.Target, photoBeingTaken) = (target, photos[side]);
        camera.Render(haircut.Studio.Background, haircut.CharacterHolder);
        camera.Target = null;

        // Scaling the picture down takes about as long as drawing it, so a worker does it while the next frames are drawn. Nothing
        // draws into the camera's target or shows it in the meantime.
        var scaled = App.Work.Run(() => ScaledDown(target));
        yield return Wait.For(scaled);
        Keep(scaled.Outcome(), photos[side]);
        photoBeingTaken = null;
    }

    static Texture ScaledDown(Texture drawn) => CutHair.ScaleTexture(drawn, PhotoWidth, PhotoHeight);

    static void Keep(Texture scaled, Texture photo)
    {
        CutHair.CopyTextureTo(scaled, photo);
        photo.Format = TextureFormat.RGB24;
    }

    Texture Convert(SideType side, bool before, Texture pooled)
    {
        CutHair.ResizeInto((before ? BeforePhotos : AfterPhotos)[side], pooled);
        App.Log.Info($"Photo size: {pooled.Width}x{pooled.Height}");
        return pooled;
    }
}
