using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Theta*: a leg runs at any angle, for the price of its length, as far as it stays in sight.</summary>
public sealed class ThetaStarPathStrategy(float raycastOffset, float raycastMaxCost) : PathStrategy
{
    protected override bool TakesShortcut(IPathFinderInvoker invoker, Vector2 origin, Vector2Int nextPosition) =>
        invoker.IsLineOfSight(origin, nextPosition, raycastMaxCost, raycastOffset);
}
