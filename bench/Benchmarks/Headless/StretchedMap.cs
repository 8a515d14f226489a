using System.Xml.Linq;
using App;
using Tolvenmar.Engine;

namespace Benchmarks;

/// <summary>A temporary map that repeats a level from left to right, with the one spawn tile.</summary>
internal sealed class StretchedMap : IDisposable
{
    private static readonly string Spawn = $"{(int)TileType.CharacterSpawn + 1}";

    public StretchedMap(string mapPath, int times)
    {
        var original = new FileInfo(Path.Combine(new HeadlessOptions().ContentFolder, mapPath));
        var map = XElement.Load(original.FullName);
        var width = (int)map.Attribute("width")!;
        map.SetAttributeValue("width", width * times);
        foreach (var layer in map.Elements("layer"))
        {
            var data = layer.Element("data")!;
            var rows = data.Value.Split(',', StringSplitOptions.TrimEntries).Chunk(width);
            data.Value = string.Join(',', rows.SelectMany(row => Repeat(row, times)));
            layer.SetAttributeValue("width", width * times);
        }

        // Beside the original, whose tile sets it names by relative paths.
        FullPath = Path.ChangeExtension(original.FullName, ".stretched.tmx");
        map.Save(FullPath);
    }

    public string FullPath { get; }

    public void Dispose() => File.Delete(FullPath);

    private static IEnumerable<string> Repeat(string[] row, int times) => Enumerable.Range(0, times)
        .SelectMany(copy => row.Select(cell => copy > 0 && cell == Spawn ? "0" : cell));
}
