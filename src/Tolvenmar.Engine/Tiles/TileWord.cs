namespace Tolvenmar.Engine;

/// <summary>The content of one cell of a <see cref="TileLayer"/>, packed into 32 bits.</summary>
/// <remarks>A tile's picture is first flipped, then given its clockwise quarter turn.</remarks>
public readonly record struct TileWord(uint Bits)
{
    public const int MaxTileId = (int)TileIdMask - 1;
    public const int MaxBrushId = 0xFFF;

    private const uint TileIdMask = 0xFFFF;
    private const int BrushIdShift = 16;
    private const uint RotatedBit = 1u << 29;
    private const uint FlippedYBit = 1u << 30;
    private const uint FlippedXBit = 1u << 31;

    /// <summary>The word of a cell without a tile: all bits set.</summary>
    public static TileWord None => new(uint.MaxValue);

    public bool IsEmpty => (Bits & TileIdMask) == TileIdMask;

    /// <summary>The tile's index within the layer's tile set.</summary>
    public int TileId => (int)(Bits & TileIdMask);

    /// <summary>The editor brush that painted the tile; 0 for none.</summary>
    public int BrushId => (int)(Bits >> BrushIdShift) & MaxBrushId;

    public bool IsFlippedX => (Bits & FlippedXBit) != 0;

    public bool IsFlippedY => (Bits & FlippedYBit) != 0;

    /// <summary>Whether the tile is turned clockwise by a quarter.</summary>
    public bool IsRotated => (Bits & RotatedBit) != 0;

    /// <summary>Builds the word that decodes into the given fields.</summary>
    public static TileWord Pack(
        int tileId, int brushId = 0, bool flippedX = false, bool flippedY = false, bool rotated = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(tileId);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(tileId, MaxTileId);
        ArgumentOutOfRangeException.ThrowIfNegative(brushId);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(brushId, MaxBrushId);
        return new TileWord(
            (uint)tileId
            | (uint)brushId << BrushIdShift
            | (flippedX ? FlippedXBit : 0)
            | (flippedY ? FlippedYBit : 0)
            | (rotated ? RotatedBit : 0));
    }
}
