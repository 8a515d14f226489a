namespace Tolvenmar.Engine;

/// <summary>A rectangle of grid cells, given by its cell of least x and y and its size.</summary>
public readonly record struct RectInt(int X, int Y, int Width, int Height)
{
    /// <summary>Lists the cells row by row, from the bottom and from the left.</summary>
    public IEnumerable<Vector2Int> EnumerateCells()
    {
        for (var y = Y; y < Y + Height; y++)
        {
            for (var x = X; x < X + Width; x++)
            {
                yield return new Vector2Int(x, y);
            }
        }
    }
}
