namespace Tolvenmar.Internal;

/// <summary>Formats lines for one output, and holds them back until that output has started.</summary>
internal sealed class BaseLogManager(ILogBridge bridge) : ILogManager
{
    private readonly Queue<string> _pendingMessages = [];
    private Task? _initializer;

    // Null until the bridge has answered.
    private bool? _initialized;

    public Task Initialize(float timeOut) => _initializer ??= Start().AddTimeOut(timeOut);

    public void Log(string? message, string memberName, string sourceFilePath, int sourceLineNumber)
    {
        // The path is that of the machine that compiled the caller, so either separator may stand in it.
        var fileName = sourceFilePath[(sourceFilePath.LastIndexOfAny(['/', '\\']) + 1)..];
        var text = string.IsNullOrEmpty(message) ? memberName : $"{memberName}: {message}";
        var line = $"{fileName}:{sourceLineNumber}: {text}";
        if (_initialized is null)
        {
            _pendingMessages.Enqueue(line);
        }
        else if (_initialized is true)
        {
            bridge.Log(line);
        }
    }

    private async Task Start()
    {
        _initialized = await bridge.Initialize();
        while (_initialized is true && _pendingMessages.TryDequeue(out var line))
        {
            bridge.Log(line);
        }
    }
}
