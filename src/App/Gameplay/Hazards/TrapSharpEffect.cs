using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Lets a trap's edge glint now and then, for as long as the events of its animation ask for it.</summary>
public sealed class TrapSharpEffect(Animator animation) : Component
{
    private const string AnimStar = "Star";

    private IScheduleEntry? _timer;

    public Trap? Trap
    {
        get;
        set => field = value ?? field;
    }

    /// <summary>Glints now, and then again every half to one second of the level's time.</summary>
    public void PlayAnim()
    {
        if (Trap is { IsAlive: true })
        {
            animation.SetTrigger(AnimStar);
            _timer = Trap.ServiceLocator.Resolve<IScheduleManager>()
                .Schedule(Rng.Range(0.5f, 1f), _ => animation.SetTrigger(AnimStar));
        }
    }

    /// <summary>Stops the glints that were started last.</summary>
    public void DestroySchedule() => _timer?.Clear();

    protected override void OnCreate() => animation.Skeleton.EventRaised += OnAnimationEvent;

    // The level's timers outlive a trap that a reset takes away.
    protected override void OnDisable() => DestroySchedule();

    private void OnAnimationEvent(string name)
    {
        if (name == nameof(PlayAnim))
        {
            PlayAnim();
        }
        else if (name == nameof(DestroySchedule))
        {
            DestroySchedule();
        }
    }
}
