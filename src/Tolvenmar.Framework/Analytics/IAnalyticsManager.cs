namespace Tolvenmar;

/// <summary>
/// The one door through which the game reports what players do. A parameter's value is a <see cref="bool"/>,
/// <see cref="int"/>, <see cref="long"/>, <see cref="float"/>, <see cref="double"/> or <see cref="string"/>.
/// </summary>
[Service(typeof(IAnalyticsManager))]
public interface IAnalyticsManager
{
    /// <summary>Starts the back end, and waits for it at most <paramref name="timeOut"/> seconds.</summary>
    Task Initialize(float timeOut);

    /// <summary>Switches the back end's collection off for the rest of the run.</summary>
    void DisableAnalytics();

    /// <summary>Reports that the player now looks at this screen.</summary>
    void PushScreen(string screenName);

    /// <summary>Leaves the top screen, and tells whether there was one.</summary>
    bool PopScreen();

    /// <summary>Sets a parameter that every later event carries until it is popped.</summary>
    void PushParameter(string key, object value);

    /// <summary>Removes a pushed parameter, and tells whether it was set.</summary>
    bool PopParameter(string key);

    /// <summary>Reports one event. The dictionary belongs to the call, which may add to it.</summary>
    void LogEvent(string name, OrderedDictionary<string, object> parameters);

    /// <summary>Reports one paid ad impression.</summary>
    void LogAdRevenue(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit);
}
