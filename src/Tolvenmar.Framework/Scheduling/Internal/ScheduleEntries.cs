namespace Tolvenmar.Internal;

/// <summary>What the three kinds of timer share: an id, an age and a way back to their manager.</summary>
internal abstract class BaseScheduleEntry(IScheduleManager manager, int id) : IScheduleEntry
{
    public int Id => id;

    public bool IsExpired { get; set; }

    public float Elapsed { get; private set; }

    public virtual float Duration => 0;

    public void Clear() => manager.Clear(id);

    public virtual void ProcessUpdate(float delta) => Elapsed += delta;
}

/// <summary>Fires every interval. A backlog is worked off one interval a step.</summary>
internal sealed class LoopScheduleEntry(IScheduleManager manager, int id, float interval, Action<IScheduleEntry> action)
    : BaseScheduleEntry(manager, id)
{
    private float _accumulatedDelta;

    public override void ProcessUpdate(float delta)
    {
        base.ProcessUpdate(delta);
        _accumulatedDelta += delta;
        if (_accumulatedDelta >= interval)
        {
            _accumulatedDelta -= interval;
            action(this);
        }
    }
}

/// <summary>Fires once, when its delay has passed.</summary>
internal sealed class OnceScheduleEntry(IScheduleManager manager, int id, float delay, Action<IScheduleEntry> action)
    : BaseScheduleEntry(manager, id)
{
    public override float Duration => delay;

    public override void ProcessUpdate(float delta)
    {
        base.ProcessUpdate(delta);
        if (Elapsed >= delay)
        {
            IsExpired = true;
            action(this);
        }
    }
}

/// <summary>Fires in every step.</summary>
internal sealed class UpdateScheduleEntry(IScheduleManager manager, int id, Action<IScheduleEntry, float> action)
    : BaseScheduleEntry(manager, id)
{
    public override void ProcessUpdate(float delta)
    {
        base.ProcessUpdate(delta);
        action(this, delta);
    }
}
