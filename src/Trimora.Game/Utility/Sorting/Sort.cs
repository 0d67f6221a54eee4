/*
 * Sorts arrays through their elements' CompareTo. Insertion sort and Shellsort run the same gapped
 * insertion with different gaps, heapsort builds a max-heap and empties it from the top, and merge
 * sort joins sorted halves through a scratch array. An array of fewer than two elements fails the
 * first check of each sort and stays as it is.
 */
namespace Trimora.Game.Utility;

/// <summary>The classic comparison sorts. All work in place and sort ascending; ranges include both their ends.</summary>
static partial class Sort
{
    const double GapShrink = 2.2;

    /// <summary>Stable.</summary>
    public static void InsertionSort<T>(T[] array)
        where T : IComparable<T> => InsertionSort(array, 0, array.Length - 1);

    public static void InsertionSort<T>(T[] array, int low, int high)
        where T : IComparable<T> => InsertWithGap(array, low, high, gap: 1);

    public static void Shellsort<T>(T[] array)
        where T : IComparable<T>
    {
        // The last pass must have gap 1, or the array could stay unsorted. Dividing 2 by the
        // factor would give 0 and skip that pass, hence the special case: 12 elements use the gaps
        // 6, 2 and 1.
        for (var gap = array.Length / 2; gap > 0; gap = gap == 2 ? 1 : (int)(gap / GapShrink))
            InsertWithGap(array, 0, array.Length - 1, gap);
    }

    public static void Heapsort<T>(T[] array)
        where T : IComparable<T>
    {
        // Goes back from the last element that has a child, so that both subtrees are heaps before
        // their parent sinks.
        for (var i = array.Length / 2 - 1; i >= 0; i--)
            PercDown(array, i, array.Length);

        for (var last = array.Length - 1; last > 0; last--)
        {
            Swap(ref array[0], ref array[last]);
            PercDown(array, 0, last);
        }
    }

    /// <summary>Sifts element i down the max-heap that the first n elements form.</summary>
    public static void PercDown<T>(T[] array, int i, int n)
        where T : IComparable<T>
    {
        var sinking = array[i];
        for (var child = LeftChild(i); child < n; child = LeftChild(i))
        {
            // The larger child must rise, as it becomes the other's parent. The heap's last
            // element has no sibling to compare with.
            if (child != n - 1 && Less(array[child], array[child + 1]))
                child++;

            if (!Less(sinking, array[child]))
                break;

            array[i] = array[child];
            i = child;
        }

        array[i] = sinking;
    }

    public static int LeftChild(int i) => 2 * i + 1;

    /// <summary>Stable.</summary>
    public static void MergeSort<T>(T[] array)
        where T : IComparable<T> => MergeSort(array, new T[array.Length], 0, array.Length - 1);

    /// <summary>
    /// The scratch array must reach index right, since runs are merged at the same indexes they
    /// have in the array.
    /// </summary>
    public static void MergeSort<T>(T[] array, T[] scratch, int left, int right)
        where T : IComparable<T>
    {
        if (left >= right)
            return;

        var center = Middle(left, right);
        MergeSort(array, scratch, left, center);
        MergeSort(array, scratch, center + 1, right);
        Merge(array, scratch, left, center + 1, right);
    }

    /// <summary>Merges two sorted runs that lie side by side. The second begins at <paramref name="rightPos"/>.</summary>
    public static void Merge<T>(T[] array, T[] scratch, int leftPos, int rightPos, int rightEnd)
        where T : IComparable<T>
    {
        var (start, leftEnd) = (leftPos, rightPos - 1);
        for (var next = start; next <= rightEnd; next++)
        {
            // A tie takes the left element, which keeps the sort stable. The right run's end is
            // tested before its element is read.
            var takeLeft = rightPos > rightEnd || (leftPos <= leftEnd && array[leftPos].CompareTo(array[rightPos]) <= 0);
            scratch[next] = array[takeLeft ? leftPos++ : rightPos++];
        }

        Array.Copy(scratch, start, array, start, rightEnd - start + 1);
    }

    public static void Swap<T>(ref T x, ref T y) => (x, y) = (y, x);

    static bool Less<T>(T a, T b)
        where T : IComparable<T> => a.CompareTo(b) < 0;

    /// <summary>
    /// Adding low and high directly could overflow.
    /// </summary>
    static int Middle(int low, int high) => low + (high - low) / 2;

    static void InsertWithGap<T>(T[] array, int low, int high, int gap)
        where T : IComparable<T>
    {
        for (var i = low + gap; i <= high; i++)
        {
            var (moving, hole) = (array[i], i);
            // Only strictly larger elements move up, so with gap 1 equal ones keep their order.
            for (; hole - gap >= low && Less(moving, array[hole - gap]); hole -= gap)
                array[hole] = array[hole - gap];

            array[hole] = moving;
        }
    }
}
