/*
 * Loads an entity factory and a table of tile set offsets from one JSON file in a temporary
 * content folder. The part of the asset path after # picks the entry of the file, and the test
 * proves each result by using it.
 */
using Tolvenmar.Engine;

namespace Tolvenmar.World.Tests;

public sealed class WorldAssetTests : IDisposable
{
    private readonly TempFolder _content = new();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void An_entity_factory_and_a_table_of_offsets_can_be_read_from_configuration()
    {
        _content.Write("stone.tsx", """<tileset name="stone" tilecount="4" columns="2"/>""");
        _content.Write("config/world.json", """
            {
              "entities": { "$type": "EntityFactory", "prefabs": ["rock"] },
              "offsets": { "$type": "TilesetOffset", "data": [{ "tileset": "stone.tsx", "offset": 500 }] }
            }
            """);
        // The host gets the folder before anything is loaded, and the prefab "rock" is registered
        // before the factory that names it is read.
        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = _content.FullName });
        Assets.Register("rock", TestWorld.Template<Rock>("Rock"));

        Assert.IsType<Rock>(ConfigAsset.Load<EntityFactory>("world.json#entities").Create(typeof(Rock)));
        Assert.Equal(500, ConfigAsset.Load<TilesetOffset>("world.json#offsets").GetOffset(TileSet.Load("stone.tsx")));
    }
}
