namespace Tolvenmar;

/// <summary>Picks the tile ids of a cell that a handler is meant for.</summary>
public interface ITileFilter
{
    /// <summary>Gives the accepted ids in a list of their own.</summary>
    IReadOnlyList<int> Filter(IReadOnlyList<int> ids);
}
