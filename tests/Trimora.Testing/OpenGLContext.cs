/*
 * Sets up an EGL context with no surface and wraps it in a Skia GRContext for tests to draw with.
 * TryCreate goes through the EGL calls in the order they depend on each other: display,
 * initialization, API, config, context, make current, and Skia last, because it looks up its
 * functions in the current context. A step that fails gives null instead of an exception. The
 * caller owns the result and disposes of it on the thread that created it, since a context is
 * current per thread.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trimora.Testing;

/// <summary>
/// OpenGL without a window or a display, current on the calling thread, so that a test draws as the window does on a graphics card;
/// where there is none, a software one draws the same way.
/// </summary>
public sealed partial class OpenGLContext : IDisposable
{
    const string Library = "libEGL.so.1";
    const int PlatformSurfaceless = 0x31DD;
    const int OpenGLApi = 0x30A2;
    const int None = 0x3038;

    /// <summary>
    /// Pairs of attribute and value, closed by None; EGL reads until it meets None, so the list
    /// must end with it. The sizes are minimums that a config has to meet.
    /// </summary>
    static readonly int[] Format =
    [
        0x3040, 0x0008, // renderable by OpenGL
        0x3033, 0x0001, // off screen
        0x3024, 8, 0x3023, 8, 0x3022, 8, 0x3021, 8, // red, green, blue, alpha
        0x3026, 8, // stencil
        None,
    ];

    readonly nint display;
    readonly nint context;

    OpenGLContext(nint display, nint context, GRContext skia) => (this.display, this.context, Skia) = (display, context, skia);

    /// <summary>Why a test on Linux fails without it.</summary>
    public const string Missing = "OpenGL without a window needs EGL and Mesa's drivers (libegl1, libegl-mesa0, libgl1-mesa-dri).";

    public GRContext Skia { get; }

    /// <summary>Null where the system offers no OpenGL without a window.</summary>
    public static OpenGLContext? TryCreate()
    {
        // Loading the library first turns a missing one into null; otherwise the first EGL call
        // would throw DllNotFoundException.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
            return null;

        var display = eglGetPlatformDisplay(PlatformSurfaceless, 0, 0);
        if (display == 0 || !eglInitialize(display, out _, out _) || !eglBindAPI(OpenGLApi))
            return null;

        var configs = new nint[1];
        // The call can succeed and still match no config, so the count is checked as well.
        if (!eglChooseConfig(display, Format, configs, 1, out var found) || found == 0)
            return Fail(display);

        var context = eglCreateContext(display, configs[0], 0, [None]);
        // Both surfaces are zero, so there is no default framebuffer to draw on, and drawing has
        // to go to an off-screen target made through Skia.
        if (context == 0 || !eglMakeCurrent(display, 0, 0, context))
            return Fail(display);

        using var functions = GRGlInterface.Create(eglGetProcAddress);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
            return Fail(display);

        return new(display, context, skia);

        static OpenGLContext? Fail(nint display)
        {
            eglTerminate(display);
            return null;
        }
    }

    public void Dispose()
    {
        // Skia goes first, while the context is still current, because it frees its GPU objects
        // through it. The context is then released from the thread, as EGL puts off destroying one
        // that is still current, and the display is closed last.
        Skia.Dispose();
        eglMakeCurrent(display, 0, 0, 0);
        eglDestroyContext(display, context);
        eglTerminate(display);
    }

    [LibraryImport(Library)]
    private static partial nint eglGetPlatformDisplay(int platform, nint nativeDisplay, nint attributes);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglInitialize(nint display, out int major, out int minor);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglBindAPI(int api);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglChooseConfig(nint display, int[] attributes, [Out] nint[] configs, int size, out int count);

    [LibraryImport(Library)]
    private static partial nint eglCreateContext(nint display, nint config, nint shareWith, int[] attributes);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglMakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglDestroyContext(nint display, nint context);

    [LibraryImport(Library)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool eglTerminate(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint eglGetProcAddress(string name);
}
