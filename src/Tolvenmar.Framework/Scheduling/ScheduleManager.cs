/*
 * Keeps timers in a slot table and advances the unexpired ones when the owner calls ProcessUpdate.
 * New and cleared timers pass through a lazy array, which is locked while the table is walked.
 * Entries that expire are noted by id during the walk and removed after it.
 */
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Runs timers without allocating, in the same order as an observer manager calls its observers.</summary>
public sealed class ScheduleManager : IScheduleManager
{
    private readonly SlotTable<BaseScheduleEntry> _entries = new();
    private readonly List<int> _expiredEntries = [];
    private readonly LazyArray<int, BaseScheduleEntry> _entryArray;
    /// <summary>
    /// The next id to give out, counting up from 0. Clear relies on ids at or above it being unused
    /// so far.
    /// </summary>
    private int _counter;

    public ScheduleManager() => _entryArray = new(_entries.Add, id => _entries.Remove(id));

    public IScheduleEntry Schedule(float interval, Action<IScheduleEntry> action) =>
        Add(new LoopScheduleEntry(this, _counter++, interval, action));

    public IScheduleEntry ScheduleOnce(float delay, Action<IScheduleEntry> action) =>
        Add(new OnceScheduleEntry(this, _counter++, delay, action));

    public IScheduleEntry ScheduleUpdate(Action<IScheduleEntry, float> action) =>
        Add(new UpdateScheduleEntry(this, _counter++, action));

    public void Clear(int id)
    {
        // A pending remove of an id still to come would cancel the entry that gets it.
        if (id >= _counter)
        {
            return;
        }

        _entryArray.Remove(id);
        if (_entries.TryGetValue(id, out var entry))
        {
            // An entry that a callback clears before the walk reaches it is skipped in that same
            // step.
            entry.IsExpired = true;
        }
    }

    public void ClearAll()
    {
        foreach (var entry in _entries)
        {
            Clear(entry.Id);
        }

        _entryArray.Clear();
    }

    public void ProcessUpdate(float delta)
    {
        _entryArray.Lock();
        try
        {
            foreach (var entry in _entries)
            {
                if (!entry.IsExpired)
                {
                    entry.ProcessUpdate(delta);
                }

                // Tested again after the call, because a one-shot expires inside its own
                // ProcessUpdate and a callback may clear its own entry.
                if (entry.IsExpired)
                {
                    _expiredEntries.Add(entry.Id);
                }
            }
        }
        finally
        {
            // If a callback throws, the entries after it miss this step, but the lock is still
            // released and the expired entries still go.
            _entryArray.Unlock();
            EndStep();
        }
    }

    private BaseScheduleEntry Add(BaseScheduleEntry entry)
    {
        _entryArray.Add(entry.Id, entry);
        return entry;
    }

    private void EndStep()
    {
        foreach (var id in _expiredEntries)
        {
            _entries.Remove(id);
        }

        _expiredEntries.Clear();
        _entryArray.Process();
    }
}
