/*
 * Checks the pooled arrays and the raw span copies that other code borrows buffers from or moves
 * pixels with. The pool test needs a running headless host, whose log it reads, while the copy
 * tests work on plain arrays.
 */
using Trimora.Game.Utility;

namespace Trimora.Game.Tests.Utility;

public class BufferTests
{
    [Fact]
    public void The_array_returned_first_is_lent_first_and_clean_and_none_is_pooled_twice()
    {
        using var host = new HeadlessHost();
        using var run = host.StartRuntime();
        var (first, second) = (ArrayPool<int>.GetCopy([1, 2]), ArrayPool<int>.Map(["a", "abc"], text => text.Length));
        Assert.Equal([1, 3], second.array);

        first.Dispose();
        second.Dispose();
        // Returning the same array again must only log a line; the pool for length 2 keeps its two
        // arrays, and the first one returned comes out next, set to zeros.
        first.Dispose();

        Assert.Equal(2, ArrayPool<int>.GetPool(2).Count);
        Assert.Single(host.Log.Lines, line => line.Contains("already in the pool"));
        Assert.Same(first.array, ArrayPool<int>.Get(2).array);
        Assert.Equal([0, 0], first.array);
    }

    [Fact]
    public void Raw_copies_take_the_buffers_length_and_refuse_a_shorter_partner()
    {
        int[] buffer = [1, 2], longer = [7, 8, 9];
        // Only the buffer's two items are copied, so the 9 at the end of the longer array stays.
        buffer.AsSpan().CopyToFast(longer);

        Assert.Equal([1, 2, 9], longer);
        Assert.Throws<IndexOutOfRangeException>(() => longer.AsSpan().CopyFromFast(buffer));
        Assert.Throws<NullReferenceException>(() => buffer.AsSpan().CopyToFast((int[]?)null));
    }

    [Fact]
    public void Only_ARGB_to_RGBA_is_converted()
    {
        ColorARGB32[] source = [new(0xFF, 0x10, 0x20, 0x30)], destination = [default];

        // This pair of formats must leave the destination untouched; only the opposite pair moves
        // alpha from the front to the back.
        source.AsSpan().CopyChangeFormat(destination, TextureFormat.RGBA32, TextureFormat.ARGB32);
        Assert.Equal(default, destination[0]);

        source.AsSpan().CopyChangeFormat(destination, TextureFormat.ARGB32, TextureFormat.RGBA32);
        Assert.Equal(new(0x10, 0x20, 0x30, 0xFF), destination[0]);
    }
}
