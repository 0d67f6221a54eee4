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
    public Span<ColorARGB32> Pixels => Unpacked;
    public bool IsEmpty => Width * Height == 0;

    /// <summary>All columns and rows. Top is the first row of the buffer, which is the picture's lowest.</summary>
    public SKRectI Bounds => SKRectI.Create(Width, Height);

    /// <summary>Column x of row y, counted from the bottom left.</summary>
    public ref ColorARGB32 this[int x, int y] => ref Unpacked[x + y * Width];

    public static Texture Solid(SKColor color, int width = 1, int height = 1)
    {
        var texture = new Texture(width, height);
        texture.Pixels.Fill(color);
        return texture;
    }

    public Span<ColorARGB32> Row(int y) => Unpacked.AsSpan(y * Width, Width);

    /// <summary>The pixel at coordinates from 0 to 1; transparent outside them.</summary>
    public ColorARGB32 At(Vector2 uv) =>
        uv is { X: >= 0 and < 1, Y: >= 0 and < 1 } && !IsEmpty ? this[(int)(uv.X * Width), (int)(uv.Y * Height)] : default;

    /// <summary>Gives the texture a size and makes every pixel transparent black.</summary>
    public void Reinitialize(int width, int height)
    {
        // Fresh memory from the system is already zero, and takes no room until it is first written.
        if (width == Width && height == Height && !IsStowed)
            Pixels.Clear();
        else
            SetSize(width, height, new ColorARGB32[width * height]);

        Apply();
    }

    /// <summary>Takes the source's size, format and pixels.</summary>
    public void CopyFrom(Texture source)
    {
        Format = source.Format;
        if (source.stowed is { } packed)
        {
            SetSize(source.Width, source.Height, buffer: []);
            (pixels, stowed) = ([], packed);
        }
        else
        {
            SetSize(source.Width, source.Height);
            source.pixels.CopyTo(Pixels);
        }

        Apply();
    }

    /// <summary>Copies a part of the source to the same columns and rows.</summary>
    public void CopyFrom(Texture source, SKRectI part)
    {
        for (var y = part.Top; y < part.Bottom; y++)
            source.Row(y)[part.Left..part.Right].CopyTo(Row(y)[part.Left..]);

        Apply(part);
    }

    /// <summary>Takes the source's size, format and pixels without copying them, and leaves it a texture of no size.</summary>
    public void TakeFrom(Texture source)
    {
        if (source == this)
            return;

        Format = source.Format;
        (Width, Height) = (source.Width, source.Height);
        (pixels, stowed, unpacking) = (source.pixels, source.stowed, source.unpacking);
        (source.pixels, source.stowed, source.unpacking) = ([], null, null);
        source.Dispose();
        DropDisplayCopy();
        Apply();
    }

    public Texture Clone()
    {
        var copy = new Texture();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Frees the pixels, leaving a texture of no size.</summary>
    public void Dispose() => Reinitialize(0, 0);

    /// <summary>A stowed texture gets a new buffer even at the same size, since its contents are about to be replaced.</summary>
    void SetSize(int width, int height, ColorARGB32[]? buffer = null)
    {
        if (width == Width && height == Height && stowed is null)
            return;

        (Width, Height, stowed, unpacking) = (width, height, null, null);
        pixels = buffer ?? GC.AllocateUninitializedArray<ColorARGB32>(width * height);
        DropDisplayCopy();
    }
}
