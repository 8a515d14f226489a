namespace Tolvenmar;

/// <summary>A queue that hands out the item of the lowest priority first.</summary>
public interface IPriorityQueue<T>
{
    int Count { get; }

    void Clear();

    /// <summary>Queues the item, or changes its priority when it is queued already.</summary>
    void Enqueue(T item, float priority);

    T Dequeue();

    T Peek();
}
