/*
 * Turns pointer, keyboard and input-method events into changes of a TextEditor, which holds the
 * text, the caret and the selection. Those changes go through Edit, which redraws afterwards. Text
 * still being composed waits in composition, outside Text, until OnText replaces it with the final
 * text; meanwhile OnKey swallows the keys.
 */
namespace Trimora.Engine.UI;

/// <summary>One line of editable text, drawn in the content area. Enter submits, or moves on where nothing listens for that.</summary>
public abstract partial class InputField : Control, IDragHandler
{
    const float DoubleClickSeconds = 0.35f;

    readonly TextEditor editor = new();
    string composition = "";
    /// <summary>
    /// Infinitely long ago, so that the first press cannot count as the second of a double click.
    /// </summary>
    float lastClickTime = float.NegativeInfinity;

    protected InputField(TextStyle style, InputColors colors) => (Style, this.colors, Cursor) = (style, colors, CursorShape.Text);

    public event Action? Submitted;

    /// <summary>Raised when the field gets the keyboard.</summary>
    public event Action? Selected;

    public string Text
    {
        get => editor.Text;
        set => Edit(() => editor.Reset(value));
    }

    /// <summary>Shows dots for the text, and keeps it out of the clipboard.</summary>
    public bool IsPassword
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public int MaxLength
    {
        get => editor.MaxLength;
        set => editor.MaxLength = value;
    }

    protected internal override bool TakesText => true;

    public override void OnPointerDown(Finger finger)
    {
        // A second press within 0.35 seconds selects everything; any other puts the caret at the
        // nearest stop.
        Edit(App.Time.Now - lastClickTime < DoubleClickSeconds ? editor.SelectAll : () => editor.MoveTo(StopAt(finger), selecting: false));
        lastClickTime = App.Time.Now;
    }

    /// <summary>
    /// Left empty because the base would set IsPressed from the finger's position, while
    /// OnPointerDown here never sets it.
    /// </summary>
    public override void OnPointerMove(Finger finger)
    {
    }

    /// <summary>
    /// A mostly vertical drag is refused, which leaves it free for another handler.
    /// </summary>
    public bool TakeDrag(Finger finger) => IsInteractable && Flick.AxisOf(finger) == Axis.Horizontal;

    public void OnDrag(Finger finger) => Edit(() => editor.MoveTo(StopAt(finger), selecting: true));

    protected internal override void OnFocusChanged(bool focused)
    {
        // Text half composed is dropped, not committed, whether the focus comes or goes.
        composition = "";
        if (!focused)
            return;

        Edit(editor.SelectAll);
        Selected?.Invoke();
    }

    protected internal override void OnText(string text)
    {
        // Cleared before the redraw, or the composed text would be drawn beside the final text
        // that replaces it.
        composition = "";
        Edit(() => editor.Insert(text));
    }

    protected internal override void OnComposition(string text) => Edit(() =>
    {
        composition = text;
        // Composing over a selection replaces it, as typing does, and inserting nothing deletes
        // it. An empty composition leaves the selection alone.
        if (text != "" && editor.HasSelection)
            editor.Insert("");
    });

    protected internal override bool OnKey(KeyPress press)
    {
        // While text is being composed, the keys belong to the input method.
        if (composition != "")
            return true;

        if (press.Key == Key.Enter)
            Submit();
        else if (EditFor(press) is { } edit)
            Edit(edit);

        // Other keys count as taken even when they edit nothing, since letters arrive separately
        // through OnText.
        return press.Key is not (Key.Tab or Key.Escape or Key.PageUp or Key.PageDown);
    }

    /// <summary>
    /// Gives null for a key that edits nothing, such as A, C, X or V without Command.
    /// </summary>
    Action? EditFor(KeyPress press) => press switch
    {
        { Key: Key.Left or Key.Right } => () => editor.Step(press.Key == Key.Right, byWord: press.Command, selecting: press.Shift),
        { Key: Key.Home or Key.End } => () => editor.MoveTo(press.Key == Key.End ? Text.Length : 0, selecting: press.Shift),
        { Key: Key.Backspace or Key.Delete } => () => editor.Delete(press.Key == Key.Delete, byWord: press.Command),
        { Key: Key.A, Command: true } => editor.SelectAll,
        { Key: Key.C or Key.X, Command: true } => () => Copy(cut: press.Key == Key.X),
        { Key: Key.V, Command: true } => () => editor.Insert(App.Device.Clipboard),
        _ => null,
    };

    void Copy(bool cut)
    {
        // A password can be neither copied nor cut, so a refused cut leaves the text as it was.
        if (IsPassword || !editor.HasSelection)
            return;

        // The clipboard must be filled first, because the cut removes the selected text.
        App.Device.Clipboard = Text[editor.Selection];
        if (cut)
            editor.Insert("");
    }

    void Submit()
    {
        // An event without subscribers is null, and then Enter moves the focus on.
        if (Submitted is null)
            App.Focus.Step();
        else
            Submitted();
    }

    void Edit(Action change)
    {
        change();
        Redraw();
    }
}
