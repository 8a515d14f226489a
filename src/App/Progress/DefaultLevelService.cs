using System.Text.Json.Serialization;
using Tolvenmar;
using static App.ILevelService;

namespace App;

/// <summary>Keeps the current level of each mode, and the chosen mode, in one saved record.</summary>
public sealed class DefaultLevelService(IDataManager dataManager) : ILevelService
{
    private const string DataKey = "level_service";

    private Data? _data;

    public int CurrentLevel
    {
        get => Record.CurrentLevel[Mode.ToString()];
        set
        {
            Record.CurrentLevel[Mode.ToString()] = value;
            dataManager.Set(DataKey, Record);
        }
    }

    public HardMode Mode
    {
        get => Record.Mode;
        set
        {
            Record.Mode = value;
            dataManager.Set(DataKey, Record);
        }
    }

    private Data Record => _data ?? throw new InvalidOperationException("The level service is not initialized");

    /// <summary>Loads the record anew. A value that makes no sense is reset on its own, and the rest is kept.</summary>
    public async Task<bool> Initialize()
    {
        await dataManager.Initialize();
        _data = dataManager.Load(DataKey, new Data { CurrentLevel = [] });
        foreach (var mode in Enum.GetNames<HardMode>())
        {
            _data.CurrentLevel[mode] = Math.Max(_data.CurrentLevel.GetValueOrDefault(mode), 0);
        }

        if (!Enum.IsDefined(_data.Mode))
        {
            _data.Mode = HardMode.Normal;
        }

        return true;
    }

    private sealed class Data
    {
        // Keyed by name, so that an entry of an unknown mode does not make the whole record unreadable.
        [JsonPropertyName("currentLevel")]
        public required Dictionary<string, int> CurrentLevel { get; init; }

        [JsonPropertyName("mode")]
        public HardMode Mode { get; set; }
    }
}
