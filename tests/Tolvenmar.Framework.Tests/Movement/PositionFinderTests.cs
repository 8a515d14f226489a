/*
 * Asks position finders for a single next step and compares it with the expected direction, or
 * with null where the finder should stay put. Maps are drawn with the top row first, so y grows
 * upwards; a '#' is a wall and a digit is the cost of a cell. The theories go through AssertStep,
 * while the wandering and zigzag tests also call Find directly because they look at several
 * answers.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

/// <summary>Every finder is asked from cell (1, 1).</summary>
public sealed class PositionFinderTests : IDisposable
{
    private static readonly Vector2 Start = Vector2.One;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Facing right, a counter-clockwise turn tries up, then down, then right, then left. The '1'
    /// below the start is enough to rule that turn out, so the third case goes on to the right.
    /// </summary>
    [Theory]
    [InlineData(".../.../...", true, MoveDirection.Up)]
    [InlineData(".../.../...", false, MoveDirection.Down)]
    [InlineData(".#./.../...", true, MoveDirection.Down)]
    [InlineData(".#./.../.1.", true, MoveDirection.Right)]
    [InlineData(".#./..#/.#.", true, MoveDirection.Left)]
    [InlineData(".#./#.#/.#.", true, null)]
    public void Turning_is_preferred_to_going_on_and_that_to_going_back(string map, bool isCcw, MoveDirection? step) =>
        AssertStep(step, new TurnPositionFinder(Grids.Parse(map), isCcw), facing: Vector2.UnitX);

    [Fact]
    public void Finders_that_go_by_the_facing_need_one_along_an_axis()
    {
        var matrix = new Matrix(3, 3);

        AssertStep(null, new StraightPositionFinder(matrix), facing: Vector2.One);
        AssertStep(null, new TurnPositionFinder(matrix, isCcw: true), facing: null);
        AssertStep(null, new RandomPositionFinder(matrix).IfDirected(), facing: null);
        AssertStep(MoveDirection.Down, new StraightPositionFinder(matrix).IfDirected(), facing: -Vector2.UnitY);
    }

    /// <summary>
    /// With a threshold of 0.25, a target at x = 1.2 still counts as straight above, but one at y =
    /// 1.3 is off the line. The target at 4.1 is 3.1 away, just over the distance of 3.
    /// </summary>
    [Theory]
    [InlineData("...../...../...../.....", 1.2f, 3, MoveDirection.Up)]
    [InlineData("...../.#.../...../.....", 1, 3, null)]
    [InlineData("....#/.....", 4, 1, null)]
    [InlineData("....#/.....", 3.4f, 1, MoveDirection.Right)]
    [InlineData("...../.....", 0, 0.8f, MoveDirection.Left)]
    [InlineData("...../.....", 4.1f, 1, null)]
    [InlineData("...../.....", 3, 1.3f, null)]
    public void A_target_is_approached_along_a_clear_line(string map, float x, float y, MoveDirection? step) =>
        AssertStep(step, new TargetPositionFinder(Grids.Parse(map), At(x, y), distance: 3, threshold: 0.25f));

    /// <summary>
    /// The wall forces the path to (3, 1) over the top row: up, right, right, down. That is 4 long,
    /// so a limit of 3.9 refuses it, and so does a distanceX of 1.9 against a gap of 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 4, 2, MoveDirection.Up)]
    [InlineData(3, 1, 3.9f, 2, null)]
    [InlineData(3, 1, 4, 1.9f, null)]
    [InlineData(2, 1, 4, 2, null)]
    [InlineData(0, 1, 4, 2, MoveDirection.Left)]
    public void A_chase_follows_a_path_within_its_limits(
        float x, float y, float distance, float distanceX, MoveDirection? step)
    {
        var paths = GenericPathFinder.CreateAStar(Grids.Parse("..../..#./..#."), 0);

        AssertStep(step, new ChasePositionFinder(At(x, y), distance, distanceX, distanceY: 0, paths));
    }

    [Theory]
    [InlineData("###/.../###", 0, 1, MoveDirection.Right)]
    [InlineData("###/.../###", 2, 1, MoveDirection.Left)]
    [InlineData("#.#/#.#/#.#", 1, 2, MoveDirection.Down)]
    [InlineData("####./...#./####.", 4, 1, null)]
    public void An_escape_leads_away_from_a_near_threat(string map, float x, float y, MoveDirection? step)
    {
        var matrix = Grids.Parse(map);

        AssertStep(step, new EscapePositionFinder(matrix, At(x, y), 1, GenericPathFinder.CreateAStar(matrix, 0)));
    }

    [Fact]
    public void Wandering_tries_every_passable_cell_and_so_does_an_escape_from_far_away()
    {
        var matrix = Grids.Parse(".#./..5/.#.");
        IPositionFinder[] finders =
        [
            new RandomPositionFinder(matrix),
            new EscapePositionFinder(matrix, At(5, 1), 1, GenericPathFinder.CreateAStar(matrix, 0)),
        ];

        // Thirty draws make it very unlikely that one of the two cells never comes up. The cell
        // that costs 5 must be among them, as a cost does not close it.
        Assert.All(finders, finder => Assert.Equal<Vector2?>(
            [new(0, 1), new(2, 1)],
            Enumerable.Range(0, 30).Select(_ => finder.Find(Start, null)).Distinct().OrderBy(point => point?.X)));
        AssertStep(null, new RandomPositionFinder(Grids.Parse(".#./#.#/.#.")));
    }

    [Fact]
    public void A_zigzag_changes_sides_and_stops_short_of_a_wall()
    {
        var matrix = Grids.Parse(".#.../...../...../...../.....");
        var ahead = new TargetPositionFinder(matrix, At(4, 1), distance: 9, threshold: 0.1f);
        var zigzag = new ZigzagPositionFinder(ahead, matrix, angle: 90, width: 4, mask: 0, raycastMaxCost: 0);

        // The wall at (1, 4) cuts the upward swing to y = 3, while the downward one has its full
        // width of 4 and ends at -3. Facing up sends the next swing down, and the reverse.
        Assert.Equal(new Vector2(1, 3), zigzag.Find(Start, null));
        Assert.Equal(new Vector2(1, -3), zigzag.Find(Start, Vector2.UnitY));
        Assert.Equal(new Vector2(1, 3), zigzag.Find(Start, -Vector2.UnitY));
        Assert.Null(zigzag.Find(Vector2.Zero, null));
    }

    private static CallbackTarget At(float x, float y) => new(() => new Vector2(x, y));

    /// <summary>
    /// A null direction makes the whole lifted sum null, which stands for no step.
    /// </summary>
    private static void AssertStep(MoveDirection? expected, IPositionFinder finder, Vector2? facing = null) =>
        Assert.Equal(Start + expected?.ToVector2(), finder.Find(Start, facing));
}
