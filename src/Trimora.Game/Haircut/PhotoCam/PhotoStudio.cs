namespace Trimora.Game.Haircut;

/// <summary>
/// What the photo camera looks at behind the customer. The studio measures in the customer's own units, from where they sit when they
/// are neither zoomed nor moved, so a photo does not depend on the window.
/// </summary>
sealed class PhotoStudio : SceneObject
{
    /// <summary>How many of the customer's units go to one of the camera's: enough for a top hat and the shoulders to fit in.</summary>
    public const float Distance = 1.12f;

    readonly SceneObject floor = new("Floor") { new StandardFraming() };

    public PhotoStudio() : base("PhotoStudio")
    {
        // The wallpaper hangs as it does on a screen of 9 by 16, whose middle lies below the middle of the room between the bars.
        var size = Backdrop.Painted / StandardFraming.PixelsPerUnit;
        var rise = (StandardFraming.Top - StandardFraming.Bottom) / 2 / StandardFraming.PixelsPerUnit;
        floor.Add(Background.Sized(size.X, size.Y).At(Anchors.Center, y: rise));
        Background.Add(Wallpaper);
        Add(floor);
        Add(Camera);

        // Only the photo camera draws the background, as a branch of its own.
        (Rect.Scale, Alpha) = (new(RectScaleWithScreen.StandardScale), 0);
    }

    public Camera Camera { get; } = new();

    public SceneObject Background { get; } = new SceneObject("PhotoBackground").Hidden();

    public Image Wallpaper { get; } = new(fit: Fit.Cover);

    /// <summary>Points the camera at a place in the studio. Both are in the camera's units.</summary>
    public void Aim(Vector2 position, float orthographicSize)
    {
        Camera.Position = World.FromScreen(Vector2.Transform(position * Distance, floor.Rect.ToScreen));
        Camera.OrthographicSize = orthographicSize * Distance * floor.Rect.ScreenScale.Y / World.PixelsPerUnit;
    }
}
