namespace Trimora.Engine.Graphics;

/// <summary>Where the host shows frames.</summary>
public interface IDisplay
{
    /// <summary>A canvas of the window's size in pixels, and whether it still holds the frame presented last.</summary>
    SKCanvas BeginFrame(out bool keepsLastFrame);

    /// <summary>Shows the frame, which differs from the last one only within the given areas.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}

/// <summary>
/// The virtual screen: always 1080 pixels wide, as high as the window's shape makes it, with the origin at the bottom left.
/// It is drawn at the window's real resolution, centred where the window is too wide or too narrow for it.
/// </summary>
public sealed class Screen
{
    const int VirtualWidth = 1080;
    const int LowestHeight = VirtualWidth * 4 / 3;
    const int GreatestHeight = VirtualWidth * 21 / 9;

    bool dirty = true;
    bool wholeDirty = true;

    public int Width => VirtualWidth;
    public int Height { get; private set; } = 1920;
    public Vector2 Size => new(Width, Height);
    public SKSizeI WindowSize { get; private set; } = new(1080, 1920);

    /// <summary>The part of the window that shows the screen, in window pixels from the top left.</summary>
    public SKRectI Viewport { get; private set; } = new(0, 0, 1080, 1920);

    /// <summary>Window pixels per screen pixel.</summary>
    public float Scale => (float)Viewport.Width / Width;

    /// <summary>What fills the window around the viewport.</summary>
    public Fill Surround { get; set; } = SKColors.Black;

    internal Matrix3x2 ToWindowMatrix => new(Scale, 0, 0, -(float)Viewport.Height / Height, Viewport.Left, Viewport.Bottom);

    public void Resize(int windowWidth, int windowHeight)
    {
        WindowSize = new(Math.Max(1, windowWidth), Math.Max(1, windowHeight));
        Height = Math.Clamp((int)MathF.Round((float)Width * WindowSize.Height / WindowSize.Width), LowestHeight, GreatestHeight);
        var scale = Math.Min((float)WindowSize.Width / Width, (float)WindowSize.Height / Height);
        var (width, height) = ((int)MathF.Max(1, MathF.Round(Width * scale)), (int)MathF.Max(1, MathF.Round(Height * scale)));
        Viewport = SKRectI.Create((WindowSize.Width - width) / 2, (WindowSize.Height - height) / 2, width, height);
        Invalidate();
    }

    public Vector2 ToWindow(Vector2 screenPoint) => Vector2.Transform(screenPoint, ToWindowMatrix);

    public Vector2 FromWindow(Vector2 windowPoint)
    {
        Matrix3x2.Invert(ToWindowMatrix, out var inverse);
        return Vector2.Transform(windowPoint, inverse);
    }

    /// <summary>Has the next frame drawn, all of it.</summary>
    public void Invalidate() => dirty = wholeDirty = true;

    /// <summary>Has the next frame drawn where objects and textures say that they changed.</summary>
    internal void InvalidatePart() => dirty = true;

    /// <summary>Has the next frame draw again the object being drawn now, or the whole window when nothing is.</summary>
    internal void InvalidateDrawing()
    {
        if (Drawing is not { } subject)
        {
            Invalidate();
            return;
        }

        subject.LookChanged = true;
        dirty = true;
    }

    /// <summary>The object whose own drawing is under way.</summary>
    internal SceneObject? Drawing { get; set; }

    /// <summary>Whether anything visible changed in the last frame.</summary>
    public bool JustChanged { get; private set; }

    internal bool TakeDirty()
    {
        (JustChanged, dirty) = (dirty, false);
        return JustChanged;
    }

    internal bool TakeWholeDirty()
    {
        var whole = wholeDirty;
        wholeDirty = false;
        return whole;
    }
}
