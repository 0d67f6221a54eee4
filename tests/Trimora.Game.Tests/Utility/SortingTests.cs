/*
 * Tests the sorts, the selection and the heap on random arrays from CsCheck, which runs each
 * property on many samples. The base library's ordering gives the expected result. Whole-array
 * sorts run on Item, whose origin makes ties visible, while ranged sorts, selection and the heap
 * run on plain numbers. Sort works in place, so the ranged test goes through Sorted to start each
 * call from an unchanged copy.
 */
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
        // The origin is the item's index before sorting, which tells equal keys apart afterwards.
        var items = keys.Select((key, origin) => new Item(key, origin)).ToArray();
        var expected = items.Order().ToArray();

        Sorts[sort](items);

        Assert.Equal(expected.Select(item => item.Key), items.Select(item => item.Key));
        // Order is stable, so a stable sort has to match it item by item. For the others the ties
        // are put in order first, which still shows that no item was lost or doubled.
        Assert.Equal(expected, isStable ? items : items.OrderBy(item => (item.Key, item.Origin)));
    });

    [Fact]
    public void Selection_puts_the_kth_smallest_between_the_smaller_and_the_larger() =>
        Keys.Where(keys => keys.Length > 0).SelectMany(keys => Gen.Int[1, keys.Length].Select(k => (keys, k))).Sample((keys, k) =>
        {
            var sorted = keys.Order().ToArray();

            // Here k counts from 1, so the chosen key ends up at index k - 1.
            Sort.QuickSelect(keys, k);

            // Each side is sorted on its own and joined again. A key on the wrong side of the
            // chosen one would break the order of the whole.
            Assert.Equal(sorted, (int[])[.. keys[..(k - 1)].Order(), keys[k - 1], .. keys[k..].Order()]);
        });

    [Fact]
    public void A_ranged_sort_or_selection_orders_its_range_alone() =>
        Keys.Where(keys => keys.Length > 0)
            .SelectMany(keys => Gen.Int[0, keys.Length - 1].SelectMany(low =>
                Gen.Int[low, keys.Length - 1].Select(high => (keys, low, high))))
            .SelectMany(range => Gen.Int[range.low + 1, range.high + 1].Select(k => (range.keys, range.low, range.high, k)))
            .Sample((keys, low, high, k) =>
            {
                var (before, range, after) = (keys[..low], keys[low..(high + 1)], keys[(high + 1)..]);
                int[] sorted = [.. before, .. range.Order(), .. after];
                Action<int[]>[] sorts =
                [
                    array => Sort.InsertionSort(array, low, high),
                    array => Sort.Quicksort(array, low, high),
                    array => Sort.MergeSort(array, new int[array.Length], low, high),
                ];

                Assert.All(sorts, sort => Assert.Equal(sorted, Sorted(keys, sort)));

                var selected = Sorted(keys, array => Sort.QuickSelect(array, low, high, k));
                var (smaller, larger) = (selected[low..(k - 1)].Order(), selected[k..(high + 1)].Order());
                // The parts before and after the range are compared as they are, so a selection
                // that touches them fails.
                Assert.Equal(sorted, (int[])[.. selected[..low], .. smaller, selected[k - 1], .. larger, .. selected[(high + 1)..]]);
            });

    [Fact]
    public void A_heap_gives_the_largest_first_and_keeps_to_its_part_of_the_list() => Gen.Select(Keys, Keys).Sample((given, inserted) =>
    {
        // The 999s make room for the inserted keys, plus one slot that the heap must not touch. No
        // key is above 20, so an overwritten slot shows.
        List<int> list = [.. given, .. Enumerable.Repeat(999, inserted.Length + 1)];
        var heap = new Heap<int>(list, given.Length, Comparer<int>.Default);
        Array.ForEach(inserted, heap.Insert);

        // ToArray pops everything before the next line looks at the list. Each popped root goes to
        // the slot just freed at the end, which leaves the heap's part in ascending order.
        Assert.Equal(given.Concat(inserted).OrderDescending(), Enumerable.Range(0, heap.Count).Select(_ => heap.PopRoot()).ToArray());
        Assert.Equal(given.Concat(inserted).Order(), list[..^1]);
        Assert.Equal(999, list[^1]);
        Assert.Equal("Empty heap.", Assert.Throws<InvalidOperationException>(() => heap.PopRoot()).Message);

        // Only the heap's count is reset; the list keeps its length, and the next insert reuses
        // its first slot.
        heap.Clear(clearUnderlyingList: false);
        heap.Insert(-1);
        Assert.Equal((1, -1, given.Length + inserted.Length + 1), (heap.Count, heap.PeekRoot(), list.Count));
    });

    static int[] Sorted(int[] keys, Action<int[]> sort)
    {
        var copy = keys.ToArray();
        sort(copy);
        return copy;
    }

    readonly record struct Item(int Key, int Origin) : IComparable<Item>
    {
        /// <summary>
        /// Compares keys alone, so items with equal keys tie, whereas the record's equality also
        /// compares the origin.
        /// </summary>
        public int CompareTo(Item other) => Key.CompareTo(other.Key);
    }
}
