using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>A tile word, with its id shifted by its tile set's offset.</summary>
public sealed class TileData(TileWord word, int offset) : ITileData
{
    public int TileId => IsEmpty ? -1 : offset + word.TileId;

    public int BrushId => IsEmpty ? -1 : word.BrushId;

    public bool IsEmpty => word.IsEmpty;

    public bool IsFlippedX => !IsEmpty && word.IsFlippedX;

    public bool IsFlippedY => !IsEmpty && word.IsFlippedY;

    public bool IsRotated => !IsEmpty && word.IsRotated;
}
