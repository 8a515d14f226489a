namespace Tolvenmar.Internal;

/// <summary>An output of the log service.</summary>
internal interface ILogBridge
{
    /// <summary>Starts the output, and tells whether it can be used.</summary>
    Task<bool> Initialize();

    void Log(string line);
}
