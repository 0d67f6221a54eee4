using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// Taking one photo.
sealed partial class CutHair
{
    public const int PhotoWidth = 650;
    public const int PhotoHeight = 700;

    /// <summary>Half the height of the picture, in the camera's units.</summary>
    const float PhotoSize = 1.8f;

    const float WheelchairGirlPhotoSize = 1.6f;

    /// <summary>How far above the customer's middle the camera looks, as a share of its size.</summary>
    const float PhotoRise = 0.3f;

    Texture? photoBeingTaken;

    public required PhotoStudio Studio { get; init; }

    public required PlatformTextureTable RenderTargets { get; init; }

    public int EndOfFramesToWait { get; init; }

    /// <summary>The photos of the finished cut. One that has not been taken is empty.</summary>
    public Dictionary<SideType, Texture> AfterPhotoCamTex { get; } = OnePerSide();

    /// <summary>The photos of the customer as they came in. Only the front's is taken.</summary>
    public Dictionary<SideType, Texture> BeforePhotoCamTex { get; } = OnePerSide();

    public Texture AfterPhotoCamTexFront => AfterPhotoCamTex[SideType.Front];
    public Texture AfterPhotoCamTexRight => AfterPhotoCamTex[SideType.Right];
    public Texture AfterPhotoCamTexBack => AfterPhotoCamTex[SideType.Back];
    public Texture AfterPhotoCamTexLeft => AfterPhotoCamTex[SideType.Left];
    public Texture BeforePhotoCamTexFront => BeforePhotoCamTex[SideType.Front];
    public Texture BeforePhotoCamTexRight => BeforePhotoCamTex[SideType.Right];
    public Texture BeforePhotoCamTexBack => BeforePhotoCamTex[SideType.Back];
    public Texture BeforePhotoCamTexLeft => BeforePhotoCamTex[SideType.Left];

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

    public IEnumerable<Wait> TakeShotAfterCutAsync(SideType side) => TakePictureAsync(AfterPhotoCamTex, side);

    public IEnumerable<Wait> TakeShotBeforeCutAsync(SideType side) => TakePictureAsync(BeforePhotoCamTex, side);

    /// <summary>Keeps what the photo camera has just drawn as the photo that is being taken.</summary>
    public void HandlePostRender(Camera camera)
    {
        if (camera != white.pages.PhotoCam || camera.Target is null || photoBeingTaken is null)
            return;

        CopyTextureTo(ScaleTexture(camera.Target, PhotoWidth, PhotoHeight), photoBeingTaken);
        photoBeingTaken.Format = TextureFormat.RGB24;
    }

    /// <summary>Photos are taken by <see cref="TakePicturesAndUploadStarter"/> instead.</summary>
    public void TakePicture()
    {
    }

    static Dictionary<SideType, Texture> OnePerSide() => Enum.GetValues<SideType>().ToDictionary(side => side, _ => new Texture());

    /// <summary>The "before" of the gallery's before-and-after picture.</summary>
    IEnumerable<Wait> TakeUncutPhoto()
    {
        SetDefaultScreenShotBG();
        return TakeShotBeforeCutAsync(SideType.Front);
    }

    IEnumerable<Wait> TakePictureAsync(Dictionary<SideType, Texture> photos, SideType side)
    {
        var platform = Environment.OSVersion.Platform;
        if (!RenderTargets.TryGetValue(platform, out var target))
            throw new InvalidOperationException($"Missing RenderTexture for {platform}");

        yield return Wait.NextFrame;
        for (var frame = 0; frame < Transformer._framesToWait; frame++)
            yield return Wait.EndOfFrame;

        for (var frame = 0; frame < EndOfFramesToWait; frame++)
            yield return Wait.NextFrame;

        var camera = white.pages.PhotoCam;
        var size = EditorCharacter == CharacterType.WheelchairGirl ? WheelchairGirlPhotoSize : PhotoSize;
        var customerShift = white.pages.Camera.Position - Transformer._originalCameraPosition;
        Studio.Aim(new Vector2(0, PhotoRise * size) - customerShift, size);

        (camera.Target, photoBeingTaken) = (target, photos[side]);
        camera.Render(Studio.Background, CharacterHolder);
        HandlePostRender(camera);
        (camera.Target, photoBeingTaken) = (null, null);
    }
}
