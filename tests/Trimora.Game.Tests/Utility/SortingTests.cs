using CsCheck;
using Trimora.Game.Utility;

namespace Trimora.Game.Tests.Utility;

public class SortingTests
{
    // Few distinct keys, so that ties are common, and lengths on both sides of the cut-off.
    static readonly Gen<int[]> Keys = Gen.Int[-20, 20].Array[0, 120];

    static readonly Dictionary<string, Action<Item[]>> Sorts = new()
    {
        ["insertion"] = Sort.InsertionSort,
        ["merge"] = Sort.MergeSort,
        ["shell"] = Sort.Shellsort,
        ["heap"] = Sort.Heapsort,
        ["quick"] = Sort.Quicksort,
        ["heap of a list"] = items => Heap<Item>.Sort(items, Comparer<Item>.Default),
    };

    [Theory]
    [InlineData("insertion", true)]
    [InlineData("merge", true)]
    [InlineData("shell", false)]
    [InlineData("heap", false)]
    [InlineData("quick", false)]
    [InlineData("heap of a list", false)]
    public void A_sort_agrees_with_the_base_library(string sort, bool isStable) => Keys.Sample(keys =>
    {
        var items = keys.Select((key, origin) => new Item(key, origin)).ToArray();
        var expected = items.Order().ToArray();

        Sorts[sort](items);

        Assert.Equal(expected.Select(item => item.Key), items.Select(item => item.Key));
        Assert.Equal(expected, isStable ? items : items.OrderBy(item => (item.Key, item.Origin)));
    });

    [Fact]
    public void Selection_puts_the_kth_smallest_between_the_smaller_and_the_larger() =>
        Keys.Where(keys => keys.Length > 0).SelectMany(keys => Gen.Int[1, keys.Length].Select(k => (keys, k))).Sample((keys, k) =>
        {
            var sorted = keys.Order().ToArray();

            Sort.QuickSelect(keys, k);

            Assert.Equal(sorted, (int[])[.. keys[..(k - 1)].Order(), keys[k - 1], .. keys[k..].Order()]);
        });

    [Fact]
    public void A_heap_gives_the_largest_first_and_keeps_to_its_part_of_the_list() => Gen.Select(Keys, Keys).Sample((given, inserted) =>
    {
        List<int> list = [.. given, .. Enumerable.Repeat(999, inserted.Length + 1)];
        var heap = new Heap<int>(list, given.Length, Comparer<int>.Default);
        Array.ForEach(inserted, heap.Insert);

        Assert.Equal(given.Concat(inserted).OrderDescending(), Enumerable.Range(0, heap.Count).Select(_ => heap.PopRoot()).ToArray());
        Assert.Equal(999, list[^1]);
        Assert.Equal("Empty heap.", Assert.Throws<InvalidOperationException>(() => heap.PopRoot()).Message);
    });

    readonly record struct Item(int Key, int Origin) : IComparable<Item>
    {
        public int CompareTo(Item other) => Key.CompareTo(other.Key);
    }
}
