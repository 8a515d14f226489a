/*
 * Searches from a free point over grid cells, ordered by cost so far plus a heuristic score. Find
 * resets the state, seeds the cells around the source, then settles, stores and expands one cell
 * after another until nothing is awaited or the queue is empty. The step strategy chooses parents
 * and costs, and reads the search back through IPathFinderInvoker. The collections are fields
 * cleared at each start, so an instance runs one search at a time.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tolvenmar.Engine;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>A best-first search with a pluggable step rule and heuristic, which reuses its collections.</summary>
public sealed class GenericPathFinder(
    IMatrix matrix, int mask, IPathStrategy pathStrategy, IPathScoreStrategy scoreStrategy)
    : IPathFinder, IPathFinderInvoker
{
    private const int InitialCapacity = 20;

    private readonly HashSet<Vector2Int> _destinations = new(Vector2IntMatrixComparer.Instance);
    private readonly Dictionary<Vector2Int, float> _costs = new(InitialCapacity, Vector2IntMatrixComparer.Instance);

    private readonly Dictionary<Vector2Int, Vector2Int> _parents =
        new(InitialCapacity, Vector2IntMatrixComparer.Instance);

    /// <summary>
    /// Cells whose current way runs straight from Source. A cell in the queue is either in here or
    /// has an entry in _parents, and Trace relies on that to end. Membership wins over a parent
    /// entry left from earlier.
    /// </summary>
    private readonly HashSet<Vector2Int> _sourceChildren = new(Vector2IntMatrixComparer.Instance);
    /// <summary>
    /// The cells opened by Seed. Unlike _sourceChildren, this set stays unchanged for the rest of
    /// the search.
    /// </summary>
    private readonly HashSet<Vector2Int> _directSourceChildren = new(4, Vector2IntMatrixComparer.Instance);
    private readonly HeapPriorityQueue<Vector2Int> _queue = new(InitialCapacity, Vector2IntMatrixComparer.Instance);
    private readonly HashSet<Vector2Int> _closed = new(Vector2IntMatrixComparer.Instance);
    private readonly List<Vector2> _trace = [];
    private readonly PathResults _results = new();

    public Vector2 Source { get; private set; }

    public Vector2Int[] Destinations { get; private set; } = [];

    /// <summary>Makes a finder of the cheapest paths in unit steps.</summary>
    public static GenericPathFinder CreateAStar(IMatrix matrix, int mask) =>
        new(matrix, mask, new AStarPathStrategy(), new ManhattanScoreStrategy());

    /// <summary>Makes a finder of any-angle paths.</summary>
    /// <param name="raycastOffset">Half the traveller's width.</param>
    /// <param name="raycastMaxCost">The cost above which a cell blocks sight.</param>
    public static GenericPathFinder CreateThetaStar(
        IMatrix matrix, int mask, float raycastOffset, float raycastMaxCost, bool useLazy)
    {
        IPathStrategy strategy = useLazy
            ? new LazyThetaStarPathStrategy(raycastOffset, raycastMaxCost)
            : new ThetaStarPathStrategy(raycastOffset, raycastMaxCost);
        return new GenericPathFinder(matrix, mask, strategy, new ManhattanScoreStrategy());
    }

    public Vector2[]?[] Find(Vector2 source, Vector2Int[] destinations)
    {
        Reset(source, destinations);
        Seed();
        while (!_results.IsComplete && _queue.Count > 0)
        {
            var position = _queue.Dequeue();
            // Must come before the path is stored and the neighbours are opened, since both build
            // on the parent and cost that this may replace.
            Settle(position);
            if (_results.IsAwaited(position))
            {
                _results.Store(position, Trace(position));
            }

            if (!_results.IsComplete)
            {
                Expand(position);
            }
        }

        return _results.Paths;
    }

    public bool IsDestination(Vector2Int position) => _destinations.Contains(position);

    public bool IsClosed(Vector2Int position) => _closed.Contains(position);

    public float GetCost(Vector2Int position) => _costs[position];

    public (Vector2Int Position, float Cost)[] GetNeighborPositions(Vector2Int position) =>
        matrix.GetNeighborPositions(position, mask);

    public bool IsLineOfSight(Vector2 from, Vector2 to, float maxCost, float offset) =>
        !matrix.Raycast(from, to, mask, maxCost, offset).IsHit;

    private void Reset(Vector2 source, Vector2Int[] destinations)
    {
        Source = source;
        Destinations = destinations;
        _destinations.Clear();
        foreach (var destination in destinations)
        {
            _destinations.Add(destination);
        }

        _results.Reset(destinations);
        _costs.Clear();
        _parents.Clear();
        _sourceChildren.Clear();
        _directSourceChildren.Clear();
        _queue.Clear();
        _closed.Clear();
        // Comes last because the heuristic reads Destinations, which must already be those of this
        // search.
        scoreStrategy.Initialize(this);
    }

    private void Seed()
    {
        // A source on a cell centre seeds only the cells around it: its own would be reached by a round trip.
        var ownCell = Source.ToNearestCell();
        if (Source == ownCell && IsDestination(ownCell) && matrix.GetCost(ownCell, mask).IsPassable)
        {
            // The path is the source point alone. Other destinations, if there are any, are still
            // searched for below.
            _results.Store(ownCell, [Source]);
        }

        foreach (var (position, _) in matrix.GetNeighborPositions(Source, mask))
        {
            _sourceChildren.Add(position);
            _directSourceChildren.Add(position);
            Open(position, GetSeedCost(position));
        }
    }

    /// <summary>Lets the step rule correct the way to a cell before that way becomes final.</summary>
    private void Settle(Vector2Int position)
    {
        // A seed still entered straight from the source has nothing to check. One that has been given a parent since
        // is checked like any other cell, and may go back to the source, which is one of its grid neighbours.
        var isSourceChild = _sourceChildren.Contains(position);
        var isSeed = _directSourceChildren.Contains(position);
        if ((isSourceChild && isSeed) || !pathStrategy.SetVertex(
            this, isSourceChild, FindParent(position), position, out var cost, out var parent))
        {
            return;
        }

        // The strategy weighs grid cells as parents, not the source point, so a seed compares its
        // own straight way here, and a tie goes to the source. At distance 0.5 with cell cost 1
        // the seed cost is 1.5, which beats a way of 2.2.
        if (isSeed && GetSeedCost(position) <= cost)
        {
            _sourceChildren.Add(position);
            _costs[position] = GetSeedCost(position);
            return;
        }

        _costs[position] = cost;
        SetParent(position, parent);
    }

    private void Expand(Vector2Int position)
    {
        // Closing follows Settle, so the cost and parent of a closed cell are final: the loop
        // below skips such cells, and a strategy may build on them.
        _closed.Add(position);
        var isSourceChild = _sourceChildren.Contains(position);
        var parent = FindParent(position);
        var costSoFar = _costs[position];
        foreach (var (next, cellCost) in GetNeighborPositions(position))
        {
            if (IsClosed(next))
            {
                continue;
            }

            // The strategy compares its offer with GetCost(next), which throws for a cell without
            // an entry. The maximum lets the first offer win.
            _costs.TryAdd(next, float.MaxValue);
            // Leaves out the length of the step, which the strategy adds. From a cost of 3 into a
            // cell of cost 2 this is 5, and a unit step makes it 6.
            var stepCost = costSoFar + GetEntryCost(next, cellCost);
            if (!pathStrategy.ComputeCost(
                this, isSourceChild, parent, position, next, stepCost, out var isChild, out var via, out var cost))
            {
                continue;
            }

            if (isChild)
            {
                // Here via is only a default value and must not be stored. An older parent may
                // stay in _parents, where Trace ignores it.
                _sourceChildren.Add(next);
            }
            else
            {
                SetParent(next, via);
            }

            Open(next, cost);
        }
    }

    private void Open(Vector2Int position, float cost)
    {
        _costs[position] = cost;
        // The stored cost stays free of the estimate, which only orders the queue: cost 3 with
        // score 4 is queued at 7.
        _queue.Enqueue(position, cost + scoreStrategy.CalculateScore(position));
    }

    /// <summary>
    /// A destination is free to enter, so its own cell cost does not weigh on the choice of path.
    /// </summary>
    private float GetEntryCost(Vector2Int position, float cellCost) => IsDestination(position) ? 0 : cellCost;

    private float GetSeedCost(Vector2Int position) =>
        Vector2.Distance(Source, position) + GetEntryCost(position, matrix.GetCost(position, mask).Cost);

    private Vector2Int? FindParent(Vector2Int position) =>
        _parents.TryGetValue(position, out var parent) ? parent : null;

    private void SetParent(Vector2Int position, Vector2Int parent)
    {
        // Without this removal Trace would stop at the cell and join it straight to the source.
        _sourceChildren.Remove(position);
        _parents[position] = parent;
    }

    /// <summary>
    /// Walks back to the first source child, adds the source and reverses: B with parent A gives B,
    /// A, Source, and so Source, A, B. The span views _trace, so it must be copied before the next
    /// call, as Store does.
    /// </summary>
    private ReadOnlySpan<Vector2> Trace(Vector2Int position)
    {
        _trace.Clear();
        for (; !_sourceChildren.Contains(position); position = _parents[position])
        {
            _trace.Add(position);
        }

        _trace.Add(position);
        _trace.Add(Source);
        _trace.Reverse();
        return CollectionsMarshal.AsSpan(_trace);
    }
}
