namespace Trimora.Game.Frame;

/// <summary>
/// Shrinks what stands on the pavement as the entrance behind it shrinks on a squat screen, so that it stays below the shop front.
/// Its rectangle's pivot should be at its foot.
/// </summary>
sealed class ShopFrontFit : ScreenScaler
{
    protected override void Rescale() => Object.Rect.Scale = new(Backdrop.ScaleOn(App.Screen.Size));
}
