namespace Tolvenmar;

/// <summary>Lets a world's timers fire inside its step.</summary>
public sealed class ScheduleActivity(IScheduleManager scheduleManager) : IActivity
{
    public void ProcessUpdate(float delta) => scheduleManager.ProcessUpdate(delta);
}
