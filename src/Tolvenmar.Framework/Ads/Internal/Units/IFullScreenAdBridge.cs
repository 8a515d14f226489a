namespace Tolvenmar.Internal;

/// <summary>Adapts one full-screen unit of an ad SDK.</summary>
internal interface IFullScreenAdBridge : IDisposable
{
    bool IsLoaded { get; }

    /// <summary>Subscribes to the SDK's events.</summary>
    void Initialize();

    Task<(bool Ok, string Message)> Load();

    Task<AdAnswer> Show();
}
