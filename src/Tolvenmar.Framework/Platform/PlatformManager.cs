/*
 * Forwards device requests to Platform, and lets a vibration through only while the saved switch
 * is on; calling Platform directly bypasses that switch. Initialize loads the switch through the
 * data manager, and until then the default, on, applies.
 */
using System.Text.Json.Serialization;

namespace Tolvenmar;

/// <summary>Adds the saved vibration switch to <see cref="Platform"/>.</summary>
public sealed class PlatformManager(IDataManager dataManager) : IPlatformManager
{
    private const string DataKey = "platform_data";

    private Task? _initializer;
    private Data _data = new();

    public bool IsVibrationEnabled
    {
        get => _data.IsVibrationEnabled;
        set
        {
            // Setting the same value again writes nothing to the data manager.
            if (_data.IsVibrationEnabled != value)
            {
                _data.IsVibrationEnabled = value;
                dataManager.Set(DataKey, _data);
            }
        }
    }

    /// <summary>
    /// Keeps the first task, so repeated calls share one load, and a failed one is not retried.
    /// </summary>
    public Task Initialize() => _initializer ??= Start();

    public string GetVersionName() => Platform.GetVersionName();

    public string GetVersionCode() => Platform.GetVersionCode();

    public string? GetAdvertisingId() => Platform.GetAdvertisingId();

    public void Vibrate(float duration, int amplitude)
    {
        if (IsVibrationEnabled)
        {
            Platform.Vibrate(duration, amplitude);
        }
    }

    private async Task Start()
    {
        // The data manager must be ready before Load reads from it.
        await dataManager.Initialize();
        _data = dataManager.Load(DataKey, new Data());
    }

    private sealed class Data
    {
        [JsonPropertyName("vibration_enabled")]
        public bool IsVibrationEnabled { get; set; } = true;
    }
}
