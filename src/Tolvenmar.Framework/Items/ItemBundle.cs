namespace Tolvenmar;

/// <summary>An amount of one item, made in code.</summary>
public sealed record ItemBundle(string Id, int Amount) : IItemBundle;
