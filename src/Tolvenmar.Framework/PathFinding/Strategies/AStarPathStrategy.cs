using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A*: every leg is a unit step that also pays for the cell it enters.</summary>
public sealed class AStarPathStrategy : PathStrategy
{
    protected override bool TakesShortcut(IPathFinderInvoker invoker, Vector2 origin, Vector2Int nextPosition) => false;
}
