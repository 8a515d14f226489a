namespace Tolvenmar.Internal;

/// <summary>Keeps the stacks of one effect, and tells its own observers and then its manager's about them.</summary>
/// <param name="timers">A schedule that holds this effect's timers alone.</param>
internal sealed class EffectItem(IEffectItemConfig config, IEffectManager manager, IScheduleManager timers)
    : ObserverManager<EffectItemObserver>, IEffectItem
{
    private readonly List<EffectStack> _stacks = [];

    public string Id => config.Id;

    public int Count => _stacks.Count;

    public float Amount { get; private set; }

    public float Duration => IsEffective ? _stacks[^1].Timer.Duration : 0;

    public bool IsEffective => Count > 0;

    public float ElapsedDuration => IsEffective ? _stacks[^1].Timer.Elapsed : 0;

    public void Apply(float duration, int count, float amount)
    {
        for (var i = 0; i < count; i++)
        {
            Add(duration, amount);
        }
    }

    public void Stop(bool all)
    {
        while (_stacks.Find(static stack => !stack.IsEnding) is { } oldest)
        {
            Remove(oldest);
            if (!all)
            {
                return;
            }
        }
    }

    /// <summary>Cancels the timers and leaves the stacks as they are.</summary>
    public void CancelTimers() => timers.ClearAll();

    private void Add(float duration, float amount)
    {
        var timer = timers.ScheduleOnce(duration, Expire);
        _stacks.Add(new EffectStack(timer, amount));
        Amount += amount;

        var count = Count;
        ReportCount(count, 1);
        config.Begin(count, timer.Duration);
        DispatchEvent(static observer => observer.OnBegin?.Invoke());
        manager.DispatchEvent(this, static (observer, item) => observer.OnItemBegin?.Invoke(item));

        if (_stacks.Count(static stack => !stack.IsEnding) > config.MaxCount)
        {
            Stop(all: false);
        }
    }

    private void Expire(IScheduleEntry timer) => Remove(_stacks.First(stack => stack.Timer == timer));

    private void Remove(EffectStack stack)
    {
        // Set first: a callback may stop or apply the effect while this stack is still listed.
        stack.IsEnding = true;

        var count = Count;
        config.End(count);
        DispatchEvent(static observer => observer.OnEnd?.Invoke());
        manager.DispatchEvent(this, static (observer, item) => observer.OnItemEnd?.Invoke(item));

        _stacks.Remove(stack);
        timers.Clear(stack.Timer.Id);

        // A running sum of floats does not come back to exactly zero by itself.
        Amount = IsEffective ? Amount - stack.Amount : 0;
        ReportCount(count, -1);
    }

    private void ReportCount(int count, int delta)
    {
        DispatchEvent(observer => observer.OnCountChanged?.Invoke(count, delta));
        manager.DispatchEvent(observer => observer.OnItemCountChanged?.Invoke(this, count, delta));
    }

    private sealed class EffectStack(IScheduleEntry timer, float amount)
    {
        public IScheduleEntry Timer => timer;

        public float Amount => amount;

        public bool IsEnding { get; set; }
    }
}
