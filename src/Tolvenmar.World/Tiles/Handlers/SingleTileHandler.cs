/*
 * Splits a cell's tiles among handlers in two stages: GetPlan looks up the ordered tile ids in a
 * cache and calls MakePlan only for a new sequence, then Handle calls each planned handler with
 * its matching tiles. Because plans are kept, a filter has to answer the same ids alike every
 * time. Tiles that no filter accepts reach no handler and are absent from the result.
 */
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Gives each tile of a cell to the first handler of a table whose filter accepts it.</summary>
/// <remarks>The filters run once per distinct cell content, however many cells have it.</remarks>
public sealed class SingleTileHandler(IReadOnlyDictionary<ITileFilter, ITileHandler> handlers) : ITileHandler
{
    private readonly Dictionary<int[], Assignment[]>.AlternateLookup<ReadOnlySpan<int>> _cached =
        new Dictionary<int[], Assignment[]>(new TileIdsComparer()).GetAlternateLookup<ReadOnlySpan<int>>();

    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var plan = GetPlan(data);
        if (plan.Length == 0)
        {
            return [];
        }

        var handled = new List<ITileData>(data.Count);
        var share = new List<ITileData>(data.Count);
        foreach (var (handler, ids) in plan)
        {
            share.Clear();
            for (var i = 0; i < data.Count; i++)
            {
                if (ids.Contains(data[i].TileId))
                {
                    share.Add(data[i]);
                }
            }

            // A handler may answer with the share list itself, so its tiles are copied here before
            // the next round clears it.
            handled.AddRange(handler.Handle(serviceLocator, info, share));
        }

        return handled;
    }

    private Assignment[] GetPlan(IReadOnlyList<ITileData> data)
    {
        Span<int> ids = stackalloc int[data.Count];
        for (var i = 0; i < ids.Length; i++)
        {
            ids[i] = data[i].TileId;
        }

        if (!_cached.TryGetValue(ids, out var plan))
        {
            _cached[ids] = plan = MakePlan([.. ids]);
        }

        return plan;
    }

    private Assignment[] MakePlan(List<int> remaining)
    {
        var plan = new List<Assignment>();
        foreach (var (filter, handler) in handlers)
        {
            var matched = filter.Filter(remaining).ToHashSet();
            if (matched.Count > 0)
            {
                // Accepted ids leave with all their duplicates, so later filters cannot claim
                // them: from 5, 7, 5 a filter for 5 leaves only 7.
                remaining.RemoveAll(matched.Contains);
                plan.Add(new Assignment(handler, matched));
            }
        }

        return [.. plan];
    }

    private readonly record struct Assignment(ITileHandler Handler, HashSet<int> Ids);
}
