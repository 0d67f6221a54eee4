using Trimora.Desktop.Settings;

namespace Trimora.Desktop.Window;

/// <summary>The native window. SDL runs for as long as it exists.</summary>
sealed unsafe partial class GameWindow : IDisposable
{
    const float ShareOfDisplayHeight = 0.9f;
    const string VideoDriverVariable = "SDL_VIDEO_DRIVER";
    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    public GameWindow(DesktopSettings settings, string iconPath, ILogger log)
    {
        StartVideo();
        var size = settings.WindowSize ?? FitToDisplay();
        Display = OpenWithOpenGL(size, settings.Renderer) ?? OpenWithCpu(size);
        log.LogInformation("Drawing with {Display} under {Driver}", Display.Name, SDL_GetCurrentVideoDriver());

        SDL_SetWindowMinimumSize(Handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SetIcon(iconPath);
        X11Errors.Watch(Handle);
        SDL_ShowWindow(Handle);
    }

    public SDL_Window* Handle { get; private set; }

    public Display Display { get; }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels for each of the points that the system measures windows and the mouse in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>Whether another program destroyed the window, which the game takes as a close.</summary>
    public bool WasDestroyed => X11Errors.WindowWasLost;

    /// <summary>Takes the window off the screen. A destroyed one is off already, and SDL would wait for ever to hear it go.</summary>
    public void Hide()
    {
        if (!WasDestroyed)
            SDL_HideWindow(Handle);
    }

    public void Dispose()
    {
        Display.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // A finger arrives only as a touch, and a pen only as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Without a runtime folder, Wayland's library reports each attempt to connect as an error on the console, although X11 then
        // serves; so where no compositor can be reached, SDL is not sent to look for one.
        var driverIsChosen = Environment.GetEnvironmentVariable(VideoDriverVariable) is { Length: > 0 };
        if (OperatingSystem.IsLinux() && !driverIsChosen && !CanReachWayland(Environment.GetEnvironmentVariable))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,kmsdrm");

        // As a last resort SDL opens windows that nobody can see, which is of use only to someone who asked for it.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && !driverIsChosen))
        {
            throw new CannotStartException($"{Product.Name} needs a display to open its window on, and found none.");
        }
    }

    /// <summary>Whether a Wayland compositor could answer, going by the variables that its client library connects by.</summary>
    internal static bool CanReachWayland(Func<string, string?> variable) =>
        variable("WAYLAND_SOCKET") is { Length: > 0 }
        || Path.IsPathRooted(variable("WAYLAND_DISPLAY"))
        || Path.IsPathRooted(variable("XDG_RUNTIME_DIR"));

    static WindowSize FitToDisplay()
    {
        SDL_Rect room;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) ? (int)(room.h * ShareOfDisplayHeight) : 960;
        return new(height / 16 * 9, height / 16 * 16);
    }

    Display? OpenWithOpenGL(WindowSize size, Renderer renderer)
    {
        if (renderer == Renderer.Cpu || (renderer == Renderer.Auto && !MayHaveGraphicsCard()))
            return null;

        OpenGLDisplay.RequestFormat();
        Handle = SDL_CreateWindow(Product.Name, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is not null && OpenGLDisplay.TryCreate(Handle, evenInSoftware: renderer == Renderer.OpenGL) is { } display)
            return display;
        if (renderer == Renderer.OpenGL)
            throw new CannotStartException($"OpenGL is not available; try --Renderer Cpu. {SDL_GetError()}");

        SDL_DestroyWindow(Handle);
        return null;
    }

    /// <summary>
    /// False where no graphics card can be there. On Linux a card's driver makes a device: without one, OpenGL could only be emulated
    /// in software, and asking which it is would load that emulation's compiler, some fifty megabytes, merely to turn it down.
    /// </summary>
    static bool MayHaveGraphicsCard() => !OperatingSystem.IsLinux() || Directory.Exists("/dev/dri") || File.Exists("/dev/nvidiactl");

    CpuDisplay OpenWithCpu(WindowSize size)
    {
        Handle = SDL_CreateWindow(Product.Name, size.Width, size.Height, Flags);
        return Handle is not null ? new(Handle) : throw new CannotStartException($"The window cannot be opened: {SDL_GetError()}");
    }

    void SetIcon(string path)
    {
        var icon = SDL_LoadPNG(path);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
