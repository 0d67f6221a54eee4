namespace Trimora.Game.Utility;

static partial class Sort
{
    /// <summary>Ranges of at most this many elements go to insertion sort.</summary>
    public const int CUTOFF = 10;

    public static void Quicksort<T>(T[] array)
        where T : IComparable<T> => Quicksort(array, 0, array.Length - 1);

    public static void Quicksort<T>(T[] array, int low, int high)
        where T : IComparable<T>
    {
        if (low + CUTOFF > high)
        {
            InsertionSort(array, low, high);
            return;
        }

        var pivot = Partition(array, low, high);
        Quicksort(array, low, pivot - 1);
        Quicksort(array, pivot + 1, high);
    }

    /// <summary>
    /// Puts the k-th smallest element, counted from 1, at index k - 1, with nothing larger before it and nothing smaller after.
    /// </summary>
    public static void QuickSelect<T>(T[] array, int k)
        where T : IComparable<T> => QuickSelect(array, 0, array.Length - 1, k);

    public static void QuickSelect<T>(T[] array, int low, int high, int k)
        where T : IComparable<T>
    {
        if (low + CUTOFF > high)
        {
            InsertionSort(array, low, high);
            return;
        }

        var pivot = Partition(array, low, high);
        if (k <= pivot)
            QuickSelect(array, low, pivot - 1, k);
        else if (k > pivot + 1)
            QuickSelect(array, pivot + 1, high, k);
    }

    /// <summary>Splits the range around the median of its first, middle and last elements, and gives that pivot's final place.</summary>
    static int Partition<T>(T[] array, int low, int high)
        where T : IComparable<T>
    {
        var middle = Middle(low, high);
        Order(ref array[low], ref array[middle]);
        Order(ref array[low], ref array[high]);
        Order(ref array[middle], ref array[high]);
        Swap(ref array[middle], ref array[high - 1]);

        // The first element and the parked pivot stop both scans, so neither checks its bounds.
        var (pivot, i, j) = (array[high - 1], low, high - 1);
        while (true)
        {
            do
                i++;
            while (Less(array[i], pivot));

            do
                j--;
            while (Less(pivot, array[j]));

            if (i >= j)
                break;

            Swap(ref array[i], ref array[j]);
        }

        Swap(ref array[i], ref array[high - 1]);
        return i;
    }

    static void Order<T>(ref T first, ref T second)
        where T : IComparable<T>
    {
        if (Less(second, first))
            Swap(ref first, ref second);
    }
}
