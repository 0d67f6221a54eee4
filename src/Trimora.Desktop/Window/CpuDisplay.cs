namespace Trimora.Desktop.Window;

/// <summary>
/// Draws on the CPU and copies the changed parts of each frame to the window, whose own pixels may be of any format and vanish
/// with any resize.
/// </summary>
sealed unsafe class CpuDisplay : Display
{
    readonly SDL_Window* window;
    SDL_Rect[] updated = new SDL_Rect[8];
    SDL_Surface* lastTarget;

    public CpuDisplay(SDL_Window* window)
    {
        this.window = window;

        // Left alone, SDL would present through the software OpenGL that this display is meant to avoid. Other systems offer no other way.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    public override string Name => "the CPU";

    public override void Present(IReadOnlyList<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return;

        using var frame = Surface.PeekPixels();
        var whole = SKRectI.Create(Math.Min(frame.Width, target->w), Math.Min(frame.Height, target->h));

        // The window's own pixels are new after a resize, and hold nothing of the frames before.
        var isNew = target != lastTarget;
        lastTarget = target;
        if (updated.Length < changed.Count)
            updated = new SDL_Rect[changed.Count];

        var count = 0;
        for (var i = 0; i < (isNew ? 1 : changed.Count); i++)
        {
            var part = SKRectI.Intersect(isNew ? whole : changed[i], whole);
            if (part.Width <= 0 || part.Height <= 0)
                continue;

            // Whole rows: where the two pitches are equal, SDL copies the rows as one block, which would run past the last row's end.
            var from = (byte*)frame.GetPixels() + (part.Top * frame.RowBytes);
            var to = (byte*)target->pixels + (part.Top * target->pitch);
            SDL_ConvertPixels(whole.Width, part.Height, SDL_PIXELFORMAT_BGRX32, (nint)from, frame.RowBytes, target->format, (nint)to, target->pitch);
            updated[count++] = new() { x = part.Left, y = part.Top, w = part.Width, h = part.Height };
        }

        fixed (SDL_Rect* rects = updated)
            SDL_UpdateWindowSurfaceRects(window, rects, count);
    }

    protected override SKSurface CreateSurface() =>
        SKSurface.Create(new SKImageInfo(Size.Width, Size.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
}
