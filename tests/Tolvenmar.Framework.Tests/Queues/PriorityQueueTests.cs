/*
 * Checks two keyed heaps, whose entries can change priority while they wait, and a plain heap that
 * sorts in either direction. The keyed heaps go through the same random operations and are
 * compared with a dictionary that is searched in full for its minimum. The seeds are fixed, so a
 * failing run can be repeated.
 */
using Tolvenmar.Internal;

namespace Tolvenmar.Framework.Tests;

public sealed class PriorityQueueTests
{
    private const int Slots = 40;

    [Fact]
    public void Both_keyed_heaps_give_the_minimum_through_random_changes_of_priority()
    {
        var random = new Random(7);
        var expected = new Dictionary<int, float>();
        // The 4 lies far below the 40 possible keys, so the run also shows that it does not limit
        // how many can be queued.
        var heap = new HeapPriorityQueue<int>(4);
        var indexed = new IndexedPriorityQueue<float>(Slots, Comparer<float>.Default);

        for (var round = 0; round < 5000; round++)
        {
            var (slot, priority) = (random.Next(Slots), random.NextSingle());
            heap.Enqueue(slot, priority);
            if (expected.ContainsKey(slot))
            {
                // The indexed heap takes a new priority through its indexer and a new slot through
                // Insert, whereas Enqueue above covers both cases.
                indexed[slot] = priority;
            }
            else
            {
                indexed.Insert(slot, priority);
            }

            expected[slot] = priority;
            // About one round in three removes an entry, so the heaps fill up and many rounds
            // change the priority of a slot that is already queued.
            if (random.Next(3) == 0)
            {
                var least = expected.MinBy(pair => pair.Value);
                Assert.Equal((least.Key, least.Value), (heap.Peek(), indexed.Top()));
                Assert.Equal((least.Key, least.Value), (heap.Dequeue(), indexed.Pop()));
                expected.Remove(least.Key);
            }

            Assert.Equal((expected.Count, expected.Count), (heap.Count, indexed.Count));
        }
    }

    [Fact]
    public void Of_two_equal_priorities_the_older_leaves_first_even_when_queued_again()
    {
        var heap = new HeapPriorityQueue<string>(2, StringComparer.OrdinalIgnoreCase);
        heap.Enqueue("a", 5);
        heap.Enqueue("b", 5);
        // The comparer ignores case, so this queues "a" again with the same priority. It keeps its
        // place before "b", its first spelling is what comes out, and the count of 0 after two
        // removals shows that no third entry was made.
        heap.Enqueue("A", 5);

        Assert.Equal(("a", "b", 0), (heap.Dequeue(), heap.Dequeue(), heap.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plain_heap_sorts_in_either_direction(bool isDescending)
    {
        var random = new Random(3);
        var items = Enumerable.Range(0, 200).Select(_ => random.Next(50)).ToList();
        var queue = new PriorityQueue<int>(items, isDescending);

        // ConvertAll calls Dequeue once per item. With 200 draws from 50 values, duplicates are
        // certain and must all come out.
        Assert.Equal(isDescending ? items.OrderDescending() : items.Order(), items.ConvertAll(_ => queue.Dequeue()));
        Assert.Equal("Queue is empty.", Assert.Throws<InvalidOperationException>(() => queue.Peek()).Message);
    }

    [Fact]
    public void Emptied_keyed_heaps_hold_nothing_and_a_bad_slot_changes_nothing()
    {
        var heap = new HeapPriorityQueue<int>(1);
        heap.Enqueue(1, 1);
        heap.Clear();
        Assert.Throws<ArgumentOutOfRangeException>(() => heap.Dequeue());

        var indexed = new IndexedPriorityQueue<string>(1, StringComparer.Ordinal);
        indexed.Insert(0, "a");
        indexed.Clear();
        Assert.Throws<IndexOutOfRangeException>(() => indexed.Insert(1, "b"));
        // Pop gives null on an empty indexed heap, while Dequeue on the other keyed heap throws.
        // The null also shows that the failed insert left nothing behind.
        Assert.Null(indexed.Pop());
    }
}
