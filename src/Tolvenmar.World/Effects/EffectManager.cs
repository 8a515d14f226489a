/*
 * Builds one EffectItem per configuration up front, each on a schedule of its own, so that
 * clearing one effect's timers leaves the others' running.
 */
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>One effect per configuration, all advancing as fast as the given schedule does.</summary>
public sealed class EffectManager : ObserverManager<EffectManagerObserver>, IEffectManager
{
    private readonly Dictionary<string, EffectItem> _entries;

    /// <summary>
    /// Two configurations with the same id make ToDictionary throw, so ids must be unique within a
    /// manager.
    /// </summary>
    public EffectManager(IScheduleManager scheduleManager, params IEffectItemConfig[] configs) =>
        _entries = configs.ToDictionary(
            config => config.Id, config => new EffectItem(config, this, scheduleManager.ToManaged()));

    public IEffectItem? GetItem(string id) => _entries.GetValueOrDefault(id);

    public void StopAll()
    {
        foreach (var item in _entries.Values)
        {
            item.Stop(all: true);
        }
    }

    public void Dispose()
    {
        foreach (var item in _entries.Values)
        {
            item.CancelTimers();
        }
    }
}
