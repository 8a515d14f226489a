namespace Tolvenmar;

/// <summary>
/// Timers without a clock: they run when their owner calls <see cref="ProcessUpdate"/>. What a callback schedules
/// first runs in the next step.
/// </summary>
[Service(typeof(IScheduleManager))]
public interface IScheduleManager
{
    /// <summary>Calls the action every <paramref name="interval"/> seconds, at most once a step.</summary>
    IScheduleEntry Schedule(float interval, Action<IScheduleEntry> action);

    /// <summary>Calls <paramref name="action"/> once, after <paramref name="delay"/> seconds.</summary>
    IScheduleEntry ScheduleOnce(float delay, Action<IScheduleEntry> action);

    /// <summary>Calls <paramref name="action"/> in every step, with the step's time.</summary>
    IScheduleEntry ScheduleUpdate(Action<IScheduleEntry, float> action);

    /// <summary>Stops the timer of this id, if there is one.</summary>
    void Clear(int id);

    void ClearAll();

    /// <summary>Advances every timer by one step of <paramref name="delta"/> seconds.</summary>
    void ProcessUpdate(float delta);
}
