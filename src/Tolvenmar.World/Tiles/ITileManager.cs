namespace Tolvenmar;

/// <summary>A map as a grid of cells from (0, 0), each holding the tiles that nothing has consumed yet.</summary>
public interface ITileManager
{
    int Width { get; }

    int Height { get; }

    /// <summary>World units per cell.</summary>
    float GridSize { get; }

    /// <summary>Gives the cell's own live list, in the order of the layers.</summary>
    IReadOnlyList<ITileData> GetTileData(int x, int y);

    /// <summary>Takes this very tile out of the cell.</summary>
    void ClearTileData(int x, int y, ITileData data);
}
