using Tolvenmar.Engine;

namespace App;

/// <summary>One level: its map, look, music and pace.</summary>
public interface ILevelConfig
{
    /// <summary>The colour themes of glowing decoration.</summary>
    enum LevelTheme
    {
        Red,
        Violet,
        Blue,
        Green,
    }

    TileMap TileMap { get; }

    /// <summary>The backgrounds, of which the fourth is the full scene.</summary>
    IReadOnlyList<Sprite> Bg { get; }

    /// <summary>The tile set in which the walls and the decoration are shown.</summary>
    TileSet TileSetSkin { get; }

    Audio Music { get; }

    Character.Speed Speed { get; }
}
