using System.Runtime.CompilerServices;

namespace Trimora.Game.Haircut;

/// <summary>Which labels belong together, as a forest in which the smallest label of a group is its root.</summary>
sealed class LabelGroups
{
    readonly List<int> parents = [];

    public void Reserve(int capacity) => parents.EnsureCapacity(capacity);

    /// <summary>Forgets every group and keeps the storage.</summary>
    public void CacheQueueReset() => parents.Clear();

    /// <summary>Opens a group for a new label. Labels count up from zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void GetCacheQueue(int label) => parents.Insert(label, label);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Merge(int a, int b)
    {
        (a, b) = (RootOf(a), RootOf(b));
        parents[Math.Max(a, b)] = Math.Min(a, b);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int RootOf(int label)
    {
        while (parents[label] != label)
            label = parents[label] = parents[parents[label]];

        return label;
    }
}
