namespace Tolvenmar;

/// <summary>The catalogue of a store, and where it saves.</summary>
public interface IStoreManagerConfig
{
    string DataKey { get; }

    /// <summary>What a new player has. A saved record replaces all of it.</summary>
    IReadOnlyList<IItemBundle> DefaultBalances { get; }

    IReadOnlyList<IStoreItemConfig> Items { get; }
}
