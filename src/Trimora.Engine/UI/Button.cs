namespace Trimora.Engine.UI;

/// <summary>A control that is tapped, or operated with Enter or Space. By itself it is invisible.</summary>
public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Marks a back or close button: Esc presses the topmost one that is not covered.</summary>
    public bool IsBack { get; set; }

    public virtual void Click() => Clicked?.Invoke();

    public void RemoveAllActions() => Clicked = null;

    public override void OnPointerUp(Finger finger, bool tapped)
    {
        base.OnPointerUp(finger, tapped);
        if (tapped)
            Click();
    }

    protected internal override bool OnKey(KeyPress press)
    {
        if (press.Key is not (Key.Enter or Key.Space))
            return false;

        Click();
        return true;
    }
}
