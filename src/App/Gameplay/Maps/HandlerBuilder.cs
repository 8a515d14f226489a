/*
 * Collects pairs of a tile filter and a handler through chained calls, each of which returns this
 * same builder. The Add methods fix which tile types go to which handler, and all of them end in
 * the private Add. Build then hands over the finished table.
 */
using Tolvenmar;
using Tolvenmar.Engine;

namespace App;

/// <summary>Builds a table of which handler takes which tiles; a cell's handlers run in the order added.</summary>
internal sealed class HandlerBuilder
{
    /// <summary>
    /// Keeps the order of insertion, which a plain Dictionary does not promise; the order of the
    /// chained calls therefore matters.
    /// </summary>
    private readonly OrderedDictionary<ITileFilter, ITileHandler> _handlers = [];

    /// <summary>
    /// These tiles create nothing, but they still need an entry so that they count as handled.
    /// </summary>
    public HandlerBuilder AddEmptyHandler() => Add(
        new EmptyHandler(),
        [.. MapHelper.GetKind("Empty_"), TileType.Water_09, TileType.Water_90, TileType.Water_92, TileType.Star_11]);

    public HandlerBuilder AddCharacterHandler() => Add(new CharacterHandler(), TileType.CharacterSpawn);

    public HandlerBuilder AddCoinHandler() => Add(new CollectableItemHandler(), TileType.Coin_25);

    /// <summary>
    /// The tiles are picked by the prefix of their names, so a new or renamed enum member joins or
    /// leaves this handler without a change here.
    /// </summary>
    public HandlerBuilder AddGlowDecoHandler() => Add(new GlowDecoHandler(), MapHelper.GetKind("Glow_"));

    public HandlerBuilder AddStarDecoHandler() => Add(new StarHandler(), TileType.Star_10, TileType.Star_12);

    public HandlerBuilder AddMonsterHandler() => Add(new MonsterHandler(), TileType.Monster_107);

    public HandlerBuilder AddCheckPointHandler() => Add(new CheckPointHandler(), TileType.Check_Point);

    public HandlerBuilder AddGoalHandler() => Add(new GoalHandler(), TileType.Goal_26);

    public HandlerBuilder AddLightControlHandler() =>
        Add(new LightControlHandler(), TileType.Light_Controller_On_13, TileType.Light_Controller_Off_14);

    public HandlerBuilder AddTrapHandler() => Add(new TrapHandler(), MapHelper.GetKind("Trap_"));

    public HandlerBuilder AddJumpPlatformHandler() =>
        Add(new JumpPlatformHandler(), TileType.Jump_Platform_Manual_30, TileType.Jump_Platform_Auto_47);

    public HandlerBuilder AddWaterHandlers() =>
        Add(new WaterHandler(), TileType.Water_105, TileType.Water_106, TileType.Water_108);

    /// <summary>
    /// The offsets are added to the cell before it is recorded in the map manager: x 4 with offsetX
    /// 1 is stored as 5.
    /// </summary>
    public HandlerBuilder AddWallHandlers(TileLayer layer, int offsetX, int offsetY) =>
        Add(new WallHandler(layer, offsetX, offsetY), MapHelper.GetWalls());

    public HandlerBuilder AddDecorHandlers(TileLayer layer, int offsetX, int offsetY) =>
        Add(new TilemapHandler(layer, offsetX, offsetY), MapHelper.GetDecors());

    /// <summary>
    /// Returns the builder's own dictionary, so a handler added afterwards shows up in a table
    /// already handed out.
    /// </summary>
    public IReadOnlyDictionary<ITileFilter, ITileHandler> Build() => _handlers;

    private HandlerBuilder Add(ITileHandler handler, params IEnumerable<TileType> tiles)
    {
        _handlers.Add(TileFilter.Create(tiles), handler);
        return this;
    }
}
