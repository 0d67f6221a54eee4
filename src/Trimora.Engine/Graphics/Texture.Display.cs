using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trimora.Engine.Graphics;

// Skia draws a premultiplied, top-down copy. It is made when the texture is first drawn and refreshed only where it has changed.
public sealed partial class Texture
{
    SKBitmap? displayCopy;
    SKImage? displayImage;
    SKRectI stale;
    SKRectI occupied;
    Screen? shownOn;
    bool wasUploaded;
    SKRectI unseenChanges;
    SKRectI passChanges;
    long changesPass = -1;

    /// <summary>How the alpha shows on screen, where it differs from the stored alpha. Only one of the texture's size applies.</summary>
    public AlphaShaping? Shaping
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Apply();
        }
    }

    /// <summary>Raised with the part of the buffer that has changed.</summary>
    public event Action<SKRectI>? Applied;

    /// <summary>The smallest rectangle around both, where one without an area counts for nothing.</summary>
    public static SKRectI Union(SKRectI a, SKRectI b) => !HasArea(a) ? b : !HasArea(b) ? a : SKRectI.Union(a, b);

    public void Apply() => Apply(Bounds);

    /// <summary>Shows the changes within the columns from Left up to Right and the rows from Top up to Bottom of the buffer.</summary>
    public void Apply(SKRectI changed)
    {
        changed = SKRectI.Intersect(changed, Bounds);
        stale = Union(stale, changed);
        scaledStale = Union(scaledStale, changed);
        unseenChanges = Union(unseenChanges, changed);
        Applied?.Invoke(changed);
        shownOn?.InvalidatePart();
    }

    internal void ShowOn(Screen screen) => shownOn = screen;

    /// <summary>The texels that hold anything, with the rim that smoothing spreads them over.</summary>
    internal SKRectI Occupied
    {
        get
        {
            RefreshDisplayCopy();
            return HasArea(occupied) ? SKRectI.Intersect(SKRectI.Inflate(occupied, 2, 2), Bounds) : default;
        }
    }

    /// <summary>
    /// The texels changed before the window's given look for changes and after the one before; the same for every caller in a look.
    /// </summary>
    internal SKRectI ChangesSeenBy(long pass)
    {
        if (pass != changesPass)
            (passChanges, unseenChanges, changesPass) = (unseenChanges, default, pass);

        return HasArea(passChanges) ? SKRectI.Intersect(SKRectI.Inflate(passChanges, 2, 2), Bounds) : default;
    }

    /// <summary>Where the texels fall when the whole texture is drawn over the area, with y downwards.</summary>
    internal SKRect Within(SKRect area, SKRectI texels)
    {
        if (!HasArea(texels))
            return SKRect.Empty;

        var (x, y) = (area.Width / Width, area.Height / Height);
        return new(area.Left + texels.Left * x, area.Top + (Height - texels.Bottom) * y, area.Left + texels.Right * x, area.Top + (Height - texels.Top) * y);
    }

    internal override (SKImage, SKRect)? ImageFor(Painter painter, float scale)
    {
        RefreshDisplayCopy();
        wasUploaded |= painter.UsesGpu;
        if (!HasArea(occupied))
            return null;

        // A transparent rim lets the edges fade out as they would in the whole picture.
        var part = SKRectI.Intersect(SKRectI.Inflate(occupied, 2, 2), Bounds);
        return (displayImage!, new(part.Left, Height - part.Bottom, part.Right, Height - part.Top));
    }

    /// <summary>Makes the copy that the window draws now, rather than in the frame that first draws the texture.</summary>
    public void PrepareDisplay() => RefreshDisplayCopy();

    void RefreshDisplayCopy()
    {
        ShowOn(App.Screen);
        if (displayCopy is null)
        {
            displayCopy = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            stale = Bounds;
        }

        // The image shares the bitmap's memory, but a GPU holds an upload of it, which only a new image replaces.
        if (HasArea(stale))
        {
            Refresh(displayCopy);
            if (displayImage is null || wasUploaded)
            {
                displayImage?.Dispose();
                displayImage = SKImage.FromPixels(displayCopy.Info, displayCopy.GetPixels());
                wasUploaded = false;
            }
        }
    }

    static bool HasArea(SKRectI area) => area.Width > 0 && area.Height > 0;

    static uint Premultiply(uint argb)
    {
        var alpha = argb >> 24;
        var redBlue = (argb & 0xFF00FF) * alpha + 0x800080;
        var green = (argb & 0xFF00) * alpha + 0x8000;
        redBlue = ((redBlue + ((redBlue >> 8) & 0xFF00FF)) >> 8) & 0xFF00FF;
        green = ((green + ((green >> 8) & 0xFF00)) >> 8) & 0xFF00;
        return (alpha << 24) | redBlue | green;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Refresh(SKBitmap copy)
    {
        if (stale.Width == Width && stale.Height == Height)
            occupied = default;

        var source = MemoryMarshal.Cast<ColorARGB32, uint>(Pixels);
        var target = MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan());
        var shaping = Shaping?.Fits(this) == true ? Shaping : null;
        for (var y = stale.Top; y < stale.Bottom; y++)
        {
            var row = target.Slice((Height - 1 - y) * Width + stale.Left, stale.Width);
            BinaryPrimitives.ReverseEndianness(source.Slice(y * Width + stale.Left, stale.Width), row);
            if (shaping is not null)
                Shape(row, shaping, y * Width + stale.Left);

            foreach (ref var pixel in row)
            {
                if (pixel is > 0 and < 0xFF000000)
                    pixel = Premultiply(pixel);
            }

            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                occupied = Union(occupied, new(stale.Left + first, y, stale.Left + row.LastIndexOfAnyExcept(0u) + 1, y + 1));
        }

        stale = default;
    }

    /// <summary>Gives each pixel of a row, alpha first, the alpha that its curve shows.</summary>
    static void Shape(Span<uint> row, AlphaShaping shaping, int firstTexel)
    {
        for (var x = 0; x < row.Length; x++)
        {
            if (row[x] != 0)
                row[x] = (row[x] & 0xFFFFFF) | (uint)shaping.Shown(firstTexel + x, (byte)(row[x] >> 24)) << 24;
        }
    }

    void DropDisplayCopy()
    {
        DropScaledCopy();
        displayImage?.Dispose();
        displayCopy?.Dispose();
        (displayImage, displayCopy, stale) = (null, null, default);
    }
}
