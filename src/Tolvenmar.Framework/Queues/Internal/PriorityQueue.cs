namespace Tolvenmar.Internal;

/// <summary>A heap of comparable items, smallest first unless it is descending.</summary>
internal sealed class PriorityQueue<T>(int capacity, bool isDescending)
    where T : IComparable<T>
{
    private readonly List<T> _items = new(capacity);

    public PriorityQueue(bool isDescending = false)
        : this(0, isDescending)
    {
    }

    public PriorityQueue(IEnumerable<T> collection, bool isDescending)
        : this(isDescending)
    {
        foreach (var item in collection)
        {
            Enqueue(item);
        }
    }

    public int Count => _items.Count;

    public void Enqueue(T item)
    {
        var hole = Count;
        _items.Add(item);
        for (; hole > 0 && IsBefore(item, _items[(hole - 1) / 2]); hole = (hole - 1) / 2)
        {
            _items[hole] = _items[(hole - 1) / 2];
        }

        _items[hole] = item;
    }

    public T Dequeue()
    {
        var top = Peek();
        var last = _items[^1];
        _items.RemoveAt(Count - 1);
        if (Count > 0)
        {
            PushDown(last);
        }

        return top;
    }

    public T Peek() => Count > 0 ? _items[0] : throw new InvalidOperationException("Queue is empty.");

    public void Clear() => _items.Clear();

    private void PushDown(T item)
    {
        var hole = 0;
        for (var child = 1; child < Count; child = (2 * hole) + 1)
        {
            if (child + 1 < Count && IsBefore(_items[child + 1], _items[child]))
            {
                child++;
            }

            if (!IsBefore(_items[child], item))
            {
                break;
            }

            _items[hole] = _items[child];
            hole = child;
        }

        _items[hole] = item;
    }

    private bool IsBefore(T first, T second) => (isDescending ? second.CompareTo(first) : first.CompareTo(second)) < 0;
}
