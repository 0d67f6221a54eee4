namespace Trimora.Engine.Graphics;

public enum TextureFormat
{
    ARGB32,
    RGBA32,

    /// <summary>Every pixel is opaque.</summary>
    RGB24,
}

/// <summary>
/// An editable picture. Its truth is <see cref="Pixels"/>, always laid out as <see cref="ColorARGB32"/> with the bottom row first.
/// Changes show once they are applied. A texture that nothing shows yet may be made, decoded and encoded on any thread.
/// </summary>
public sealed partial class Texture : Picture, IDisposable
{
    ColorARGB32[] pixels = [];

    public Texture(int width = 0, int height = 0, TextureFormat format = TextureFormat.ARGB32)
    {
        Format = format;
        Reinitialize(width, height);
    }

    public TextureFormat Format { get; set; }
    public Span<ColorARGB32> Pixels => pixels;
    public bool IsEmpty => pixels.Length == 0;

    /// <summary>All columns and rows. Top is the first row of the buffer, which is the picture's lowest.</summary>
    public SKRectI Bounds => SKRectI.Create(Width, Height);

    /// <summary>Column x of row y, counted from the bottom left.</summary>
    public ref ColorARGB32 this[int x, int y] => ref pixels[x + y * Width];

    public static Texture Solid(SKColor color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(color);
        return texture;
    }

    public Span<ColorARGB32> Row(int y) => pixels.AsSpan(y * Width, Width);

    /// <summary>The pixel at coordinates from 0 to 1; transparent outside them.</summary>
    public ColorARGB32 At(Vector2 uv) =>
        uv is { X: >= 0 and < 1, Y: >= 0 and < 1 } && !IsEmpty ? this[(int)(uv.X * Width), (int)(uv.Y * Height)] : default;

    /// <summary>Gives the texture a size and makes every pixel transparent black.</summary>
    public void Reinitialize(int width, int height)
    {
        SetSize(width, height);
        Pixels.Clear();
        Apply();
    }

    /// <summary>Takes the source's size, format and pixels.</summary>
    public void CopyFrom(Texture source)
    {
        SetSize(source.Width, source.Height);
        Format = source.Format;
        source.Pixels.CopyTo(Pixels);
        Apply();
    }

    /// <summary>Copies a part of the source to the same columns and rows.</summary>
    public void CopyFrom(Texture source, SKRectI part)
    {
        for (var y = part.Top; y < part.Bottom; y++)
            source.Row(y)[part.Left..part.Right].CopyTo(Row(y)[part.Left..]);

        Apply(part);
    }

    public Texture Clone()
    {
        var copy = new Texture();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Frees the pixels, leaving a texture of no size.</summary>
    public void Dispose() => Reinitialize(0, 0);

    void SetSize(int width, int height)
    {
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        pixels = GC.AllocateUninitializedArray<ColorARGB32>(width * height);
        DropDisplayCopy();
    }
}
