/*
 * Writes the events, screens and parameters it receives into one list, in order, so a test can
 * compare the traffic with plain strings. Apart from that list it keeps just the depth of the
 * screen stack, and initialization completes at once.
 */
using static System.FormattableString;

namespace Tolvenmar.Framework.Tests;

/// <summary>An analytics service that writes down its events and screens, each as one line.</summary>
internal sealed class RecordingAnalytics : IAnalyticsManager
{
    private int _screens;

    /// <summary>Lines such as "track_click button=play", "push menu" and "pop".</summary>
    public List<string> Calls { get; } = [];

    public Task Initialize(float timeOut) => Task.CompletedTask;

    public void DisableAnalytics() => Calls.Add("disable");

    public void PushScreen(string screenName)
    {
        _screens++;
        Calls.Add($"push {screenName}");
    }

    public bool PopScreen()
    {
        Calls.Add("pop");
        // The pop is written down even with no screen open; the depth then stays at zero and the
        // result is false.
        var hadScreen = _screens > 0;
        _screens -= hadScreen ? 1 : 0;
        return hadScreen;
    }

    /// <summary>
    /// Invariant formatting keeps a value such as 0.5 the same under a culture with a decimal
    /// comma.
    /// </summary>
    public void PushParameter(string key, object value) => Calls.Add(Invariant($"set {key}={value}"));

    public bool PopParameter(string key)
    {
        Calls.Add($"unset {key}");
        return true;
    }

    public void LogEvent(string name, OrderedDictionary<string, object> parameters) =>
        Calls.Add(name + string.Concat(parameters.Select(pair => Invariant($" {pair.Key}={pair.Value}"))));

    public void LogAdRevenue(
        AdNetwork mediationNetwork,
        string monetizationNetwork,
        double revenue,
        string currencyCode,
        AdFormat format,
        string adUnit) =>
        Calls.Add(Invariant(
            $"revenue {mediationNetwork} {monetizationNetwork} {revenue} {currencyCode} {format} {adUnit}"));
}
