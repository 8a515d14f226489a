/*
 * Sums the grid steps from a cell to the destinations and scales by a factor that Initialize
 * computes once per search, so it must run before CalculateScore.
 */
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Scores a cell by its mean Manhattan distance to the destinations.</summary>
public sealed class ManhattanScoreStrategy : IPathScoreStrategy
{
    private Vector2Int[] _destinations = [];
    private float _coefficient;

    public void Initialize(IPathFinderInvoker invoker)
    {
        _destinations = invoker.Destinations;
        _coefficient = 1f / _destinations.Length;
    }

    public float CalculateScore(Vector2Int position)
    {
        var total = 0;
        foreach (var destination in _destinations)
        {
            total += Math.Abs(destination.X - position.X) + Math.Abs(destination.Y - position.Y);
        }

        // Destinations 2 and 6 steps away total 8, and the factor 0.5 gives 4.
        return total * _coefficient;
    }
}
