using Trimora.Engine.Graphics;

namespace Trimora.Desktop.Window;

/// <summary>One way of getting Skia's drawing into the window.</summary>
abstract class Display : IDisplay, IDisposable
{
    SKSurface? surface;
    SKSizeI surfaceSize;

    /// <summary>The size of the next frame, in pixels.</summary>
    public SKSizeI Size { get; set; }

    public abstract string Name { get; }

    protected SKSurface Surface => surface!;

    public SKCanvas BeginFrame()
    {
        if (surface is null || surfaceSize != Size)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (CreateSurface(), Size);
        }

        return surface.Canvas;
    }

    public abstract void Present();

    public virtual void Dispose() => surface?.Dispose();

    protected abstract SKSurface CreateSurface();
}
