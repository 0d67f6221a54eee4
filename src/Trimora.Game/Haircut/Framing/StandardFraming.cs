using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Scales its object so that, at the standard scale, the customer fills the room between the bars.</summary>
sealed class StandardFraming : ScreenScaler
{
    /// <summary>Screen pixels to one of the character holder's units, on a screen of 9 by 16 or taller.</summary>
    public const float PixelsPerUnit = 320;

    public const float Top = 152;
    public const float Bottom = Theme.ToolBarHeight;

    protected override void OnEnable() => Rescale();

    protected override void Rescale()
    {
        var fitting = (App.Screen.Height - Top - Bottom) / CharacterLayers.QuadSide;
        Object.Rect.Scale = new(Math.Min(fitting, PixelsPerUnit) / RectScaleWithScreen.StandardScale);
    }
}
