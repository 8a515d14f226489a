namespace Tolvenmar.World.Tests.Forge;

/// <summary>An entity named like <see cref="Mint.Coin"/>.</summary>
internal sealed class Coin : Entity;
