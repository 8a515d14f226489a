/*
 * Turns a drawing in characters into a TMX level on disk, so that tests can load it by the same
 * path as a real level. The constructor maps characters to tile numbers through Legend, lets the
 * caller edit the finished text, and writes it into the content folder. Path is what a loader
 * takes, and Dispose deletes the file, so the object must outlive its use.
 */
using System.Globalization;
using Tolvenmar.Engine;

namespace App.Tests;

/// <summary>A level file drawn in characters, top row first, which lies among the real levels until disposed.</summary>
internal sealed class MapFile : IDisposable
{
    /// <summary>
    /// A character that is missing here, such as a space, becomes an empty cell and raises no
    /// error.
    /// </summary>
    private static readonly Dictionary<char, TileType> Legend = new()
    {
        ['#'] = TileType.Wall_1,
        ['d'] = TileType.Decor_101,
        ['S'] = TileType.CharacterSpawn,
        ['^'] = TileType.Trap_208,
        ['~'] = TileType.Water_105,
        ['F'] = TileType.Monster_107,
        ['$'] = TileType.Coin_25,
        ['C'] = TileType.Check_Point,
        ['P'] = TileType.Jump_Platform_Auto_47,
        ['O'] = TileType.Jump_Platform_Manual_30,
        ['G'] = TileType.Goal_26,
        ['+'] = TileType.Light_Controller_On_13,
        ['-'] = TileType.Light_Controller_Off_14,
    };

    /// <param name="edit">Changes the file's text before it is written.</param>
    public MapFile(string drawing, Func<string, string>? edit = null)
    {
        // Short or empty rows are padded to the widest one, so "S\n\n" gives a map one cell wide
        // and three high. A line break at the very end would add an empty row at the bottom.
        var rows = drawing.Split('\n');
        var width = rows.Max(row => row.Length);
        var cells = rows.SelectMany(row => row.PadRight(width))
            .Select(cell => Legend.TryGetValue(cell, out var type) ? (int)type + 1 : 0);
        var text = string.Create(CultureInfo.InvariantCulture, $"""
            <map orientation="orthogonal">
              <properties>
                <property name="backgrounds" value="red-1, red-2, red-3, red-4"/>
                <property name="music" value="BackgroundMusic1"/>
                <property name="speed" value="Normal"/>
              </properties>
              <tileset firstgid="1" source="tilesets/red.tsx"/>
              <layer name="all" width="{width}" height="{rows.Length}">
                <data encoding="csv">{string.Join(',', cells)}</data>
              </layer>
            </map>
            """);
        // Path is set by its initializer before the constructor body runs, so FullPath is ready
        // here.
        File.WriteAllText(FullPath, edit?.Invoke(text) ?? text);
    }

    /// <summary>The path within the content folder.</summary>
    public string Path { get; } = $"levels/test-{Guid.NewGuid():N}.tmx";

    /// <summary>
    /// The class name is written in full because the property Path hides it.
    /// </summary>
    private string FullPath => System.IO.Path.Combine(new HeadlessOptions().ContentFolder, Path);

    public void Dispose() => File.Delete(FullPath);
}
