namespace Trimora.Engine.UI;

/// <summary>Something the player operates. The engine's controls know how they behave; subclasses draw their states.</summary>
public abstract class Control : SceneObject, IPointerHandler
{
    protected Control() => BlocksPointer = true;

    public bool IsHovered
    {
        get;
        internal set => ChangeLook(ref field, value);
    }

    /// <summary>Whether a finger that went down on the control is on it now.</summary>
    public bool IsPressed
    {
        get;
        private set => ChangeLook(ref field, value);
    }

    public bool IsFocused => App.Focus.Current == this;
    public bool ShowsFocusRing => IsFocused && App.Focus.IsVisible;

    /// <summary>Whether Tab stops here.</summary>
    public bool Focusable { get; set; } = true;

    public CursorShape Cursor { get; set; } = CursorShape.Hand;

    protected internal virtual bool TakesText => false;

    /// <summary>True while the control's own popup is what covers it.</summary>
    protected internal virtual bool HoldsFocusWhenCovered => false;

    public virtual void OnPointerDown(Finger finger) => IsPressed = true;

    public virtual void OnPointerMove(Finger finger) => IsPressed = Rect.Contains(finger.Position);

    public virtual void OnPointerUp(Finger finger, bool tapped) => IsPressed = false;

    /// <summary>A key for the focused control; true if the control took it.</summary>
    protected internal virtual bool OnKey(KeyPress press) => false;

    protected internal virtual void OnText(string text)
    {
    }

    protected internal virtual void OnComposition(string text)
    {
    }

    protected internal virtual void OnFocusChanged(bool focused)
    {
    }
}
