/*
 * Plain values that the input code passes around: keys, a key press with its modifiers, mouse
 * buttons and cursor shapes, none with behaviour beyond equality.
 */
namespace Trimora.Engine.Input;

public enum Key
{
    None,
    Escape,
    Tab,
    Enter,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    A,
    C,
    S,
    V,
    X,
}

/// <param name="Command">Control, or the command key on a Mac.</param>
public readonly record struct KeyPress(Key Key, bool Shift = false, bool Command = false);

public enum MouseButton
{
    Left,
    Right,
}

public enum CursorShape
{
    Arrow,
    Hand,
    Text,
}
