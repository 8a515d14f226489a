namespace Tolvenmar.Internal;

/// <summary>A back end of the analytics service.</summary>
internal interface IAnalyticsBridge
{
    /// <summary>Starts the back end, and tells whether it is ready.</summary>
    Task<bool> Initialize();

    void SetEnabled(bool enabled);

    /// <summary>Reports the current screen, or with null that there is none.</summary>
    void LogScreen(string? name);

    void LogEvent(string name, OrderedDictionary<string, object> parameters);

    void LogAdRevenue(AdRevenue revenue, OrderedDictionary<string, object> extraParameters);
}

/// <summary>One paid ad impression.</summary>
internal sealed record AdRevenue(
    AdNetwork MediationNetwork,
    string MonetizationNetwork,
    double Amount,
    string CurrencyCode,
    AdFormat Format,
    string AdUnit);
