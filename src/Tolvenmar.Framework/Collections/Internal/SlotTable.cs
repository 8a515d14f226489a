using System.Diagnostics.CodeAnalysis;

namespace Tolvenmar.Internal;

/// <summary>
/// Values by id, enumerated in slot order. A new value takes the slot freed last, or else a new one at the end. A
/// dictionary happens to order its entries this way too, but does not promise to.
/// </summary>
internal sealed class SlotTable<T>
{
    private readonly List<(bool IsTaken, T Value)> _slots = [];
    private readonly Dictionary<int, int> _slotsById = [];
    private readonly Stack<int> _freeSlots = [];

    public int Count => _slotsById.Count;

    public void Add(int id, T value)
    {
        if (_freeSlots.TryPop(out var slot))
        {
            _slots[slot] = (true, value);
        }
        else
        {
            slot = _slots.Count;
            _slots.Add((true, value));
        }

        _slotsById.Add(id, slot);
    }

    public bool Remove(int id)
    {
        if (!_slotsById.Remove(id, out var slot))
        {
            return false;
        }

        _slots[slot] = default;
        _freeSlots.Push(slot);
        return true;
    }

    public bool TryGetValue(int id, [MaybeNullWhen(false)] out T value)
    {
        var found = _slotsById.TryGetValue(id, out var slot);
        value = found ? _slots[slot].Value : default;
        return found;
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the taken slots without allocating. Values may be removed along the way.</summary>
    public struct Enumerator(SlotTable<T> table)
    {
        private int _slot = -1;

        public readonly T Current => table._slots[_slot].Value;

        public bool MoveNext()
        {
            while (++_slot < table._slots.Count)
            {
                if (table._slots[_slot].IsTaken)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
