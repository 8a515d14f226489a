/*
 * Collects an item's costs and gains through chained AddCost and AddGain calls, which share one
 * check.
 */
namespace Tolvenmar;

/// <summary>A nameless store item configured in code.</summary>
public sealed class StoreItemConfig(string id) : IStoreItemConfig
{
    private readonly List<IItemBundle> _costs = [];
    private readonly List<IItemBundle> _gains = [];

    public string Id => id;

    public string Name => "";

    public string Description => "";

    /// <summary>
    /// Each read copies the list, so a result already handed out does not grow with later
    /// additions.
    /// </summary>
    public IReadOnlyList<IItemBundle> Costs => [.. _costs];

    public IReadOnlyList<IItemBundle> Gains => [.. _gains];

    public StoreItemConfig AddCost(string id, int amount) => Add(_costs, id, amount);

    public StoreItemConfig AddGain(string id, int amount) => Add(_gains, id, amount);

    private StoreItemConfig Add(List<IItemBundle> bundles, string id, int amount)
    {
        // Catches only a direct self-reference; a cycle through other items shows up when
        // StoreManager expands it.
        if (id == Id)
        {
            throw new ArgumentException("Cannot reference the same store item ID");
        }

        bundles.Add(new ItemBundle(id, amount));
        return this;
    }
}
