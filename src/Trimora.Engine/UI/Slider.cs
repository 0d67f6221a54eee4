namespace Trimora.Engine.UI;

/// <summary>A value chosen along the width of the content area, by pointer or with the arrow keys.</summary>
public abstract class Slider(float min, float max, float initial) : Control, IDragHandler
{
    const int KeySteps = 20;

    float current = initial;

    /// <summary>Raised whenever the value changes, by the player's hand or by code.</summary>
    public event Action<float>? ValueChanged;

    public float Min => min;
    public float Max => max;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            ChangeLook(ref current, Math.Clamp(value, min, max));
            if (current != before)
                ValueChanged?.Invoke(current);
        }
    }

    /// <summary>The value as a part of the range.</summary>
    public float Fraction => (Value - min) / (max - min);

    public override void OnPointerDown(Finger finger)
    {
        base.OnPointerDown(finger);
        OnPointerMove(finger);
    }

    public override void OnPointerMove(Finger finger) =>
        Value = float.Lerp(min, max, (Rect.FromScreen(finger.Position).X - Rect.Local.X - Padding.Left) / ContentArea.Width);

    public bool TakeDrag(Finger finger) => IsInteractable;

    protected internal override bool OnKey(KeyPress press)
    {
        if (press.Key is not (Key.Left or Key.Right))
            return false;

        Value += (press.Key == Key.Right ? 1 : -1) * (max - min) / KeySteps;
        return true;
    }
}
