namespace Tolvenmar;

/// <summary>Accepts one id per filter, but only when every filter finds a tile of its own.</summary>
public sealed class MultiTileFilter(params ITileFilter[] filters) : ITileFilter
{
    public IReadOnlyList<int> Filter(IReadOnlyList<int> ids)
    {
        var remaining = ids.ToList();
        var accepted = new List<int>(filters.Length);
        foreach (var filter in filters)
        {
            if (filter.Filter(remaining) is not [var id, ..])
            {
                return [];
            }

            accepted.Add(id);
            remaining.Remove(id);
        }

        return accepted;
    }
}
