using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>Reads from one source once that has started, and from another until then.</summary>
internal sealed class BaseRemoteConfigManager(IRemoteConfigBridge bridge, IRemoteConfigBridge fallbackBridge)
    : IRemoteConfigManager
{
    private Task? _initializer;
    private bool _initialized;

    private IRemoteConfigBridge Source => _initialized ? bridge : fallbackBridge;

    public Task Initialize(float timeOut) => _initializer ??= Start().AddTimeOut(timeOut);

    public bool GetBool(string key) => Source.GetBool(key);

    public long GetLong(string key) => Source.GetLong(key);

    public double GetDouble(string key) => Source.GetDouble(key);

    public string GetString(string key) => Source.GetString(key);

    private async Task Start() =>
        _initialized = await SdkStart.Attempt(bridge.Initialize, static exception => Log.Error(exception.Message));
}
