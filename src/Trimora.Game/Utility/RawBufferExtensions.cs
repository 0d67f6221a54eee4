/*
 * Copies unmanaged values, such as pixels, between a span and an array or a second span, and
 * throws before writing anything when the other side is too short. The array overloads reject null
 * through Present and hand over to the span overloads, which check with RequireLength and then
 * copy. CopyChangeFormat makes the same check but rewrites each pixel on the way.
 */
using System.Runtime.InteropServices;

namespace Trimora.Game.Utility;

/// <summary>Copies to and from raw buffers, such as a texture's pixels. The buffer's own length says how much is copied.</summary>
static class RawBufferExtensions
{
    public static void CopyFromFast<T>(this Span<T> buffer, T[]? source) where T : unmanaged => buffer.CopyFromFast(Present(source));

    public static void CopyFromFast<T>(this Span<T> buffer, ReadOnlySpan<T> source) where T : unmanaged
    {
        RequireLength(source.Length, buffer.Length, "source", "buffer");
        // CopyTo throws when its source is the longer side, so any surplus is cut off first.
        source[..buffer.Length].CopyTo(buffer);
    }

    public static void CopyToFast<T>(this Span<T> buffer, T[]? destination) where T : unmanaged => buffer.CopyToFast(Present(destination));

    public static void CopyToFast<T>(this Span<T> buffer, Span<T> destination) where T : unmanaged
    {
        RequireLength(destination.Length, buffer.Length, "destination", "buffer");
        buffer.CopyTo(destination);
    }

    public static void FlushArray<T>(this Span<T> buffer, T value) where T : unmanaged => buffer.Fill(value);

    /// <summary>Reorders the bytes of each pixel from ARGB32 to RGBA32. Any other pair of formats copies nothing.</summary>
    public static void CopyChangeFormat(this Span<ColorARGB32> source, Span<ColorARGB32> destination, TextureFormat from, TextureFormat to)
    {
        RequireLength(destination.Length, source.Length, "destination", "source");
        if ((from, to) != (TextureFormat.ARGB32, TextureFormat.RGBA32))
            return;

        var read = MemoryMarshal.Cast<ColorARGB32, uint>(source);
        var written = MemoryMarshal.Cast<ColorARGB32, uint>(destination);
        // On a little-endian machine the bytes 11 22 33 44 read as 0x44332211, rotate to
        // 0x11443322 and are stored as 22 33 44 11: the first byte, alpha, becomes the last.
        for (var i = 0; i < read.Length; i++)
            written[i] = BitOperations.RotateRight(read[i], 8);
    }

    /// <summary>
    /// Without the throw, null would convert to an empty span and pass unnoticed whenever the
    /// buffer is empty too.
    /// </summary>
    static Span<T> Present<T>(T[]? array) => array ?? throw new NullReferenceException("array is null");

    static void RequireLength(int length, int needed, string name, string otherName)
    {
        if (length < needed)
            throw new IndexOutOfRangeException($"The {name} is {needed - length} elements shorter than the {otherName}.");
    }
}
