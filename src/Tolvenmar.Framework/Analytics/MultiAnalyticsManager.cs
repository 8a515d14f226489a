/*
 * Fans each call out to a fixed list of managers, so that the game can treat several back ends as
 * one. Calls without a result simply loop over the list, Initialize joins the items' tasks, and
 * the two pops combine their answers through AskAll.
 */
namespace Tolvenmar;

/// <summary>Passes every call on to several analytics services, in their order.</summary>
public sealed class MultiAnalyticsManager(params IEnumerable<IAnalyticsManager> items) : IAnalyticsManager
{
    private readonly List<IAnalyticsManager> _items = [.. items];

    /// <summary>
    /// The items start together and each gets the full timeOut, so the waits overlap and do not add
    /// up.
    /// </summary>
    public Task Initialize(float timeOut) => Task.WhenAll(_items.Select(item => item.Initialize(timeOut)));

    public void DisableAnalytics() => _items.ForEach(item => item.DisableAnalytics());

    public void PushScreen(string screenName) => _items.ForEach(item => item.PushScreen(screenName));

    public bool PopScreen() => AskAll(item => item.PopScreen());

    public void PushParameter(string key, object value) => _items.ForEach(item => item.PushParameter(key, value));

    public bool PopParameter(string key) => AskAll(item => item.PopParameter(key));

    public void LogEvent(string name, OrderedDictionary<string, object> parameters) =>
        _items.ForEach(item => item.LogEvent(name, parameters));

    public void LogAdRevenue(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit) =>
        _items.ForEach(item =>
            item.LogAdRevenue(mediationNetwork, monetizationNetwork, revenue, currencyCode, format, adUnit));

    /// <summary>Asks every item, even after one has said yes, and tells whether any did.</summary>
    private bool AskAll(Func<IAnalyticsManager, bool> ask) => _items.Aggregate(false, (any, item) => any | ask(item));
}
