using System.Numerics;
using Tolvenmar;

namespace App;

/// <summary>Places a manual or an automatic jump platform.</summary>
internal sealed class JumpPlatformHandler : LevelObjectHandler<Jumper>
{
    protected override Vector3 GetOffset(TileType type) => new(0.5f, 0, InFront);

    protected override void SetUp(Jumper entity, ITileData tile) => entity.Skin =
        tile.TileId == (int)TileType.Jump_Platform_Manual_30 ? Jumper.JumpSkin.ManualJump : Jumper.JumpSkin.AutoJump;
}

/// <summary>Places a coin.</summary>
internal sealed class CollectableItemHandler : LevelObjectHandler<Coin>
{
    protected override Vector3 GetOffset(TileType type) => new(0.5f, 0, InFront);
}

/// <summary>Places a check point.</summary>
internal sealed class CheckPointHandler : LevelObjectHandler<CheckPoint>
{
    protected override Vector3 GetOffset(TileType type) => new(0.5f, 0, InFront);
}

/// <summary>Places the end gate.</summary>
internal sealed class GoalHandler : LevelObjectHandler<EndGate>
{
    protected override Vector3 GetOffset(TileType type) => new(1, 0, 0);
}

/// <summary>Places a glow that reaches to the right for as many cells as its tile's number says.</summary>
internal sealed class GlowDecoHandler : LevelObjectHandler<GlowDeco>
{
    protected override Vector3 GetOffset(TileType type) => new(WidthOf(type) / 2f, 0, InFront);

    protected override void SetUp(GlowDeco entity, ITileData tile) => entity.Width = WidthOf((TileType)tile.TileId);

    private static int WidthOf(TileType type) => type - TileType.Glow_01 + 1;
}

/// <summary>Places a star on the left edge or in the middle of its cell.</summary>
internal sealed class StarHandler : LevelObjectHandler<Star>
{
    protected override Vector3 GetOffset(TileType type) => new(type == TileType.Star_10 ? 0 : 0.5f, 0.5f, InFront);
}

/// <summary>Places a switch that turns the light on or off.</summary>
internal sealed class LightControlHandler : LevelObjectHandler<LightController>
{
    protected override Vector3 GetOffset(TileType type) => Vector3.Zero;

    protected override void SetUp(LightController entity, ITileData tile) =>
        entity.IsTurnOn = tile.TileId == (int)TileType.Light_Controller_On_13;
}
