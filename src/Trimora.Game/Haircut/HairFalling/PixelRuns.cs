using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Trimora.Game.Haircut;

/// <summary>The pixels of row Y from column Start up to, but without, column End.</summary>
readonly record struct PixelRun(int Y, int Start, int End)
{
    public int Length => End - Start;

    public Span<ColorARGB32> In(Span<ColorARGB32> pixels, int width) => pixels.Slice(Start + Y * width, Length);
}

/// <summary>A set of pixels, held as runs. Emptying it keeps its storage.</summary>
sealed class PixelRuns
{
    readonly List<PixelRun> runs = [];

    public int Count => runs.Count;
    public ReadOnlySpan<PixelRun> Span => CollectionsMarshal.AsSpan(runs);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int PixelsIn(ReadOnlySpan<PixelRun> runs)
    {
        var count = 0;
        foreach (var run in runs)
            count += run.Length;

        return count;
    }

    public void Reserve(int capacity) => runs.EnsureCapacity(capacity);

    public void Clear() => runs.Clear();

    public void Add(params ReadOnlySpan<PixelRun> more) => runs.AddRange(more);

    /// <summary>Adds a pixel for every set bit, the lowest being the given column. Rows must come in order, left to right.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void AddBits(ulong bits, int column, int y)
    {
        while (bits != 0)
        {
            var start = column + BitOperations.TrailingZeroCount(bits);
            var pastRun = bits + (bits & ~(bits - 1));
            var end = column + BitOperations.TrailingZeroCount(pastRun);
            bits &= pastRun;
            if (runs is [.., var last] && last.Y == y && last.End == start)
                runs[^1] = last with { End = end };
            else
                runs.Add(new(y, start, end));
        }
    }

    /// <summary>Makes these pixels transparent black, and gives the rectangle around them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKRectI Erase(Span<ColorARGB32> pixels, int width)
    {
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, 0, 0);
        foreach (var run in Span)
        {
            run.In(pixels, width).Clear();
            (left, top) = (Math.Min(left, run.Start), Math.Min(top, run.Y));
            (right, bottom) = (Math.Max(right, run.End), Math.Max(bottom, run.Y + 1));
        }

        return Count == 0 ? default : new(left, top, right, bottom);
    }
}
