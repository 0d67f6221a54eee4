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

    public SKCanvas BeginFrame(out bool keepsLastFrame)
    {
        keepsLastFrame = surface is not null && surfaceSize == Size;
        if (!keepsLastFrame)
        {
            surface?.Dispose();
            (surface, surfaceSize) = (CreateSurface(), Size);
        }

        return surface!.Canvas;
    }

    public abstract void Present(IReadOnlyList<SKRectI> changed);

    public virtual void Dispose() => surface?.Dispose();

    protected abstract SKSurface CreateSurface();
}
