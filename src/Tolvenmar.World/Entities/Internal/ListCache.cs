using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tolvenmar.Internal;

/// <summary>One live list of distinct objects.</summary>
internal interface IListCache
{
    /// <summary>Gives the live list itself, untyped.</summary>
    IList GetItems();

    /// <summary>Gives the live list typed as a list of the element type or of one of its bases.</summary>
    IReadOnlyList<T> GetItems<T>();

    void AddItem(object item);

    void RemoveItem(object item);
}

/// <summary>A live list that adds and removes in constant time, by moving its last item into the hole.</summary>
[SuppressMessage("Usage", "CA2201", Justification = "Both errors report an item that the index has, or lacks.")]
internal sealed class ListCache(Type type) : IListCache
{
    // Untyped, so that a type named like the element type, which shares the list, can join it too.
    private readonly List<object> _items = [];
    private readonly Dictionary<object, int> _indices = new(ReferenceEqualityComparer.Instance);
    private object? _typedItems;

    public IList GetItems() => _items;

    public IReadOnlyList<T> GetItems<T>() =>
        (IReadOnlyList<T>)(_typedItems ??= Activator.CreateInstance(typeof(ListCacheView<>).MakeGenericType(type), _items)!);

    public void AddItem(object item)
    {
        if (_indices.ContainsKey(item))
        {
            throw new IndexOutOfRangeException($"Index exists item type={item.GetType()} cache type={type}");
        }

        _indices.Add(item, _items.Count);
        _items.Add(item);
    }

    public void RemoveItem(object item)
    {
        if (!_indices.Remove(item, out var index))
        {
            throw new IndexOutOfRangeException($"Index not exists item type={item.GetType()} cache type={type}");
        }

        var lastIndex = _items.Count - 1;
        if (index != lastIndex)
        {
            var last = _items[lastIndex];
            _items[index] = last;
            _indices[last] = index;
        }

        _items.RemoveAt(lastIndex);
    }
}
