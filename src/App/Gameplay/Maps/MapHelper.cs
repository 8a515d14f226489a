using System.Collections.Frozen;

namespace App;

/// <summary>The kinds of <see cref="TileType"/>.</summary>
public static class MapHelper
{
    private static readonly FrozenSet<TileType> Walls = GetWalls().ToFrozenSet();

    public static List<TileType> GetWalls() => GetKind("Wall_");

    public static List<TileType> GetDecors() => GetKind("Decor_");

    /// <summary>The tiles that only guide a map's author, of which this game has none.</summary>
    public static List<TileType> GetSupportEditor() => [];

    public static bool IsWall(TileType type) => Walls.Contains(type);

    /// <summary>Whether a tile is a well, which none of this game's is.</summary>
    public static bool IsWell(TileType type) => false;

    /// <summary>The members whose names start with <paramref name="prefix"/>, in ascending order.</summary>
    internal static List<TileType> GetKind(string prefix) =>
        [.. Enum.GetValues<TileType>().Where(type => type.ToString().StartsWith(prefix, StringComparison.Ordinal))];
}
