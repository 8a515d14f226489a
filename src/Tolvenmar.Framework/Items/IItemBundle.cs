namespace Tolvenmar;

/// <summary>An amount of one item: a cost, a gain, a reward or a starting balance.</summary>
public interface IItemBundle
{
    string Id { get; }

    int Amount { get; }
}
