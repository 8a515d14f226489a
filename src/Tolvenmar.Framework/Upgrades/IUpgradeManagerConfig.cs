namespace Tolvenmar;

/// <summary>The catalogue of upgrades.</summary>
public interface IUpgradeManagerConfig
{
    IReadOnlyList<IUpgradeItemConfig> Items { get; }
}
