using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trimora.Desktop.Window;

/// <summary>
/// Under X11 another program can destroy the window. The game hears of it, and every request about the window then fails, which
/// Xlib answers by ending the process on the spot, before anything is saved. Here both only mark the window as lost, so that the game
/// can quit as after a close; a failure about anything else gets the answer it had before.
/// </summary>
static unsafe class X11Errors
{
    const int DestroyNotify = 17;

    static nuint window;
    static delegate* unmanaged<nint, ErrorEvent*, int> earlierHandler;
    static volatile bool windowWasLost;

    public static bool WindowWasLost => windowWasLost;

    /// <summary>Watches the window, if it is an X11 one.</summary>
    public static void Watch(SDL_Window* handle)
    {
        var properties = SDL_GetWindowProperties(handle);
        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (window == 0 || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var setHandler))
        {
            return;
        }

        var set = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)setHandler;
        earlierHandler = set(&OnError);
        SDL_SetX11EventHook(&OnEvent, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool OnEvent(nint userData, nint xEvent)
    {
        var destroyed = (DestroyedEvent*)xEvent;
        if (destroyed->Type == DestroyNotify && destroyed->Window == window)
            windowWasLost = true;

        return true;
    }

    [UnmanagedCallersOnly]
    static int OnError(nint display, ErrorEvent* error)
    {
        if (windowWasLost || error->ResourceId == window)
        {
            windowWasLost = true;
            return 0;
        }

        return earlierHandler is null ? 0 : earlierHandler(display, error);
    }

    /// <summary>Xlib's XDestroyWindowEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DestroyedEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint EventWindow;
        public nuint Window;
    }

    /// <summary>The start of Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
    }
}
