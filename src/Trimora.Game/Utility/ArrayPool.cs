namespace Trimora.Game.Utility;

delegate T MapDelegate<in F, out T>(F element);

/// <summary>A borrowed array. Disposing it gives it back, after which the borrower must not touch it.</summary>
sealed record ArrayPoolArray<T>(T[] array) : IDisposable
{
    public void Dispose() => ArrayPool<T>.Return(this);
}

/// <summary>Lends zero-filled arrays of an exact length, the one that has been idle longest first.</summary>
static class ArrayPool<T>
{
    static readonly RunLocal<Dictionary<int, List<ArrayPoolArray<T>>>> m_pools = new(() => []);

    public static ArrayPoolArray<T> Get(int size)
    {
        var pool = GetPool(size);
        if (pool is not [var oldest, ..])
            return new(new T[size]);

        pool.RemoveAt(0);
        return oldest;
    }

    public static ArrayPoolArray<T> GetCopy(ICollection<T> collection)
    {
        var copy = Get(collection.Count);
        collection.CopyTo(copy.array, 0);
        return copy;
    }

    public static ArrayPoolArray<T> Map<F>(ICollection<F> collection, MapDelegate<F, T> map)
    {
        var mapped = Get(collection.Count);
        foreach (var (index, element) in collection.Index())
            mapped.array[index] = map(element);

        return mapped;
    }

    /// <summary>The idle arrays of one length.</summary>
    public static List<ArrayPoolArray<T>> GetPool(int size) =>
        m_pools.Value.TryGetValue(size, out var pool) ? pool : m_pools.Value[size] = new(capacity: 1);

    public static void Return(ArrayPoolArray<T> entry)
    {
        var pool = GetPool(entry.array.Length);
        if (pool.Contains(entry))
        {
            App.Log.Warning("ListPool::Release called for a list that's already in the pool");
            return;
        }

        Array.Clear(entry.array);
        pool.Add(entry);
    }
}
