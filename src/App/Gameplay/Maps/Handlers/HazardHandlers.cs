/*
 * Places traps, water and fish through the shared base handler, which takes a cell's first tile,
 * adds GetOffset to the cell's corner for the position and then calls SetUp for the look. SetUp
 * assigns every property it governs on each call, because a pooled entity may still carry old
 * values.
 */
using System.Numerics;
using Tolvenmar;

namespace App;

/// <summary>Centres a trap on the square of cells that its picture covers.</summary>
internal sealed class TrapHandler : LevelObjectHandler<Trap>
{
    protected override Vector3 GetOffset(TileType type)
    {
        var cells = (int)type switch
        {
            109 or 144 or 147 or 150 or 192 or 195 or 198 or 221 => 3,
            137 or 139 or 141 or 169 or 171 or 173 or 201 or 203 => 2,
            _ => 1,
        };
        // Half the width leads from the lower left corner to the centre: tile 109 covers 3 cells,
        // so its trap stands at 1.5, 1.5.
        return new Vector3(cells / 2f, cells / 2f, -0.1f);
    }

    protected override void SetUp(Trap entity, ITileData tile)
    {
        // Matches by name, so each trap tile needs a skin of the same name; Parse throws when
        // there is none.
        entity.Skin = Enum.Parse<Trap.TrapSkin>(((TileType)tile.TileId).ToString());

        var angle = ParseUtils.ConvertTileDataToDeltaAngle(tile);
        ParseUtils.SetEntityRotation(entity.Transform, angle);
        // A vertical flip without rotation has already become a turn of 180 degrees, and mirroring
        // it as well would count it twice.
        entity.Transform.LocalScale = angle == 0 ? ParseUtils.ConvertTileDataToScale(tile) : Vector3.One;
    }
}

/// <summary>Places one cell of water by its surface.</summary>
internal sealed class WaterHandler : LevelObjectHandler<Water>
{
    protected override Vector3 GetOffset(TileType type) => new(0.5f, 0.79f, InFront);

    protected override void SetUp(Water entity, ITileData tile) => entity.Skin = (TileType)tile.TileId switch
    {
        TileType.Water_105 => Water.WaterSkin.Water_60,
        TileType.Water_106 => Water.WaterSkin.Water_61,
        _ => Water.WaterSkin.Water_95,
    };
}

/// <summary>Places a fish, behind the water that it may swim in.</summary>
internal sealed class MonsterHandler : LevelObjectHandler<Monster>
{
    protected override Vector3 GetOffset(TileType type) => new(0.5f, 0, 0.1f);

    protected override void SetUp(Monster entity, ITileData tile)
    {
        entity.Transform.LocalScale = ParseUtils.ConvertTileDataToScale(tile);
        entity.Skin = Monster.MonsterSkin.Fish;
    }
}
