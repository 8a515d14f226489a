namespace Tolvenmar;

/// <summary>A binary min-heap that knows where each item stands, so that a priority can change in place.</summary>
public sealed class HeapPriorityQueue<T>(int capacity, IEqualityComparer<T>? comparer = null) : IPriorityQueue<T>
    where T : notnull
{
    private readonly Dictionary<T, int> _itemToIndex = new(capacity, comparer);
    private readonly List<(T Item, float Priority)> _heap = new(capacity);

    public int Count => _heap.Count;

    public void Clear()
    {
        _itemToIndex.Clear();
        _heap.Clear();
    }

    public void Enqueue(T item, float priority)
    {
        if (_itemToIndex.TryAdd(item, Count))
        {
            _heap.Add((item, priority));
            SiftUp(Count - 1);
            return;
        }

        var index = _itemToIndex[item];
        var previous = _heap[index];
        _heap[index] = (previous.Item, priority);
        if (priority < previous.Priority)
        {
            SiftUp(index);
        }
        else
        {
            SiftDown(index);
        }
    }

    public T Dequeue()
    {
        var item = Peek();
        Swap(0, Count - 1);
        _itemToIndex.Remove(item);
        _heap.RemoveAt(Count - 1);
        SiftDown(0);
        return item;
    }

    public T Peek() => _heap[0].Item;

    private void SiftUp(int index)
    {
        while (index > 0)
        {
            var parent = (index - 1) / 2;
            if (!IsBefore(index, parent))
            {
                return;
            }

            Swap(index, parent);
            index = parent;
        }
    }

    private void SiftDown(int index)
    {
        for (var child = (2 * index) + 1; child < Count; child = (2 * index) + 1)
        {
            if (child + 1 < Count && IsBefore(child + 1, child))
            {
                child++;
            }

            if (!IsBefore(child, index))
            {
                return;
            }

            Swap(index, child);
            index = child;
        }
    }

    private bool IsBefore(int first, int second) => _heap[first].Priority < _heap[second].Priority;

    private void Swap(int first, int second)
    {
        (_heap[first], _heap[second]) = (_heap[second], _heap[first]);
        _itemToIndex[_heap[first].Item] = first;
        _itemToIndex[_heap[second].Item] = second;
    }
}
