namespace Tolvenmar;

/// <summary>Turns the tiles of a cell into world content.</summary>
public interface ITileHandler
{
    /// <summary>Gives the tiles that it has consumed. It must keep neither the cell record nor the list.</summary>
    IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data);
}

/// <summary>The cell that a handler is called for; one instance serves a whole pass.</summary>
public sealed class GridInfo
{
    public int X { get; set; }

    public int Y { get; set; }

    /// <summary>World units per cell.</summary>
    public float Size { get; set; }
}
