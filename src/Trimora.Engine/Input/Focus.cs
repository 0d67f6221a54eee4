namespace Trimora.Engine.Input;

/// <summary>
/// The keyboard's side of the interface: which control has the keys, Tab to move on, Esc to go back, and keys that scroll.
/// </summary>
public sealed class Focus
{
    const float NotchesPerPage = 6;

    Control? current;

    public Control? Current => current is { IsShown: true, IsInteractable: true } ? current : null;

    /// <summary>Whether the focus came by the keyboard, and so is to be marked with a ring.</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Where on the screen text is being typed, for the host's input method; null when it is not.</summary>
    public Rect? TextInputArea => Current is { TakesText: true } control ? control.Rect.ScreenBounds : null;

    public void MoveTo(Control? control, bool byKeyboard = false)
    {
        // A control draws its own ring.
        IsVisible = byKeyboard;
        current?.Redraw();
        control?.Redraw();
        if (control == current)
            return;

        var previous = current;
        current = control;
        previous?.OnFocusChanged(false);
        control?.OnFocusChanged(true);
    }

    /// <summary>Moves to the next control in reading order, or the previous one, that the pointer could also get at.</summary>
    public void Step(bool backwards = false)
    {
        var controls = Shown(InReadingOrder(App.Stage.Root).OfType<Control>()).Where(control => control.Focusable).ToList();
        if (backwards)
            controls.Reverse();

        var next = controls.IndexOf(Current!) + 1;
        MoveTo(controls.Skip(next).Concat(controls.Take(next)).FirstOrDefault(Reach.CanGetAt), byKeyboard: true);
        if (Current is { } focused)
            focused.Parent?.FindAbove<ScrollView>()?.Reveal(focused);
    }

    internal void TakeClick(Control? clicked)
    {
        if (Current is not { HoldsFocusWhenCovered: true })
            MoveTo(clicked is { TakesText: true, IsInteractable: true } ? clicked : null);
    }

    /// <summary>The focused control, unless something has covered it since, which takes the focus from it.</summary>
    internal Control? Uncovered()
    {
        if (Current is { HoldsFocusWhenCovered: false } control && !Reach.CanGetAt(control))
            MoveTo(null);

        return Current;
    }

    internal bool TakeKey(KeyPress press)
    {
        if (Uncovered()?.OnKey(press) == true)
            return true;

        switch (press.Key)
        {
            case Key.Tab:
                Step(backwards: press.Shift);
                return true;
            case Key.Escape:
                Shown(App.Stage.Root.FindAll<Control>()).OfType<Button>().LastOrDefault(button => button.IsBack && Reach.ExposedPoint(button) is not null)?.Click();
                return true;
            case Key.Up or Key.Down or Key.PageUp or Key.PageDown:
                var notches = (press.Key is Key.Up or Key.PageUp ? 1 : -1) * (press.Key is Key.Up or Key.Down ? 1 : NotchesPerPage);
                return ListOnShow()?.OnWheel(new(0, notches)) ?? false;
            default:
                return false;
        }
    }

    static IEnumerable<Control> Shown(IEnumerable<Control> controls) => controls.Where(control => control is { IsShown: true, IsInteractable: true });

    /// <summary>The drawing order, but for the branches that read first, which go ahead of their siblings.</summary>
    static IEnumerable<SceneObject> InReadingOrder(SceneObject branch) =>
        branch.Children.Where(child => child.Active).OrderBy(child => !child.ReadsFirst).SelectMany(InReadingOrder).Prepend(branch);

    static ScrollView? ListOnShow() =>
        App.Stage.Root.FindAll<ScrollView>()
            .LastOrDefault(list => list is { IsShown: true, Axis: Axis.Vertical } && Reach.ExposedPoint(list) is not null);
}
