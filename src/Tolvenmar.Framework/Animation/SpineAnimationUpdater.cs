using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Advances one skeleton at a fixed rate, so that its cost does not grow with the frame rate.</summary>
public sealed class SpineAnimationUpdater(SkeletonRenderer animation) : IAnimationUpdater
{
    private readonly ScheduleManager _scheduleManager = new();

    public void SetUpdateInterval(float interval)
    {
        animation.IsManual = true;
        animation.Advance(0);
        _scheduleManager.ClearAll();
        _scheduleManager.Schedule(interval, _ => animation.Advance(interval));
    }

    public void ProcessUpdate(float delta) => _scheduleManager.ProcessUpdate(delta);
}
