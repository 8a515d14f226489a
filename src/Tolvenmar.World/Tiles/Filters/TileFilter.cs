using System.Globalization;

namespace Tolvenmar;

/// <summary>Accepts every occurrence of a fixed set of ids.</summary>
public sealed class TileFilter(params IEnumerable<int> tiles) : ITileFilter
{
    private readonly HashSet<int> _tiles = [.. tiles];

    /// <summary>Makes a filter of the numbers of an enumeration's members.</summary>
    public static TileFilter Create<TEnum>(params IEnumerable<TEnum> tiles)
        where TEnum : struct, Enum => new(tiles.Select(tile => Convert.ToInt32(tile, CultureInfo.InvariantCulture)));

    public IReadOnlyList<int> Filter(IReadOnlyList<int> ids) => [.. ids.Where(_tiles.Contains)];
}
