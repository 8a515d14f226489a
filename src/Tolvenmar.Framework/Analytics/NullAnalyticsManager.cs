/*
 * Stands in where a manager is required but there is no back end to report to: calls have no
 * effect, and Initialize is complete at once.
 */
namespace Tolvenmar;

/// <summary>An analytics service that reports nothing.</summary>
public sealed class NullAnalyticsManager : IAnalyticsManager
{
    public Task Initialize(float timeOut) => Task.CompletedTask;

    public void DisableAnalytics()
    {
    }

    public void PushScreen(string screenName)
    {
    }

    /// <summary>
    /// False even after a PushScreen, since no screen is remembered; PopParameter does the same.
    /// </summary>
    public bool PopScreen() => false;

    public void PushParameter(string key, object value)
    {
    }

    public bool PopParameter(string key) => false;

    public void LogEvent(string name, OrderedDictionary<string, object> parameters)
    {
    }

    public void LogAdRevenue(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit)
    {
    }
}
