namespace Tolvenmar;

/// <summary>A view of another schedule manager whose <see cref="ClearAll"/> stops only the timers made here.</summary>
public sealed class ManagedScheduleManager(IScheduleManager manager) : IScheduleManager
{
    private readonly HashSet<int> _ids = [];

    public IScheduleEntry Schedule(float interval, Action<IScheduleEntry> action) =>
        Remember(manager.Schedule(interval, action));

    public IScheduleEntry ScheduleOnce(float delay, Action<IScheduleEntry> action) =>
        Remember(manager.ScheduleOnce(delay, entry =>
        {
            _ids.Remove(entry.Id);
            action(entry);
        }));

    public IScheduleEntry ScheduleUpdate(Action<IScheduleEntry, float> action) =>
        Remember(manager.ScheduleUpdate(action));

    public void Clear(int id)
    {
        manager.Clear(id);
        _ids.Remove(id);
    }

    public void ClearAll()
    {
        foreach (var id in _ids)
        {
            manager.Clear(id);
        }

        _ids.Clear();
    }

    /// <summary>Does nothing: the inner manager is advanced by its owner.</summary>
    public void ProcessUpdate(float delta)
    {
    }

    private IScheduleEntry Remember(IScheduleEntry entry)
    {
        _ids.Add(entry.Id);
        return entry;
    }
}
