using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

/// <summary>What a set-up changes around a series of photos. A step whose camera or photo background is missing is skipped.</summary>
sealed record PhotoSet(Camera? Camera, LayoutRect BackgroundImage, SceneObject? PhotoBackground, SceneObject MainBackground);

/// <summary>How one character is photographed. The customer follows the main camera, so moving that moves them within the photo.</summary>
abstract class ScreenshotTransformer
{
    const int UndefinedAtHeight = 2436;

    Vector2 _aspectRatioTranslationModifier;

    public Vector2 _mainCameraTranslation { get; init; }

    /// <summary>For a side that is listed, this shift takes the place of <see cref="_mainCameraTranslation"/>.</summary>
    public Dictionary<SideType, Vector2> _perPerspectiveTranslations { get; init; } = [];

    /// <summary>How many frames are drawn before a photo is taken.</summary>
    public int _framesToWait { get; init; } = 1;

    public float _gameOrthographicSize { get; init; } = World.HalfHeight;

    public float _screenshotOrthographicSize { get; init; } = World.HalfHeight;

    public Vector2 _originalCameraPosition { get; private set; }

    Vector2 _modifiedCameraTranslation => _mainCameraTranslation - _aspectRatioTranslationModifier;

    /// <summary>How far the camera is lowered on a screen of this size; only very large ones need it.</summary>
    public static float ShiftFor(int width, int height) =>
        height <= 2000 || width <= 1500 ? 0 : 0.85f * (height == UndefinedAtHeight ? 1 : 1 - 1f / (height - UndefinedAtHeight));

    public virtual void Init() => _aspectRatioTranslationModifier = new(0, ShiftFor(App.Screen.Width, App.Screen.Height));

    public virtual void Reset(PhotoSet set)
    {
    }

    public virtual void TransformBeforeShot(PhotoSet set)
    {
        if (set is not { Camera: not null, PhotoBackground: not null })
            return;

        SwapBackgrounds(set, forPhotos: true);
        MoveCameraIn(set.Camera);
    }

    public virtual void TransformAfterShot(PhotoSet set)
    {
        if (set is not { Camera: not null, PhotoBackground: not null })
            return;

        SwapBackgrounds(set, forPhotos: false);
        MoveCameraBack(set.Camera);
    }

    public virtual void TransformBeforePerPerspective(PhotoSet set, SideType side)
    {
        if (_perPerspectiveTranslations.TryGetValue(side, out var translation))
            set.Camera?.Position = _originalCameraPosition + translation - _aspectRatioTranslationModifier;
    }

    public virtual void TransformAfterPerPerspective(PhotoSet set, SideType side) =>
        set.Camera?.Position = _originalCameraPosition + _modifiedCameraTranslation;

    protected static void SwapBackgrounds(PhotoSet set, bool forPhotos) =>
        (set.PhotoBackground!.Active, set.MainBackground.Active) = (forPhotos, !forPhotos);

    protected void MoveCameraIn(Camera? camera)
    {
        _originalCameraPosition = camera?.Position ?? default;
        camera?.Position += _modifiedCameraTranslation;
        camera?.OrthographicSize = _screenshotOrthographicSize;
    }

    protected void MoveCameraBack(Camera? camera)
    {
        camera?.Position = _originalCameraPosition;
        camera?.OrthographicSize = _gameOrthographicSize;
    }
}

sealed class BasicScreenshotTransformer : ScreenshotTransformer;

/// <summary>A set-up that also sizes the photo background, or does without it.</summary>
sealed class ControlledScreenshotTransformer : ScreenshotTransformer
{
    public bool _useCustomBackground { get; init; } = true;

    /// <summary>The inset on the left and on the right, as a fraction of the screen's width.</summary>
    public float _customBackgroundWidthModifier { get; init; } = -0.10666f;

    /// <summary>The inset at the top and at the bottom, as a fraction of the screen's height.</summary>
    public float _customBackgroundHeightModifier { get; init; } = -0.48638f;

    public override void TransformBeforeShot(PhotoSet set)
    {
        if (UsesBackgroundOf(set))
        {
            set.BackgroundImage.SetLeft(_customBackgroundWidthModifier * App.Screen.Width);
            set.BackgroundImage.SetRight(_customBackgroundWidthModifier * App.Screen.Width);
            set.BackgroundImage.SetTop(_customBackgroundHeightModifier * App.Screen.Height);
            set.BackgroundImage.SetBottom(_customBackgroundHeightModifier * App.Screen.Height);
            SwapBackgrounds(set, forPhotos: true);
        }

        MoveCameraIn(set.Camera);
    }

    public override void TransformAfterShot(PhotoSet set)
    {
        if (UsesBackgroundOf(set))
            SwapBackgrounds(set, forPhotos: false);

        MoveCameraBack(set.Camera);
    }

    bool UsesBackgroundOf(PhotoSet set) => _useCustomBackground && set.PhotoBackground is not null;
}
