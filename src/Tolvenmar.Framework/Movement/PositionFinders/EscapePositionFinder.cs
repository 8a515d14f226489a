using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Flees a near target into the cell that is farthest from it by path, and otherwise wanders.</summary>
public sealed class EscapePositionFinder(IMatrix matrix, ITarget target, float distance, IPathFinder pathFinder)
    : IPositionFinder
{
    private const float Margin = 2;

    private readonly RandomPositionFinder _wanderer = new(matrix);

    public Vector2? Find(Vector2 position, Vector2? direction)
    {
        var threat = target.Position;
        var gap = Vector2.Abs(threat - position);
        if (gap.X + gap.Y > distance + Margin)
        {
            return _wanderer.Find(position, direction);
        }

        var steps = matrix.GetNeighborPositions(position, Walking.Mask);
        var candidates = Array.ConvertAll(steps, static step => (Vector2)step.Position);
        var paths = pathFinder.Find(threat, candidates);

        Vector2? best = null;
        var bestLength = float.NegativeInfinity;
        for (var i = 0; i < candidates.Length; i++)
        {
            if (paths[i].Path is not null && paths[i].Length > bestLength)
            {
                (best, bestLength) = (candidates[i], paths[i].Length);
            }
        }

        return best;
    }
}
