namespace Trimora.Engine.Input;

/// <summary>
/// Where the host reports what the player does. Positions are on the virtual screen. The next frames act on it, in order.
/// </summary>
public sealed class InputQueue
{
    internal const long MouseId = -1;

    internal Queue<InputEvent> Events { get; } = new();

    public void MouseMove(Vector2 position) => Events.Enqueue(new(InputKind.Move, MouseId, position));

    public void MouseDown(MouseButton button, Vector2 position) =>
        Events.Enqueue(new(button == MouseButton.Left ? InputKind.Down : InputKind.GrabDown, MouseId, position));

    public void MouseUp(MouseButton button, Vector2 position) =>
        Events.Enqueue(new(button == MouseButton.Left ? InputKind.Up : InputKind.GrabUp, MouseId, position));

    /// <summary>Positive notches are to the right and away from the player.</summary>
    public void Wheel(Vector2 notches, bool shift) => Events.Enqueue(new(InputKind.Wheel, Vector: notches, Key: new(Key.None, shift)));

    public void TouchDown(long id, Vector2 position) => Events.Enqueue(new(InputKind.Down, id, position));

    public void TouchMove(long id, Vector2 position) => Events.Enqueue(new(InputKind.Move, id, position));

    public void TouchUp(long id, Vector2 position) => Events.Enqueue(new(InputKind.Up, id, position));

    /// <summary>Lifts every finger and button without tapping anything, as when the window loses the focus.</summary>
    public void ReleaseAll() => Events.Enqueue(new(InputKind.ReleaseAll));

    public void KeyDown(KeyPress key) => Events.Enqueue(new(InputKind.Key, Key: key));

    public void Text(string text) => Events.Enqueue(new(InputKind.Text, Text: text));

    /// <summary>The unfinished text of a dead key or an input method. The empty text ends it.</summary>
    public void Composition(string text) => Events.Enqueue(new(InputKind.Composition, Text: text));

    public void DropFile(string path) => Events.Enqueue(new(InputKind.Drop, Text: path));
}

enum InputKind
{
    Move,
    Down,
    Up,
    GrabDown,
    GrabUp,
    Wheel,
    ReleaseAll,
    Key,
    Text,
    Composition,
    Drop,
}

readonly record struct InputEvent(InputKind Kind, long Id = 0, Vector2 Vector = default, KeyPress Key = default, string Text = "");
