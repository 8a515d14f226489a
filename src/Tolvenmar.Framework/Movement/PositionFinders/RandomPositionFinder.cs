using System.Numerics;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Wanders: steps into any passable cell with equal chance.</summary>
public sealed class RandomPositionFinder(IMatrix matrix) : IPositionFinder
{
    public Vector2? Find(Vector2 position, Vector2? direction)
    {
        var steps = matrix.GetNeighborPositions(position, Walking.Mask);
        return steps.Length == 0 ? null : steps[Rng.Range(0, steps.Length)].Position;
    }
}
