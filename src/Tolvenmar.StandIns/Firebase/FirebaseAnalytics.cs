using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>Stands in for Firebase's analytics: it keeps the latest events, and sends them nowhere.</summary>
public sealed class FirebaseAnalytics
{
    public const string ScreenViewEvent = "screen_view";
    public const string ScreenNameParameter = "screen_name";

    private const int MaxEvents = 256;

    private readonly Queue<FirebaseEvent> _events = [];

    public static FirebaseAnalytics Current => EngineRun.Current.Get<FirebaseAnalytics>();

    /// <summary>Whether events are collected; while it is off they are lost.</summary>
    public bool IsCollectionEnabled { get; set; } = true;

    /// <summary>The events that would be sent, oldest first.</summary>
    public IReadOnlyCollection<FirebaseEvent> Events => _events;

    public void LogEvent(string name, params IEnumerable<FirebaseParameter> parameters)
    {
        if (!IsCollectionEnabled)
        {
            return;
        }

        if (_events.Count == MaxEvents)
        {
            _events.Dequeue();
        }

        _events.Enqueue(new FirebaseEvent(name, [.. parameters]));
    }
}
