namespace Tolvenmar.Internal;

/// <summary>A heap over a fixed number of numbered slots, with the smallest value on top.</summary>
internal sealed class IndexedPriorityQueue<T>
{
    private readonly IComparer<T> _comparer;
    private T[] _objects = [];

    // Slot numbers in heap order, from position 1: the children of position h are 2h and 2h + 1.
    private int[] _heap = [];
    private int[] _heapInverse = [];

    public IndexedPriorityQueue(int maxSize, IComparer<T> comparer)
    {
        _comparer = comparer;
        Resize(maxSize);
    }

    public int Count { get; private set; }

    public T this[int slot]
    {
        get => _objects[slot];
        set => Set(slot, value);
    }

    /// <summary>Drops everything and makes room for <paramref name="maxSize"/> slots.</summary>
    public void Resize(int maxSize)
    {
        _objects = new T[maxSize];
        _heap = new int[maxSize + 1];
        _heapInverse = new int[maxSize];
        Count = 0;
    }

    /// <summary>Queues a slot that is not queued yet.</summary>
    public void Insert(int slot, T value)
    {
        _objects[slot] = value;
        Count++;
        _heap[Count] = slot;
        _heapInverse[slot] = Count;
        SortUpward(Count);
    }

    public T Top() => _objects[_heap[1]];

    /// <summary>Takes the top slot off the queue and gives its value; an empty queue gives the default.</summary>
    public T? Pop()
    {
        if (Count == 0)
        {
            return default;
        }

        var top = Top();
        Swap(1, Count);
        Count--;
        SortDownward(1);
        return top;
    }

    /// <summary>Changes the value of a queued slot and restores the order.</summary>
    public void Set(int slot, T value)
    {
        if (_comparer.Compare(value, _objects[slot]) <= 0)
        {
            DecreaseIndex(slot, value);
        }
        else
        {
            IncreaseIndex(slot, value);
        }
    }

    /// <summary>Gives a queued slot a value that is not greater than its present one.</summary>
    public void DecreaseIndex(int slot, T value)
    {
        _objects[slot] = value;
        SortUpward(_heapInverse[slot]);
    }

    /// <summary>Gives a queued slot a value that is not smaller than its present one.</summary>
    public void IncreaseIndex(int slot, T value)
    {
        _objects[slot] = value;
        SortDownward(_heapInverse[slot]);
    }

    public void Clear() => Count = 0;

    private void SortUpward(int position)
    {
        for (; position > 1 && IsBelow(position, position / 2); position /= 2)
        {
            Swap(position, position / 2);
        }
    }

    private void SortDownward(int position)
    {
        while (2 * position <= Count)
        {
            var left = 2 * position;
            var child = left < Count && IsBelow(left + 1, left) ? left + 1 : left;
            if (!IsBelow(child, position))
            {
                return;
            }

            Swap(position, child);
            position = child;
        }
    }

    private bool IsBelow(int first, int second) =>
        _comparer.Compare(_objects[_heap[first]], _objects[_heap[second]]) < 0;

    private void Swap(int first, int second)
    {
        (_heap[first], _heap[second]) = (_heap[second], _heap[first]);
        _heapInverse[_heap[first]] = first;
        _heapInverse[_heap[second]] = second;
    }
}
