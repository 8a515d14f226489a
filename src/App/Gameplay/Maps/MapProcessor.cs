/*
 * Runs a map area through a fixed series of steps, each given the same service locator, tile
 * manager and area. The handler table is built once with the processor and serves every later call
 * of Process.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Turns a level's map into its world, and logs duplicate tiles and those that nothing handles.</summary>
internal sealed class MapProcessor(TileSet tileset) : ITileProcessor
{
    /// <summary>
    /// The array's order is the order of execution: the last validator has to follow the two
    /// processors that handle tiles, or it would report tiles they had yet to take.
    /// </summary>
    private readonly ITileProcessor[] _processors =
    [
        new TilePreValidator(),
        new TilemapProcessor(offsetX: 0, offsetY: 0, tileset),
        new SingleTileProcessor(new SingleTileHandler(new HandlerBuilder()
            .AddEmptyHandler()
            .AddCharacterHandler()
            .AddTrapHandler()
            .AddJumpPlatformHandler()
            .AddWaterHandlers()
            .AddCoinHandler()
            .AddCheckPointHandler()
            .AddGoalHandler()
            .AddGlowDecoHandler()
            .AddStarDecoHandler()
            .AddLightControlHandler()
            .AddMonsterHandler()
            .Build())),
        new TilePostValidator(),
    ];

    public void Process(IServiceLocator serviceLocator, ITileManager tileManager, RectInt area)
    {
        foreach (var processor in _processors)
        {
            processor.Process(serviceLocator, tileManager, area);
        }
    }
}
