/*
 * Indexes the configured modes by id and, on Initialize, loads the data and then unlocks each
 * mode's starting levels. GetMode builds a new view on each call, and all views share the same
 * data.
 */
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Hands out views of the configured modes over the saved progress.</summary>
public sealed class LevelManager : ILevelManager
{
    private readonly ILevelManagerData _data;
    private readonly OrderedDictionary<string, ILevelModeConfig> _modes = [];
    private readonly LazyTask _initializer;

    public LevelManager(IDataManager dataManager, ILevelManagerConfig config)
        : this(config, new LevelManagerData(dataManager))
    {
    }

    public LevelManager(ILevelManagerConfig config, ILevelManagerData data)
    {
        _data = data;
        _initializer = new LazyTask(Start);
        foreach (var mode in config.Modes)
        {
            // Add throws if two modes have the same id.
            _modes.Add(mode.Mode, mode);
        }
    }

    public Task Initialize() => _initializer.Task;

    public ILevelMode GetMode(string mode) => new LevelMode(_modes[mode], _data);

    private async Task Start()
    {
        await _data.Initialize();
        foreach (var (id, config) in _modes)
        {
            // Turns a count into a last index: 3 becomes 2, and 0 becomes -1, which stands for no
            // level.
            GetMode(id).UnlockLevels(config.UnlockedLevels - 1);
        }
    }
}
