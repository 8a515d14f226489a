namespace Tolvenmar.Internal;

/// <summary>Writes lines to the engine's console.</summary>
internal sealed class EngineLogBridge(bool isStackTraceEnabled) : ILogBridge
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void Log(string line) => Engine.Log.Info(line, isStackTraceEnabled);
}
