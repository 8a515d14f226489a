using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>The units of one ad format, and their events; each event carries the id of its unit.</summary>
public abstract class AdChannel
{
    private const string NetworkName = "Placeholder";
    private const double RevenuePerImpression = 0.01;

    private readonly Mediation _mediation;
    private readonly OrderedDictionary<string, AdUnit> _units = [];

    private protected AdChannel(Mediation mediation, string name)
    {
        _mediation = mediation;
        Name = name;
    }

    public event Action<string>? Loaded;

    /// <summary>Carries the reason after the id.</summary>
    public event Action<string, string>? LoadFailed;

    public event Action<AdImpression>? RevenuePaid;

    /// <summary>The format's name, as people read it.</summary>
    public string Name { get; }

    /// <summary>The units that have been asked for anything, in that order.</summary>
    public IReadOnlyList<AdUnit> Units => _units.Values;

    private protected MediationConditions Conditions => _mediation.Conditions;

    /// <summary>Sets a value that goes with the unit's next load.</summary>
    public void SetExtraParameter(string unitId, string key, object? value) =>
        UnitOf(unitId).NextParameters[key] = value;

    private protected AdUnit UnitOf(string unitId)
    {
        if (!_units.TryGetValue(unitId, out var unit))
        {
            _units.Add(unitId, unit = new AdUnit(unitId));
        }

        return unit;
    }

    /// <summary>Loads an ad into the unit, which ends in exactly one of the two load events.</summary>
    private protected async Task Fill(AdUnit unit, CancellationToken cancellation = default)
    {
        unit.State = AdUnitState.Loading;
        unit.Loads++;
        await Delay.RealTime(Conditions.LoadDelay, cancellation);
        unit.Parameters = new Dictionary<string, object?>(unit.NextParameters);
        unit.NextParameters.Clear();

        if ((_mediation.IsStarted ? Conditions.LoadError : "The mediation has not started") is { } error)
        {
            unit.State = AdUnitState.Failed;
            LoadFailed?.Invoke(unit.Id, error);
        }
        else
        {
            unit.State = AdUnitState.Ready;
            Loaded?.Invoke(unit.Id);
        }
    }

    private protected void Pay(AdUnit unit)
    {
        unit.Impressions++;
        RevenuePaid?.Invoke(new AdImpression(unit.Id, NetworkName, RevenuePerImpression));
    }
}
