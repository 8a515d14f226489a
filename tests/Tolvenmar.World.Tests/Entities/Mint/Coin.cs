namespace Tolvenmar.World.Tests.Mint;

/// <summary>An entity named like <see cref="Forge.Coin"/>.</summary>
internal sealed class Coin : Entity;
