namespace Tolvenmar;

/// <summary>The levels of one item. Its costs are a price list: entry i buys the step from level i to i + 1.</summary>
public interface IUpgradeItemConfig : IStoreItemConfig
{
    /// <summary>The id of the item that is upgraded.</summary>
    string BaseId { get; }
}
