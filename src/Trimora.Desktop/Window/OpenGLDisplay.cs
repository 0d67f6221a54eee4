namespace Trimora.Desktop.Window;

sealed unsafe class OpenGLDisplay : Display
{
    const int StencilBits = 8;
    const uint GlRenderer = 0x1F01;
    const SKColorType Colors = SKColorType.Rgba8888;
    static readonly string[] SoftwareRenderers =
        ["llvmpipe", "softpipe", "swrast", "SwiftShader", "Software", "GDI Generic", "Basic Render"];

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    readonly SKPaint copying = new() { BlendMode = SKBlendMode.Src };
    SKSurface? windowBuffer;
    SKSizeI windowBufferSize;

    OpenGLDisplay(SDL_Window* window, SDL_GLContextState* context, GRContext skia, string renderer)
    {
        this.window = window;
        this.context = context;
        (this.skia, Name) = (skia, $"OpenGL on {renderer}");

        // The main loop keeps the pace itself.
        SDL_GL_SetSwapInterval(0);
    }

    public override string Name { get; }

    /// <summary>Must precede the creation of the window.</summary>
    public static void RequestFormat()
    {
        foreach (var channel in (SDL_GLAttr[])[SDL_GLAttr.SDL_GL_RED_SIZE, SDL_GLAttr.SDL_GL_GREEN_SIZE, SDL_GLAttr.SDL_GL_BLUE_SIZE])
            SDL_GL_SetAttribute(channel, 8);

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>Null where OpenGL is missing or too old, or is only emulated: Skia on the CPU is faster than that.</summary>
    public static OpenGLDisplay? TryCreate(SDL_Window* window, bool evenInSoftware)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var renderer = PtrToStringUTF8(getString(GlRenderer)) ?? "";
        if (evenInSoftware || !SoftwareRenderers.Any(renderer.Contains))
        {
            // Under GLX every name has an address, and calling one of EGL's ends the process.
            using var functions = GRGlInterface.Create(
                name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
            if (functions is not null && GRContext.CreateGl(functions) is { } skia)
                return new(window, context, skia, renderer);
        }

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <summary>The window's buffers keep nothing from one frame to the next, so the frame is drawn off screen and copied whole.</summary>
    public override void Present(IReadOnlyList<SKRectI> changed)
    {
        if (windowBuffer is null || windowBufferSize != Size)
        {
            windowBuffer?.Dispose();
            (windowBuffer, windowBufferSize) = (CreateWindowBuffer(), Size);
        }

        windowBuffer.Canvas.DrawSurface(Surface, 0, 0, copying);
        skia.Flush(submit: true);
        SDL_GL_SwapWindow(window);
    }

    public override void Dispose()
    {
        base.Dispose();
        windowBuffer?.Dispose();
        copying.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    protected override SKSurface CreateSurface() =>
        SKSurface.Create(skia, budgeted: true, new SKImageInfo(Size.Width, Size.Height, Colors, SKAlphaType.Premul));

    SKSurface CreateWindowBuffer()
    {
        var windowBuffer = new GRGlFramebufferInfo(0, Colors.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(Size.Width, Size.Height, sampleCount: 0, StencilBits, windowBuffer);
        return SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, Colors);
    }
}
