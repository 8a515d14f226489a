using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>The heuristic of a best-first search.</summary>
public interface IPathScoreStrategy
{
    /// <summary>Prepares for a search whose source and destinations have just been set.</summary>
    void Initialize(IPathFinderInvoker invoker);

    /// <summary>Estimates the cost that remains from a cell.</summary>
    float CalculateScore(Vector2Int position);
}
