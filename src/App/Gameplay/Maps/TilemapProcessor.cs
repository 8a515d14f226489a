using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Creates the level's <see cref="Wall"/> and moves the wall and decoration tiles into its layer.</summary>
internal sealed class TilemapProcessor(int offsetX, int offsetY, TileSet tileset) : ITileProcessor
{
    public void Process(IServiceLocator serviceLocator, ITileManager tileManager, RectInt area)
    {
        var entityManager = serviceLocator.Resolve<IEntityManager>();
        var layer = entityManager.CreateEntity<Wall>(wall => wall.TileSetSkin = tileset).TileMap;
        layer.Clear();

        // The walls come second, so that a cell with both keeps its wall.
        var handlers = new HandlerBuilder()
            .AddDecorHandlers(layer, offsetX, offsetY)
            .AddWallHandlers(layer, offsetX, offsetY)
            .Build();
        new SingleTileProcessor(new SingleTileHandler(handlers)).Process(serviceLocator, tileManager, area);
        layer.Rebuild();
    }
}
