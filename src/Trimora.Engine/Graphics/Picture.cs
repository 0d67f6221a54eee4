namespace Trimora.Engine.Graphics;

/// <summary>Something an <see cref="Image"/> can show: a read-only <see cref="Sprite"/> or an editable <see cref="Texture"/>.</summary>
public abstract class Picture
{
    public int Width { get; protected set; }
    public int Height { get; protected set; }

    /// <summary>The pixels to draw at the given device pixels per texel, and the part of them that is not empty.</summary>
    internal abstract (SKImage Image, SKRect Part)? ImageFor(Painter painter, float scale);
}
