/*
 * Plays the sparkle when the entity begins and schedules its own Kill 1.5 seconds later.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>A sparkle of gold that removes itself.</summary>
public sealed class FxCollectGold(ParticleEmitter sparkle) : LevelEntity
{
    private const float Duration = 1.5f;

    [Inject(LevelTag)] private readonly IScheduleManager _scheduleManager = null!;

    private IScheduleManager _timers = null!;

    protected override void OnBegin()
    {
        ServiceLocator.ResolveInjection(this, LevelTag);
        sparkle.Play();
        _timers = _scheduleManager.ToManaged();
        _timers.ScheduleOnce(Duration, _ => Kill());
    }

    /// <summary>
    /// Without this, an entity that ended early could still be killed by its pending timer.
    /// </summary>
    protected override void OnEnd() => _timers.ClearAll();
}
