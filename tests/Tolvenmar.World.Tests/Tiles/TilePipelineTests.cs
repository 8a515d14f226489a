/*
 * Runs tile grids through validators, filters and handlers, and checks what comes out: wall tiles,
 * costs, entities, placed objects and logged errors. A processor walks the cells of a TileManager,
 * a SingleTileHandler matches their ids against filters, and the handler behind a filter acts on
 * the tiles it took. Tests that care about the order of calls use recorders, which write to the
 * shared _calls list. Each test gets its own TestWorld, whose locator gives the handlers their
 * services.
 */
using System.Numerics;
using Tolvenmar.Engine;
using static Tolvenmar.World.Tests.TestMaps;

namespace Tolvenmar.World.Tests;

public sealed class TilePipelineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _calls = [];

    /// <summary>
    /// Ids as the filters see them: Rock is tile 3 of the second tile set, whose offset is 1000.
    /// </summary>
    private enum Kind
    {
        Wall = 1,
        Bird = 2,
        Rock = 1003,
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_map_becomes_walls_and_entities_and_its_faults_are_logged()
    {
        // The matrix is as large as the painted area of the map below, columns 2 to 5 and rows 5
        // to 6, so grid cell (0, 0) is map cell (2, 5).
        var (walls, matrix) = (new TileLayer(), new Matrix(4, 2));
        _world.Locator.Provide(matrix);
        var ground = Row("..11.7", y: 5);
        // Brush and flags set this word apart from a plain 1, so the comparison with walls shows
        // that the whole word is copied, not just the id.
        ground[3, 5] = TileWord.Pack(1, brushId: 9, flippedY: true, rotated: true);
        var tiles = new TileManager(Create(ground, Row("..2.2", y: 6), Row("....2", y: 6), Row("...3", y: 5, Numbers)));
        var handler = new SingleTileHandler(new Dictionary<ITileFilter, ITileHandler>
        {
            [TileFilter.Create(Kind.Wall)] = new MatrixHandler(new TilemapHandler(walls, 10, 20), id: 4),
            [TileFilter.Create(Kind.Bird)] = new EntityHandler<Bird>(),
            [TileFilter.Create(Kind.Rock)] = new EntityHandler<Rock>(),
        });
        // Moves the view away from the origin, so that world positions would differ from the local
        // ones expected below.
        _world.View.Position = new Vector3(100, 100, 0);

        // The order matters: duplicates are looked for while the grid is still full, and the last
        // validator reports what the handlers left behind. Of the two birds in cell (2, 1) one is
        // taken, so the other is logged twice, first as a duplicate and then as not handled.
        new TilePreValidator().Process(_world.Locator, tiles);
        new SingleTileProcessor(handler).Process(_world.Locator, tiles);
        new TilePostValidator().Process(_world.Locator, tiles);

        Assert.Equal(
            [("Rock", new Vector3(1, 0, 0)), ("Bird", new Vector3(0, 1, 0)), ("Bird", new Vector3(2, 1, 0))],
            _world.Manager.FindEntities<Entity>().Select(e => (e.SceneObject.Name, e.Transform.LocalPosition)));
        // The handler's offset of 10 and 20 puts grid cell (1, 0) at (11, 20) in walls.
        Assert.Equal([ground[2, 5], ground[3, 5], TileWord.None], [walls[10, 20], walls[11, 20], walls[12, 20]]);
        // Mask 4 shares a bit with the id 4 given to the handler; mask 3, which is 1 + 2, does
        // not.
        Assert.Equal([(false, 0), (true, 0)], [matrix.GetCost(1, 0, mask: 3), matrix.GetCost(1, 0, mask: 4)]);
        Assert.Equal(
            ["Duplicate tile: 2 [2, 1]", "Tile not handled: id=7 [x=3, y=0]", "Tile not handled: id=2 [x=2, y=1]"],
            _world.Host.Errors);
    }

    [Fact]
    public void Each_id_goes_to_the_first_filter_that_takes_it_and_filters_run_once_per_content()
    {
        var counted = new CountingFilter(new TileFilter(2, 3));
        var handler = new SingleTileHandler(new Dictionary<ITileFilter, ITileHandler>
        {
            [counted] = Recorder("first"),
            [new TileFilter(1, 2)] = new MultiTileHandler(Recorder("second"), Recorder("third")),
        });

        // The five cells hold just three different contents: 1 2 twice, 3 2 3 once and 9 twice.
        // That gives three filter calls. In the first two cells the first filter takes the 2, so
        // the second filter, which also accepts 2, is left with the 1.
        Process(handler, Row("11399"), Row("222"), Row("..3"));

        Assert.Equal(
            [
                "first 0,0: 2", "second 0,0: 1", "third 0,0: 1", "first 1,0: 2", "second 1,0: 1", "third 1,0: 1",
                "first 2,0: 3 2 3",
            ],
            _calls);
        Assert.Equal(3, counted.Calls);
    }

    [Fact]
    public void An_offset_pass_shifts_what_the_handler_sees_but_clears_the_cells_of_its_area()
    {
        var tiles = new TileManager(Create(Row("123"), Row("456")));

        new SingleTileProcessor(Recorder("at"), new Vector2Int(2, 3))
            .Process(_world.Locator, tiles, new RectInt(1, 0, 1, 1));

        // Cell (1, 0) is reported as (1 + 2, 0 + 3), yet the cell that ends up empty is (1, 0)
        // itself.
        Assert.Equal(["at 3,3: 2 5"], _calls);
        Assert.Equal([2, 0, 2], Enumerable.Range(0, 3).Select(x => tiles.GetTileData(x, 0).Count));
    }

    [Theory]
    [InlineData(false, true, false, 0)]
    [InlineData(true, false, true, 90)]
    [InlineData(true, true, false, 180)]
    [InlineData(false, false, true, 270)]
    public void Objects_are_placed_and_turned_by_their_tile(bool flippedX, bool flippedY, bool rotated, float angle)
    {
        var marker = _world.View.SceneObject.AddChild("Marker").Transform;
        marker.LocalPosition = new Vector3(0, 0, 5);
        (Vector2, float, bool)? seen = null;
        // The callback runs while the rock is not alive yet, but its body already has the position
        // and rotation. The 15 is added to the tile's own angle, so 270 becomes 285.
        var handler = new MultiTileHandler(new TransformHandler(marker), new EntityHandler<Rock>(15, rock =>
        {
            var body = rock.SceneObject.Get<Body>();
            seen = (body.Position, body.Rotation, rock.IsAlive);
        }));
        var tile = new TileData(TileWord.Pack(1, 0, flippedX, flippedY, rotated), offset: 0);

        // Cell coordinates are multiplied by the cell size: (3, 4) with size 2 gives (6, 8). The
        // marker keeps its depth of 5.
        handler.Handle(_world.Locator, new GridInfo { X = 3, Y = 4, Size = 2 }, [tile]);

        Assert.Equal((new Vector3(6, 8, 5), angle), (marker.LocalPosition, marker.LocalAngle));
        Assert.Equal((new Vector2(6, 8), angle + 15, false), seen);
    }

    /// <summary>
    /// Filters pick in turn, and the result follows their order, not that of the ids: for 2 1 the
    /// first takes 1 and the second takes 2. With a single 1 nothing is left for the second, so the
    /// whole match is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1, 1, 1 }, new[] { 1, 1 })]
    [InlineData(new[] { 2, 1 }, new[] { 1, 2 })]
    [InlineData(new[] { 1 }, new int[0])]
    public void A_multi_filter_needs_a_different_tile_for_each_of_its_filters(int[] ids, int[] expected) =>
        Assert.Equal(expected, new MultiTileFilter(new TileFilter(1), new TileFilter(1, 2)).Filter(ids));

    [Fact]
    public void Random_handlers_are_drawn_by_weight()
    {
        var handler = new RandomHandler()
            .AddHandler(1, Recorder("rare")).AddHandler(0, Recorder("never")).AddHandler(3, Recorder("common"));

        Process(handler, Row(new string('1', 1000)));

        var counts = _calls.CountBy(call => call.Split(' ')[0]).ToDictionary();
        // Weight 1 of a total of 4 should win about 250 of 1000 draws. The band of 50 either way
        // leaves room for chance.
        Assert.InRange(counts["rare"], 200, 300);
        // A sum of 1000 also proves that the handler of weight 0 was not drawn.
        Assert.Equal(1000, counts["rare"] + counts["common"]);
    }

    [Fact]
    public void A_draw_on_the_total_goes_to_the_last_handler_that_has_any_weight()
    {
        var last = Recorder("last");
        var handler = new RandomHandler().AddHandler(1, Recorder("a")).AddHandler(2, last).AddHandler(0, Recorder("b"));
        var weightless = new RandomHandler().AddHandler(0, last);

        // The weights add up to 3, so 3 lies at the very end of the range. It must fall to the
        // handler of weight 2, not to the weightless one after it.
        Assert.Same(last, handler.Choose(3));
        var error = Assert.Throws<InvalidOperationException>(() => Process(weightless, Row("1")));
        Assert.Equal("Could not find suitable handler", error.Message);
    }

    private RecordingHandler Recorder(string name) => new(name, _calls);

    private void Process(ITileHandler handler, params TileLayer[] layers) =>
        new SingleTileProcessor(handler).Process(_world.Locator, new TileManager(Create(layers)));

    private sealed class RecordingHandler(string name, List<string> calls) : ITileHandler
    {
        public IReadOnlyList<ITileData> Handle(IServiceLocator locator, GridInfo info, IReadOnlyList<ITileData> data)
        {
            calls.Add($"{name} {info.X},{info.Y}: {string.Join(' ', data.Select(tile => tile.TileId))}");
            // Returning all the tiles claims them all, which is why the offset test finds its cell
            // empty afterwards.
            return data;
        }
    }

    private sealed class CountingFilter(ITileFilter filter) : ITileFilter
    {
        public int Calls { get; private set; }

        public IReadOnlyList<int> Filter(IReadOnlyList<int> ids)
        {
            Calls++;
            return filter.Filter(ids);
        }
    }
}
