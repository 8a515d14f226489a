namespace Tolvenmar;

/// <summary>How a request for a full-screen ad ended.</summary>
public enum AdResult
{
    NotConfigured,
    NotInitialized,
    NotLoaded,
    Canceled,

    /// <summary>The ad ran to its end, and granted its reward if it has one. Only this result is paid for.</summary>
    Completed,
    Capped,
    Failed,
}
