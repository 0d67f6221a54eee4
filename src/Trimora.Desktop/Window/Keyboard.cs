using Trimora.Engine.Input;

namespace Trimora.Desktop.Window;

static class Keyboard
{
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// Null for a key that the engine has no use for. Holding a key repeats it, unless that would press button after button.
    /// </summary>
    public static KeyPress? Translate(in SDL_KeyboardEvent e)
    {
        var key = Translate((uint)e.key);
        if (key == Key.None || (e.repeat && key is Key.Escape or Key.Enter or Key.Space))
            return null;

        // Windows reports AltGr, which types letters, as Control and Alt.
        var isCommand = (e.mod & Command) != 0 && (e.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        return new(key, Shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0, isCommand);
    }

    static Key Translate(uint code) => code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_TAB or SDLK_LEFT_TAB => Key.Tab,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_PAGEUP => Key.PageUp,
        SDLK_PAGEDOWN => Key.PageDown,
        >= SDLK_A and <= SDLK_Z when Enum.TryParse<Key>($"{(char)code}", ignoreCase: true, out var letter) => letter,
        _ => Key.None,
    };
}
