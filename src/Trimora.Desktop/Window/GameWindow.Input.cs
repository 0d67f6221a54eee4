/*
 * Shows the engine's cursor shape and text input area through SDL, remembering what was last set
 * so that repeated calls with the same values cost no system call.
 */
using Trimora.Engine.Graphics;
using Trimora.Engine.Input;

namespace Trimora.Desktop.Window;

sealed unsafe partial class GameWindow
{
    readonly Dictionary<CursorShape, nint> cursors = [];
    CursorShape shownCursor;
    Rect? textArea;

    public void ShowCursor(CursorShape shape)
    {
        if (shape == shownCursor)
            return;

        shownCursor = shape;
        // Each shape's system cursor is created on first use and kept for later.
        if (!cursors.TryGetValue(shape, out var cursor))
        {
            cursors[shape] = cursor = (nint)SDL_CreateSystemCursor(shape switch
            {
                CursorShape.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                CursorShape.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
            });
        }

        SDL_SetCursor((SDL_Cursor*)cursor);
    }

    /// <summary>Has the system send typed text, and open its input method beside the area of the screen; null stops both.</summary>
    public void TakeTextAt(Rect? area, Screen screen)
    {
        // Screen.ToWindow yields pixels and SDL wants points: at a density of 2, pixel 300 is
        // point 150.
        var inWindow = area is { } on
            ? Rect.Between(screen.ToWindow(new(on.X, on.YMax)) / PixelDensity, screen.ToWindow(new(on.XMax, on.Y)) / PixelDensity)
            : (Rect?)null;
        if (inWindow == textArea)
            return;

        if (inWindow is var (x, y, width, height))
        {
            var points = new SDL_Rect { x = (int)x, y = (int)y, w = (int)width, h = (int)height };
            SDL_SetTextInputArea(Handle, &points, cursor: 0);
            // Only the step from no area to one starts text input; a moved area just updates its
            // place. So textArea must keep its earlier value until the end.
            if (textArea is null)
                SDL_StartTextInput(Handle);
        }
        else
        {
            SDL_StopTextInput(Handle);
        }

        textArea = inWindow;
    }
}
