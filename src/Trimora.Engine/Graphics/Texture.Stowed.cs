using System.Runtime.InteropServices;

namespace Trimora.Engine.Graphics;

// A texture that waits off screen, such as the hair of a side that is not being cut, can be stowed: it keeps only the stretch of
// each row from its first to its last pixel that is not transparent black, and no copy for drawing. Hair covers a quarter of its
// square and whiskers far less, so that is a fraction of the whole. Any use of the pixels unpacks them first. The packed arrays never
// change, so copies of a stowed texture share them and are stowed too.
public sealed partial class Texture
{
    // Row y's stretch begins at Starts[y], and its pixels follow those of the rows below it in Kept.
    (int[] Starts, int[] Lengths, ColorARGB32[] Kept)? stowed;

    // A worker's unpacking of the packed pixels, which the first use after it is done takes over. It goes whenever they do.
    Task<ColorARGB32[]>? unpacking;

    public bool IsStowed => stowed is not null;

    /// <summary>Packs the pixels and frees the copies made for drawing. The texture stays usable.</summary>
    public void Stow()
    {
        DropDisplayCopy();
        if (stowed is not null || IsEmpty)
            return;

        var (starts, lengths) = (new int[Height], new int[Height]);
        for (var y = 0; y < Height; y++)
        {
            var row = MemoryMarshal.Cast<ColorARGB32, uint>(Row(y));
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                (starts[y], lengths[y]) = (first, row.LastIndexOfAnyExcept(0u) + 1 - first);
        }

        var kept = GC.AllocateUninitializedArray<ColorARGB32>(lengths.Sum());
        var room = kept.AsSpan();
        for (var y = 0; y < Height; y++)
        {
            Row(y).Slice(starts[y], lengths[y]).CopyTo(room);
            room = room[lengths[y]..];
        }

        (stowed, pixels, unpacking) = ((starts, lengths, kept), [], null);
    }

    /// <summary>
    /// Has a worker unpack a stowed texture that is about to be used, so that its first use on the main loop costs nothing,
    /// provided that a frame has begun since the worker finished.
    /// </summary>
    public void UnpackAhead()
    {
        if (stowed is not { } packed || unpacking is not null)
            return;

        var width = Width;
        unpacking = App.Work.Run(() => Unpack(packed, width));
    }

    /// <summary>The whole buffer, unpacked if the texture was stowed.</summary>
    ColorARGB32[] Unpacked
    {
        get
        {
            if (stowed is { } packed)
            {
                var ahead = unpacking is { IsCompletedSuccessfully: true } done ? done.Outcome() : null;
                (pixels, stowed, unpacking) = (ahead ?? Unpack(packed, Width), null, null);
            }

            return pixels;
        }
    }

    // Reads only the packed arrays, which never change, so that it may run on any thread.
    static ColorARGB32[] Unpack((int[] Starts, int[] Lengths, ColorARGB32[] Kept) packed, int width)
    {
        // Fresh memory is zero already, so only the stretches are written.
        var full = new ColorARGB32[width * packed.Starts.Length];
        var kept = packed.Kept.AsSpan();
        for (var y = 0; y < packed.Starts.Length; y++)
        {
            kept[..packed.Lengths[y]].CopyTo(full.AsSpan(y * width + packed.Starts[y]));
            kept = kept[packed.Lengths[y]..];
        }

        return full;
    }
}
