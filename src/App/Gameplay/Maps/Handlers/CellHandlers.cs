using System.Numerics;
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Consumes tiles that stand for nothing in the game.</summary>
internal sealed class EmptyHandler : ITileHandler
{
    public IReadOnlyList<ITileData> Handle(
        IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data) => data;
}

/// <summary>Records where the character starts.</summary>
internal sealed class CharacterHandler : ITileHandler
{
    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var characterManager = serviceLocator.Resolve<ICharacterManager>();
        characterManager.Position = characterManager.SpawnPosition = new Vector3(info.X + 0.5f, info.Y, 0);
        return data;
    }
}

/// <summary>Paints a cell's first tile into the wall layer and records it in the map manager.</summary>
internal sealed class WallHandler(TileLayer tileMap, int offsetX, int offsetY) : ITileHandler
{
    private readonly TilemapHandler _painter = new(tileMap, offsetX, offsetY);

    public IReadOnlyList<ITileData> Handle(IServiceLocator serviceLocator, GridInfo info, IReadOnlyList<ITileData> data)
    {
        var type = (TileType)data[0].TileId;
        serviceLocator.Resolve<IMapManager>().SetTile(info.X + offsetX, info.Y + offsetY, type, entity: null);
        return _painter.Handle(serviceLocator, info, data);
    }
}
