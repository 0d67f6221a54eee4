namespace Trimora.Game.Haircut;

sealed partial class UIManager
{
    const float CloseButtonDelay = 0.33f;

    /// <summary>Shows one picture of a gallery as large as it can be.</summary>
    public required SceneObject BarberCardFullImage { get; init; }

    public required Image BarberCardImage { get; init; }

    public required SceneObject FullImageCloseButton { get; init; }

    /// <summary>The close button comes a moment later, so that a double click does not close what it has just opened.</summary>
    public void ShowFullImage(Image image)
    {
        BarberCardImage.Picture = image.Picture;
        (FullImageCloseButton.Active, BarberCardFullImage.Active) = (false, true);
        After(CloseButtonDelay, () => FullImageCloseButton.Active = true);
    }
}
