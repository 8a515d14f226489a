/*
 * Adds to a store item asset the id of the item it upgrades.
 */
namespace Tolvenmar;

/// <summary>The base of upgrade assets.</summary>
public abstract class ScriptableUpgradeItemConfig(string id, string name, string description)
    : ScriptableStoreItemConfig(id, name, description), IUpgradeItemConfig
{
    public abstract string BaseId { get; }
}
