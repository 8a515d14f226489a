using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Gives each tile set the number that is added to its tile ids.</summary>
public interface ITilesetOffset
{
    /// <exception cref="KeyNotFoundException">The tile set has no offset.</exception>
    int GetOffset(TileSet? tileset);
}

/// <summary>A table of offsets, in which the first row of a tile set counts.</summary>
public sealed class TilesetOffset(params IReadOnlyList<TilesetOffset.Data> data) : ConfigAsset, ITilesetOffset
{
    public int GetOffset(TileSet? tileset) =>
        data.FirstOrDefault(row => row.Tileset == tileset)?.Offset
        ?? throw new KeyNotFoundException($"No offset for tile set: {tileset?.Name}");

    /// <summary>One row of the table.</summary>
    public sealed record Data(TileSet Tileset, int Offset);
}
