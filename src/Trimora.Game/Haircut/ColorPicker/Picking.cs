using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>An area that picks for as long as the finger that went down on it is held, wherever that finger goes.</summary>
abstract class Picking : Component, IPointerHandler
{
    /// <summary>The marker.</summary>
    public required Box Picker { get; init; }

    public LayoutRect LayoutRect => Object.Rect;

    protected Vector2 position { get; private set; }
    protected bool picking { get; private set; }

    public void OnPointerDown(Finger finger) => (picking, position) = (true, finger.Position);

    public void OnPointerMove(Finger finger) => position = finger.Position;

    public void OnPointerUp(Finger finger, bool tapped) => picking = false;
}

/// <summary>The hue bar. It begins at the screen's left edge.</summary>
sealed class PickHue : Picking
{
    public float hue { get; private set; }

    protected override void OnFrame()
    {
        if (picking)
        {
            hue = position.X / LayoutRect.Width;
            white.pages.ColorPicker.ChooseHue(hue);
        }

        // The marker stays wholly on the screen, rim and all, where it can be seen.
        var reach = Math.Max(0, LayoutRect.Width - Picker.Rect.Width - 2 * ColorPickerView.MarkerRimWidth) / 2;
        Picker.Rect.AnchoredPosition = new(Math.Clamp(LayoutRect.Width * (hue - 0.5f), -reach, reach), 0);
        Picker.Fill = ColorPicker.FromHsv(white.pages.ColorPicker.hue, 1, 1);
    }
}

/// <summary>The square: saturation to the right, brightness upwards.</summary>
sealed class PickColor : Picking
{
    public float saturation { get; private set; } = 1;
    public float brightness { get; private set; } = 1;

    /// <summary>The rectangle on the screen, measured from the screen's top left.</summary>
    public static Rect LayoutRectToScreenSpace(LayoutRect rect) =>
        rect.ScreenBounds with { Y = App.Screen.Height - rect.ScreenBounds.YMax };

    protected override void OnFrame()
    {
        var picker = white.pages.ColorPicker;
        if (picking)
        {
            var share = (LayoutRect.FromScreen(position) - LayoutRect.Local.Min) / LayoutRect.Size;
            (saturation, brightness) = (share.X, share.Y);
            picker.ChooseSaturation(saturation);
            picker.ChooseBrightness(brightness);
        }

        Picker.Rect.AnchoredPosition = new Vector2(picker.saturation - 0.5f, picker.brightness - 0.5f) * LayoutRect.Size;
        Picker.Fill = white.pages.CutHair.RecentColor;
    }
}
