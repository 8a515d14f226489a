namespace Tolvenmar;

/// <summary>One decoded tile of a cell.</summary>
public interface ITileData
{
    /// <summary>The tile's id within its tile set, plus that set's offset; -1 when empty.</summary>
    int TileId { get; }

    int BrushId { get; }

    bool IsEmpty { get; }

    bool IsFlippedX { get; }

    bool IsFlippedY { get; }

    /// <summary>Whether the tile is turned by a quarter.</summary>
    bool IsRotated { get; }
}

/// <summary>Shorthands over <see cref="ITileData"/>.</summary>
public static class TileDataExtensions
{
    /// <summary>Reads the tile's horizontal flip and quarter turn as an angle in degrees.</summary>
    public static float ComputeAngle(this ITileData tile) => (tile.IsFlippedX, tile.IsRotated) switch
    {
        (false, false) => 0,
        (true, true) => 90,
        (true, false) => 180,
        (false, true) => 270,
    };
}
