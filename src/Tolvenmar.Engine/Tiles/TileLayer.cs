using Rectangle = System.Drawing.Rectangle;

namespace Tolvenmar.Engine;

/// <summary>A grid of tile words that grows as it is painted.</summary>
/// <remarks>Cell (x, y) is the unit square whose lower left corner is that point.</remarks>
public sealed class TileLayer(string name = "", TileSet? tileSet = null)
{
    private const int MinGrowth = 16;

    private TileWord[] _words = [];
    private Rectangle _storage;

    /// <summary>Raised by <see cref="Rebuild"/>.</summary>
    public event Action? Rebuilt;

    public string Name => name;

    /// <summary>The tile set that gives the tile ids their pictures.</summary>
    public TileSet? TileSet { get; set; } = tileSet;

    /// <summary>The first column of the bounds, which are inclusive and hold every cell painted so far.</summary>
    public int MinX { get; private set; }

    /// <summary>The last column of the bounds; below <see cref="MinX"/> while nothing is painted.</summary>
    public int MaxX { get; private set; } = -1;

    public int MinY { get; private set; }

    public int MaxY { get; private set; } = -1;

    /// <summary>The area that the bounds cover, one unit to a cell.</summary>
    public Rect Area => new(MinX, MinY, MaxX - MinX + 1, MaxY - MinY + 1);

    /// <summary>Whether erasing a tile also trims the bounds.</summary>
    public bool AutoShrink { get; set; }

    /// <summary>The word at a cell; <see cref="TileWord.None"/> wherever nothing is painted.</summary>
    public TileWord this[int x, int y]
    {
        get => _storage.Contains(x, y) ? _words[IndexOf(x, y)] : TileWord.None;
        set
        {
            if (!value.IsEmpty)
            {
                Include(x, y);
                Reserve(x, y);
                _words[IndexOf(x, y)] = value;
            }
            else if (!this[x, y].IsEmpty)
            {
                _words[IndexOf(x, y)] = TileWord.None;
                if (AutoShrink)
                {
                    Trim();
                }
            }
        }
    }

    /// <summary>Erases every tile and empties the bounds.</summary>
    public void Clear()
    {
        Array.Fill(_words, TileWord.None);
        ResetBounds();
    }

    /// <summary>Shrinks the bounds to the cells that hold a tile.</summary>
    public void Trim()
    {
        var (minX, maxX, minY, maxY) = (MinX, MaxX, MinY, MaxY);
        ResetBounds();
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                if (!this[x, y].IsEmpty)
                {
                    Include(x, y);
                }
            }
        }
    }

    /// <summary>Ends a batch of painting: what is derived from the tiles, such as collision, is built anew.</summary>
    public void Rebuild() => Rebuilt?.Invoke();

    /// <summary>The cells within the bounds that reach into <paramref name="area"/>, inclusive.</summary>
    internal (int MinX, int MaxX, int MinY, int MaxY) CellsIn(in Rect area) => (
        Math.Max(MinX, (int)MathF.Floor(area.X)),
        Math.Min(MaxX, (int)MathF.Floor(area.Right)),
        Math.Max(MinY, (int)MathF.Floor(area.Y)),
        Math.Min(MaxY, (int)MathF.Floor(area.Top)));

    private int IndexOf(int x, int y) => (y - _storage.Y) * _storage.Width + x - _storage.X;

    private void ResetBounds() => (MinX, MaxX, MinY, MaxY) = (0, -1, 0, -1);

    private void Include(int x, int y) => (MinX, MaxX, MinY, MaxY) = MaxX < MinX
        ? (x, x, y, y)
        : (Math.Min(MinX, x), Math.Max(MaxX, x), Math.Min(MinY, y), Math.Max(MaxY, y));

    private void Reserve(int x, int y)
    {
        if (_storage.Contains(x, y))
        {
            return;
        }

        var (oldWords, old) = (_words, _storage.IsEmpty ? new Rectangle(x, y, 0, 0) : _storage);
        var (left, right) = Grow(old.Left, old.Right, x);
        var (low, high) = Grow(old.Top, old.Bottom, y);
        _storage = Rectangle.FromLTRB(left, low, right, high);
        _words = new TileWord[_storage.Width * _storage.Height];
        Array.Fill(_words, TileWord.None);
        for (var row = 0; row < old.Height; row++)
        {
            Array.Copy(oldWords, row * old.Width, _words, IndexOf(old.X, old.Y + row), old.Width);
        }
    }

    /// <summary>Widens a range to hold a cell, with room to spare so that painting a row copies rarely.</summary>
    private static (int Start, int End) Grow(int start, int end, int cell)
    {
        var spare = Math.Max(MinGrowth, end - start);
        return (cell < start ? cell - spare : start, cell >= end ? cell + spare : end);
    }
}
