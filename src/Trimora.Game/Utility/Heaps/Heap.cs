namespace Trimora.Game.Utility;

/// <summary>
/// A binary heap in the front part of a list, with the highest-ranking element at the root. Positions answer -1 for "none".
/// </summary>
sealed class Heap<T>
{
    readonly IList<T> list;
    readonly Comparison<T> comparer;

    public Heap()
        : this(Comparer<T>.Default)
    {
    }

    public Heap(IComparer<T> comparer)
        : this(comparer.Compare)
    {
    }

    public Heap(Comparison<T> comparer)
        : this([], 0, comparer)
    {
    }

    public Heap(IList<T> list, int count, IComparer<T> comparer)
        : this(list, count, comparer.Compare)
    {
    }

    /// <summary>Rearranges the first <paramref name="count"/> elements of the caller's list in place.</summary>
    public Heap(IList<T> list, int count, Comparison<T> comparer)
    {
        (this.list, Count, this.comparer) = (list, count, comparer);
        Heapify();
    }

    public int Count { get; private set; }

    public static void Sort(IList<T> list, IComparer<T> comparer) => Sort(list, comparer.Compare);

    /// <summary>Sorts ascending, in place.</summary>
    public static void Sort(IList<T> list, Comparison<T> comparer)
    {
        var heap = new Heap<T>(list, list.Count, comparer);
        while (heap.Count > 0)
            heap.PopRoot();
    }

    public T PeekRoot() => Count > 0 ? list[0] : throw new InvalidOperationException("Empty heap.");

    /// <summary>Takes the root out of the heap. It stays in the list, just behind the heap's end.</summary>
    public T PopRoot()
    {
        var root = PeekRoot();
        SwapCells(0, --Count);
        HeapDown(0);
        return root;
    }

    public void Insert(T element)
    {
        if (Count < list.Count)
            list[Count] = element;
        else
            list.Add(element);

        HeapUp(Count++);
    }

    public void Clear(bool clearUnderlyingList)
    {
        Count = 0;
        if (clearUnderlyingList)
            list.Clear();
    }

    public void Heapify()
    {
        for (var i = Parent(Count - 1); i >= 0; i--)
            HeapDown(i);
    }

    public void HeapUp(int i)
    {
        for (var parent = Parent(i); parent >= 0 && comparer(list[parent], list[i]) <= 0; parent = Parent(i))
        {
            SwapCells(i, parent);
            i = parent;
        }
    }

    public void HeapDown(int i)
    {
        for (var child = HigherChild(i); child >= 0 && comparer(list[child], list[i]) >= 0; child = HigherChild(i))
        {
            SwapCells(i, child);
            i = child;
        }
    }

    public int Parent(int i) => i <= 0 ? -1 : SafeIndex((i - 1) / 2);

    public int LeftChild(int i) => SafeIndex(2 * i + 1);

    public int RightChild(int i) => SafeIndex(2 * i + 2);

    public int SafeIndex(int i) => i < Count ? i : -1;

    public void SwapCells(int i, int j) => (list[i], list[j]) = (list[j], list[i]);

    int HigherChild(int i)
    {
        var (left, right) = (LeftChild(i), RightChild(i));
        return right >= 0 && comparer(list[left], list[right]) <= 0 ? right : left;
    }
}
