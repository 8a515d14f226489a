/*
 * Keeps the screen stack and the global parameters on the caller's side, and passes reports to the
 * bridge through Send. Until Start has an answer from the bridge, Send queues them; Start then
 * drains the queue in order, and later reports go straight through. Because a queued call may run
 * much later, each one captures its screen and parameters when it is made.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.Internal;

/// <summary>
/// Adds the global parameters and the current screen to every event, and holds all calls back until the back end has
/// started. If it fails to start, they are dropped.
/// </summary>
internal sealed class BaseAnalyticsManager(IAnalyticsBridge bridge) : IAnalyticsManager
{
    private readonly Queue<Action> _pendingActions = [];
    private readonly OrderedDictionary<string, object> _parameters = [];
    private readonly Stack<string> _screens = [];
    private Task? _initializer;

    // Null until the bridge has answered.
    private bool? _initialized;
    private bool _isDisabled;

    public int ScreenDepth => _screens.Count;

    private string? CurrentScreen => _screens.TryPeek(out var screen) ? screen : null;

    /// <summary>
    /// Later calls share the first call's task, so the back end starts once and only the first
    /// timeOut counts.
    /// </summary>
    public Task Initialize(float timeOut) => _initializer ??= Start().AddTimeOut(timeOut);

    public void DisableAnalytics()
    {
        if (!_isDisabled)
        {
            _isDisabled = true;
            bridge.SetEnabled(false);
        }
    }

    public void PushScreen(string screenName)
    {
        _screens.Push(screenName);
        Send(() => bridge.LogScreen(screenName));
    }

    public bool PopScreen()
    {
        if (!_screens.TryPop(out _))
        {
            return false;
        }

        // Read now and not inside the lambda, since the stack may have changed by the time a
        // queued call runs.
        var screen = CurrentScreen;
        Send(() => bridge.LogScreen(screen));
        return true;
    }

    public void PushParameter(string key, object value) => _parameters[key] = value;

    public bool PopParameter(string key) => _parameters.Remove(key);

    public void LogEvent(string name, OrderedDictionary<string, object> parameters)
    {
        foreach (var (key, value) in _parameters)
        {
            // TryAdd lets the event's own value win over a global one with the same key, and
            // either of them win over the current screen below.
            parameters.TryAdd(key, value);
        }

        if (CurrentScreen is { } screen)
        {
            parameters.TryAdd("screen", screen);
        }

        Send(() => bridge.LogEvent(name, parameters));
    }

    public void LogAdRevenue(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit)
    {
        var paid = new AdRevenue(mediationNetwork, monetizationNetwork, revenue, currencyCode, format, adUnit);
        // Copied because pushes and pops may change the global parameters while the call is still
        // queued.
        var extraParameters = new OrderedDictionary<string, object>(_parameters);
        Send(() => bridge.LogAdRevenue(paid, extraParameters));
    }

    private void Send(Action call)
    {
        // Null queues the call, true runs it at once, and false drops it.
        if (_initialized is null)
        {
            _pendingActions.Enqueue(call);
        }
        else if (_initialized is true)
        {
            call();
        }
    }

    private async Task Start()
    {
        // This must be set before the loop, or Send would put each call back into the queue and
        // the loop would not end; after a failed start the same loop empties the queue without
        // reporting.
        _initialized = await SdkStart.Attempt(bridge.Initialize, Log.Exception);
        while (_pendingActions.TryDequeue(out var call))
        {
            try
            {
                Send(call);
            }
            catch (Exception exception)
            {
                // Its caller is long gone, and one faulty event must cost neither the others nor the start-up.
                Log.Exception(exception);
            }
        }
    }
}
