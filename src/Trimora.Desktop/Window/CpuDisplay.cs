namespace Trimora.Desktop.Window;

/// <summary>
/// Draws on the CPU and copies each frame to the window, whose own pixels may be of any format and vanish with any resize.
/// </summary>
sealed unsafe class CpuDisplay : Display
{
    readonly SDL_Window* window;

    public CpuDisplay(SDL_Window* window)
    {
        this.window = window;

        // Left alone, SDL would present through the software OpenGL that this display is meant to avoid. Other systems offer no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override string Name => "the CPU";

    public override void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        using var frame = Surface.PeekPixels();
        var (width, height) = (Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h));
        SDL_ConvertPixels(
            width, height, SDL_PIXELFORMAT_BGRX32, frame.GetPixels(), frame.RowBytes, target->format, target->pixels, target->pitch);
        SDL_UpdateWindowSurface(window);
    }

    protected override SKSurface CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
