namespace Tolvenmar;

/// <summary>Shorthands over any <see cref="IScheduleManager"/>, for callers that keep ids and not entries.</summary>
public static class ScheduleManagerExtensions
{
    /// <summary>Makes a view through which one subscriber can clear all of its own timers at once.</summary>
    public static ManagedScheduleManager ToManaged(this IScheduleManager manager) => new(manager);

    public static int Schedule(this IScheduleManager manager, float interval, Action<int> action) =>
        manager.Schedule(interval, entry => action(entry.Id)).Id;

    public static int ScheduleOnce(this IScheduleManager manager, float delay, Action<int> action) =>
        manager.ScheduleOnce(delay, entry => action(entry.Id)).Id;

    public static int ScheduleUpdate(this IScheduleManager manager, Action<int, float> action) =>
        manager.ScheduleUpdate((entry, delta) => action(entry.Id, delta)).Id;

    /// <summary>Completes when a one-shot timer of this delay fires, and never if it is cleared first.</summary>
    public static Task<IScheduleEntry> ScheduleOnceAsync(this IScheduleManager manager, float delay)
    {
        var fired = new TaskCompletionSource<IScheduleEntry>();
        manager.ScheduleOnce(delay, fired.SetResult);
        return fired.Task;
    }
}
