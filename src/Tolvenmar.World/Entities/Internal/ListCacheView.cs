using System.Collections;

namespace Tolvenmar.Internal;

/// <summary>A live, typed view of the untyped list of a <see cref="ListCache"/>.</summary>
internal sealed class ListCacheView<T>(List<object> items) : IReadOnlyList<T>
{
    public int Count => items.Count;

    public T this[int index] => (T)items[index];

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < items.Count; i++)
        {
            yield return (T)items[i];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
