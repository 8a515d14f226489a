namespace Tolvenmar.StandIns;

/// <summary>Where an <see cref="AdUnit"/> stands with its present ad.</summary>
public enum AdUnitState
{
    Empty,
    Loading,
    Ready,
    Showing,
    Failed,
}

/// <summary>What the mediation knows of one ad unit.</summary>
public sealed class AdUnit(string id)
{
    public string Id => id;

    public AdUnitState State { get; internal set; }

    /// <summary>The number of loads begun.</summary>
    public int Loads { get; internal set; }

    /// <summary>The number of ads that were seen and paid for.</summary>
    public int Impressions { get; internal set; }

    /// <summary>The extra parameters that went with the latest load.</summary>
    public IReadOnlyDictionary<string, object?> Parameters { get; internal set; } = new Dictionary<string, object?>();

    internal Dictionary<string, object?> NextParameters { get; } = [];
}

/// <summary>One paid showing of an ad; the revenue is in US dollars.</summary>
public readonly record struct AdImpression(string UnitId, string NetworkName, double Revenue);
