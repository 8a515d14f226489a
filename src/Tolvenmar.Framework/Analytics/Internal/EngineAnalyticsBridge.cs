/*
 * Formats screens, events and ad revenue as console lines; it needs no start-up, so Initialize
 * answers true at once.
 */
using Tolvenmar.Engine;
using static System.FormattableString;

namespace Tolvenmar.Internal;

/// <summary>Writes what is reported as plain lines to the engine's console.</summary>
internal sealed class EngineAnalyticsBridge : IAnalyticsBridge
{
    public Task<bool> Initialize() => Task.FromResult(true);

    public void SetEnabled(bool enabled)
    {
    }

    public void LogScreen(string? name) => Log.Info($"screen={name}");

    /// <summary>
    /// An event win with level 3 and time 0.5 becomes [win] [level=3] [time=0.5]; the invariant
    /// culture keeps the decimal point the same on every machine.
    /// </summary>
    public void LogEvent(string name, OrderedDictionary<string, object> parameters) =>
        Log.Info($"[{name}]{string.Concat(parameters.Select(entry => Invariant($" [{entry.Key}={entry.Value}]")))}");

    public void LogAdRevenue(AdRevenue revenue, OrderedDictionary<string, object> extraParameters) => Log.Info(
        Invariant($"[network={revenue.MonetizationNetwork}] revenue={revenue.Amount} format={revenue.Format}"));
}
