using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Trimora.Game.Haircut;

/// <summary>
/// Sorts a picture's pixels into groups that are joined side to side or top to bottom, and the faint rest. It works on runs of
/// pixels, of which hair has a hundred times fewer than pixels, and keeps its storage from one picture to the next.
/// </summary>
/// <remarks>Its loops run once a stroke, too seldom for the runtime to find them worth optimising by itself.</remarks>
sealed class ConnectedHair
{
    const int PixelsPerWord = 64;

    // A run's label is its index.
    readonly PixelRuns claimed = new();
    readonly PixelRuns borderline = new();
    readonly LabelGroups labels = new();
    readonly List<PixelRun> byGroup = [];
    readonly List<int> groupEnds = [];

    /// <summary>The pixels that belong to no group and are not yet transparent black.</summary>
    public PixelRuns Faint { get; } = new();

    public ReadOnlySpan<PixelRun> Claimed => claimed.Span;
    public int GroupCount => groupEnds.Count;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public ReadOnlySpan<PixelRun> Group(int index) =>
        CollectionsMarshal.AsSpan(byGroup)[(index == 0 ? 0 : groupEnds[index - 1])..groupEnds[index]];

    public void Reserve(int runs)
    {
        claimed.Reserve(runs);
        Faint.Reserve(runs);
        labels.Reserve(runs);
        byGroup.EnsureCapacity(runs);
        groupEnds.EnsureCapacity(runs);
    }

    public void Clear()
    {
        claimed.Clear();
        borderline.Clear();
        Faint.Clear();
        labels.CacheQueueReset();
        byGroup.Clear();
        groupEnds.Clear();
    }

    /// <summary>
    /// A pixel is on when its alpha exceeds the threshold. With <paramref name="claimsBorderline"/>, one that is exactly at the
    /// threshold joins the first pixel that is on to its right, above it or above to its right, without linking anything.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Label(ReadOnlySpan<ColorARGB32> pixels, int width, int height, byte threshold, bool claimsBorderline)
    {
        Clear();
        var words = MemoryMarshal.Cast<ColorARGB32, int>(pixels);
        var previousRow = 0;
        for (var y = 0; y < height; y++)
        {
            var thisRow = claimed.Count;
            FindRuns(words.Slice(y * width, width), y, threshold, claimsBorderline ? borderline : Faint);
            JoinRows(previousRow, thisRow);
            previousRow = thisRow;
        }

        ClaimBorderline();
        SortByGroup();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FindRuns(ReadOnlySpan<int> row, int y, int threshold, PixelRuns atThreshold)
    {
        for (var x = 0; x < row.Length; x += PixelsPerWord)
        {
            var (any, level, on) = Classify(row[x..Math.Min(row.Length, x + PixelsPerWord)], threshold);
            if (any == 0)
                continue;

            claimed.AddBits(on, x, y);
            atThreshold.AddBits(level, x, y);
            Faint.AddBits(any & ~on & ~level, x, y);
        }
    }

    /// <summary>One bit for each pixel: whether it is anything but zero, whether its alpha is the threshold, whether it is more.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static (ulong Any, ulong Level, ulong On) Classify(ReadOnlySpan<int> pixels, int threshold)
    {
        var (any, level, on, i) = (0UL, 0UL, 0UL, 0);
        ref var first = ref MemoryMarshal.GetReference(pixels);
        var (alpha, limit) = (Vector256.Create<int>(byte.MaxValue), Vector256.Create(threshold));
        for (; i <= pixels.Length - Vector256<int>.Count; i += Vector256<int>.Count)
        {
            var some = Vector256.LoadUnsafe(ref first, (nuint)i);
            if (some == Vector256<int>.Zero)
                continue;

            var alphas = some & alpha;
            any |= (ulong)(~Vector256.Equals(some, Vector256<int>.Zero)).ExtractMostSignificantBits() << i;
            level |= (ulong)Vector256.Equals(alphas, limit).ExtractMostSignificantBits() << i;
            on |= (ulong)Vector256.GreaterThan(alphas, limit).ExtractMostSignificantBits() << i;
        }

        for (; i < pixels.Length; i++)
        {
            var pixel = Unsafe.Add(ref first, i);
            any |= (pixel != 0 ? 1UL : 0) << i;
            level |= ((byte)pixel == threshold ? 1UL : 0) << i;
            on |= ((byte)pixel > threshold ? 1UL : 0) << i;
        }

        return (any, level, on);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void JoinRows(int below, int firstOfRow)
    {
        var runs = claimed.Span;
        for (var label = firstOfRow; label < runs.Length; label++)
        {
            labels.GetCacheQueue(label);
            while (below < firstOfRow && runs[below].End <= runs[label].Start)
                below++;

            for (var touching = below; touching < firstOfRow && runs[touching].Start < runs[label].End; touching++)
                labels.Merge(label, touching);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void ClaimBorderline()
    {
        var runsOn = claimed.Count;
        foreach (var (y, start, end) in borderline.Span)
        {
            for (var x = start; x < end; x++)
            {
                var claimant = LabelAt(x + 1, y) ?? LabelAt(x, y + 1) ?? LabelAt(x + 1, y + 1);
                (claimant is null ? Faint : claimed).Add(new PixelRun(y, x, x + 1));
                if (claimant is null)
                    continue;

                labels.GetCacheQueue(claimed.Count - 1);
                labels.Merge(claimed.Count - 1, claimant.Value);
            }
        }

        int? LabelAt(int x, int y) => claimed.Span[..runsOn].BinarySearch(new Place(x, y)) is >= 0 and var at ? at : null;
    }

    /// <summary>A counting sort, with one counter for each label. Only the roots count anything; the rest are dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void SortByGroup()
    {
        var runs = claimed.Span;
        CollectionsMarshal.SetCount(byGroup, runs.Length);
        CollectionsMarshal.SetCount(groupEnds, runs.Length);
        var places = CollectionsMarshal.AsSpan(groupEnds);
        places.Clear();
        for (var label = 0; label < runs.Length; label++)
            places[labels.RootOf(label)]++;

        for (int label = 0, taken = 0; label < runs.Length; label++)
            (places[label], taken) = (places[label] == 0 ? -1 : taken, taken + places[label]);

        for (var label = 0; label < runs.Length; label++)
            byGroup[places[labels.RootOf(label)]++] = runs[label];

        groupEnds.RemoveAll(static end => end < 0);
    }

    readonly record struct Place(int X, int Y) : IComparable<PixelRun>
    {
        public int CompareTo(PixelRun run) => Y != run.Y ? Y - run.Y : X < run.Start ? -1 : X >= run.End ? 1 : 0;
    }
}
