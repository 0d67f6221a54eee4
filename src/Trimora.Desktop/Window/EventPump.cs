/*
 * Drains SDL's event queue and turns what it finds into calls on the engine's input queue, screen
 * and runtime. Pump polls until nothing waits and hands each event to Take, which leaves buttons,
 * fingers and minimising to methods of their own. Mouse and finger positions become window pixels
 * first, then go through Screen.FromWindow. Closing and minimising are also kept as properties, to
 * be read after pumping.
 */
using System.Numerics;
using Trimora.Engine.Input;
using static SDL.SDL_EventType;

namespace Trimora.Desktop.Window;

/// <summary>Passes the system's events on to the engine.</summary>
sealed unsafe class EventPump(Runtime runtime, GameWindow window)
{
    const ulong EchoNanoseconds = 25_000_000;
    static readonly Vector2 Nowhere = new(-1);

    /// <summary>
    /// Shared by both buttons, in the nanoseconds of SDL's event timestamps, as is EchoNanoseconds.
    /// </summary>
    ulong lastReleaseTime;

    /// <summary>
    /// Once true it stays true. Setting it closes nothing, so whoever pumps has to act on it.
    /// </summary>
    public bool WindowWasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    InputQueue Queue => runtime.Input.Queue;

    /// <summary>Takes every event that is waiting; false when there was none.</summary>
    public bool Pump()
    {
        var any = false;
        for (SDL_Event next; SDL_PollEvent(&next); any = true)
            Take(next);

        return any;
    }

    void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                WindowWasClosed = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                runtime.Screen.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // With a button held the pointer keeps its last place, so a drag past the window's
            // edge is not cut off.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                Queue.MouseMove(Nowhere);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Queue.MouseMove(FromPoints(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                TakeButton(e.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // A wheel event carries no modifier keys, so Shift is read from the keyboard's
                // state.
                Queue.Wheel(new(e.wheel.x, e.wheel.y), shift: (SDL_GetModState() & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                TakeFinger(e.tfinger);
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.Translate(e.key) is { } press:
                Queue.KeyDown(press);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Queue.Text(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Queue.Composition(e.edit.GetText() ?? "");
                break;
            case SDL_EVENT_DROP_FILE when e.drop.GetData() is { } path:
                Queue.DropFile(path);
                break;
        }
    }

    void SetMinimised(bool minimised)
    {
        // Restoring and maximising both arrive as false, so maximising a visible window ends here
        // without a second SetPaused.
        if (minimised == IsMinimised)
            return;

        IsMinimised = minimised;
        runtime.SetPaused(minimised);
        runtime.Screen.Invalidate();
    }

    void TakeButton(in SDL_MouseButtonEvent e)
    {
        if (e.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;

        var button = e.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right;
        if (!e.down)
        {
            Queue.MouseUp(button, FromPoints(e.x, e.y));
            // Noted after each left or right release, for IsEcho to measure the next press
            // against.
            lastReleaseTime = e.timestamp;
        }
        else if (!IsEcho(e))
        {
            Queue.MouseDown(button, FromPoints(e.x, e.y));
        }
    }

    /// <summary>Where an X11 window manager looks at clicks first, a very short one can be reported twice, quicker than any hand.</summary>
    bool IsEcho(in SDL_MouseButtonEvent press) => press.clicks > 1 && press.timestamp - lastReleaseTime < EchoNanoseconds;

    void TakeFinger(in SDL_TouchFingerEvent e)
    {
        // Fingers on a touchpad are already moving the mouse.
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;

        // Negative numbers are the engine's own, for the mouse.
        var id = (long)e.fingerID & long.MaxValue;
        // SDL gives a finger's place as a share of the window: 0.5 across 1200 pixels is 600.
        // Pixel density plays no part, unlike in FromPoints.
        var position = runtime.Screen.FromWindow(new(e.x * window.PixelSize.Width, e.y * window.PixelSize.Height));
        if (e.type == SDL_EVENT_FINGER_DOWN)
            Queue.TouchDown(id, position);
        else if (e.type == SDL_EVENT_FINGER_MOTION)
            Queue.TouchMove(id, position);
        else if (e.type == SDL_EVENT_FINGER_UP)
            Queue.TouchUp(id, position);
        else
            Queue.ReleaseAll();
    }

    /// <summary>
    /// The mouse is measured in points: at a density of 2, (100, 50) is pixel (200, 100).
    /// </summary>
    Vector2 FromPoints(float x, float y) => runtime.Screen.FromWindow(new Vector2(x, y) * window.PixelDensity);
}
