namespace Tolvenmar;

/// <summary>An item with the direct costs and gains of one unit.</summary>
public interface IStoreItemConfig : IItem
{
    IReadOnlyList<IItemBundle> Costs { get; }

    IReadOnlyList<IItemBundle> Gains { get; }
}
