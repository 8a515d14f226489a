/*
 * Checks path finders on small drawn maps, where the expected path can be read off the picture.
 * Create builds a finder from the name used in the theories, so one test can run against several
 * algorithms. Maps list the top row first, '#' is a wall and a digit is a cell's cost. Between
 * them the tests cover path shape, lists of destinations, inexact points, splitting and memory
 * use.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

public sealed class PathFinderTests
{
    public static TheoryData<string> Finders => ["A*", "Theta*", "Lazy Theta*", "Breadth-first"];

    [Theory]
    [MemberData(nameof(Finders))]
    public void A_destination_listed_twice_fills_only_its_later_slot(string kind)
    {
        var finder = Create(kind, Grids.Parse("....#./....#."));

        // Column 4 is walled off, so (5, 0) gives null for want of a path, while the first (3, 1)
        // gives null because its repeat takes the result.
        var paths = finder.Find(Vector2.Zero, [new(3, 1), new(5, 0), new(3, 1), new(0, 1)]);

        Assert.Equal([null, null, new(3, 1), new(0, 1)], paths.Select(path => path?[^1]));
        Assert.Empty(finder.Find(Vector2.Zero, Array.Empty<Vector2Int>()));
    }

    [Theory]
    [MemberData(nameof(Finders))]
    public void A_repeated_search_allocates_little_beyond_its_path(string kind)
    {
        var matrix = new Matrix(40, 40);
        // The wall covers y from 0 to 38, so the single gap at (20, 39) forces a long detour and a
        // search of much of the grid.
        foreach (var y in Enumerable.Range(0, 39))
        {
            matrix.AddBlock(20, y, Grids.Wall, 0);
        }

        var finder = Create(kind, matrix);
        Vector2Int[] destinations = [new(39, 0)];
        // This first search lets the finder build up what it keeps between searches; the second
        // one is measured.
        var first = finder.Find(Vector2.Zero, destinations)[0]!;

        Vector2[]? second = null;
        var allocated = Allocations.Of(() => second = finder.Find(Vector2.Zero, destinations)[0]);

        Assert.Equal(first, second);
        // The path itself takes two floats per point. What is left, at most 256 bytes, has to
        // cover array headers and the list of results.
        Assert.InRange(allocated - (first.Length * 2 * sizeof(float)), 0, 256);
    }

    /// <summary>
    /// In ".../.5." the direct way costs 6 + 1 against 4 for the detour, so A* goes round, while
    /// breadth-first ignores costs and walks through. Theta* sees past a cost of 4, its limit here,
    /// but not past 5. Breadth-first starts from a cell instead of the exact source: 0.5 becomes 0,
    /// and 1.5 becomes 2, which is the destination and gives null.
    /// </summary>
    [Theory]
    [InlineData("A*", "....", 0.5f, 0, 3, 0, new float[] { 0.5f, 0, 1, 0, 2, 0, 3, 0 })]
    [InlineData("A*", ".../.5.", 0, 0, 2, 0, new float[] { 0, 0, 0, 1, 1, 1, 2, 1, 2, 0 })]
    [InlineData("A*", "...", 1, 0, 1, 0, new float[] { 1, 0 })]
    [InlineData("Theta*", "...../...../.....", 0.25f, 0.25f, 4, 2, new float[] { 0.25f, 0.25f, 4, 2 })]
    [InlineData("Theta*", "..4..", 0, 0, 4, 0, new float[] { 0, 0, 4, 0 })]
    [InlineData("Theta*", "..5..", 0, 0, 4, 0, new float[] { 0, 0, 1, 0, 2, 0, 3, 0, 4, 0 })]
    [InlineData("Theta*", "..../.###/.###", 0, 0, 3, 2, new float[] { 0, 0, 0, 2, 3, 2 })]
    [InlineData("Lazy Theta*", "..../.###/.###", 0, 0, 3, 2, new float[] { 0, 0, 0, 2, 3, 2 })]
    [InlineData("Breadth-first", ".../.5.", 0.5f, 0.5f, 2, 0, new float[] { 0, 0, 1, 0, 2, 0 })]
    [InlineData("Breadth-first", "...", 1.5f, 0, 2, 0, null)]
    public void Each_finder_takes_its_own_kind_of_path(
        string kind, string picture, float x, float y, int toX, int toY, float[]? expected)
    {
        var path = Create(kind, Grids.Parse(picture)).Find(new Vector2(x, y), [new Vector2Int(toX, toY)])[0];

        Assert.Equal(expected is null ? null : Grids.Points(expected), path);
    }

    /// <summary>
    /// The cells in between cost 5 and 3, more than the sight limit of 1.5, so both kinds of Theta*
    /// have to keep the middle point and agree with A*.
    /// </summary>
    [Theory]
    [InlineData("..#./#35./.#..", 1, 1, 3, 1, 0.2f, new float[] { 1, 1, 2, 1, 3, 1 })]
    [InlineData("#.#/#.#/#3#/#3#/#.#", 1, 2, 1, 0, 0, new float[] { 1, 2, 1, 1, 1, 0 })]
    public void A_seed_given_a_parent_is_checked_for_sight_like_any_other_cell(
        string picture, int x, int y, int toX, int toY, float offset, float[] expected)
    {
        var matrix = Grids.Parse(picture);
        IPathFinder[] finders =
        [
            GenericPathFinder.CreateAStar(matrix, 0),
            GenericPathFinder.CreateThetaStar(matrix, 0, offset, raycastMaxCost: 1.5f, useLazy: false),
            GenericPathFinder.CreateThetaStar(matrix, 0, offset, raycastMaxCost: 1.5f, useLazy: true),
        ];

        Assert.All(finders, finder => Assert.Equal(
            Grids.Points(expected), finder.FindSingle(new Vector2Int(x, y), new Vector2Int(toX, toY))));
    }

    [Fact]
    public void ThetaStar_tries_the_parent_of_a_source_child_that_the_source_does_not_see()
    {
        // (2, 0) is first reached from (3, 1), then straight from the source, which does not see (1, 0); (3, 1) does.
        var matrix = Grids.Parse("#.#./.#.1/...1");
        var finder = GenericPathFinder.CreateThetaStar(matrix, 0, 0, raycastMaxCost: 9, useLazy: false);
        var path = finder.FindSingle(new Vector2Int(3, 2), new Vector2Int(0, 1));

        Assert.Equal(Grids.Points(3, 2, 3, 1, 1, 0, 0, 1), path);
    }

    [Fact]
    public void Points_are_searched_as_their_nearest_cells_and_measured_exactly()
    {
        var results = Create("A*", Grids.Parse("....#.")).Find(new Vector2(0.5f, 0), Grids.Points(2.75f, 0, 5, 0));

        // The path leaves out both ends, but the length counts them: from 0.5 to 1, on to 2 and
        // then to 2.75 makes 2.25. An unreachable point gives null and -1.
        Assert.Equal(Grids.Points(1, 0, 2, 0), results[0].Path);
        Assert.Equal(2.25f, results[0].Length);
        Assert.Equal((null, -1), results[1]);
    }

    /// <summary>
    /// Unsplit, the way has a leg of 2 up and a leg of 3 to the right. Spacing starts again at each
    /// corner, so at 2.5 the first leg adds just its start and the second adds 0 and 2.5. The
    /// destination (3, 2) is not among the points. A distance of 0 logs an error and leaves the
    /// legs whole.
    /// </summary>
    [Theory]
    [InlineData(1, 9, new float[] { 0, 0, 0, 1, 0, 2, 1, 2, 2, 2 })]
    [InlineData(2.5f, 9, new float[] { 0, 0, 0, 2, 2.5f, 2 })]
    [InlineData(0.5f, 3, new float[] { 0, 0, 0, 0.5f, 0, 1 })]
    [InlineData(0, 9, new float[] { 0, 0, 0, 2 })]
    public void Splitting_spaces_points_along_each_leg_up_to_a_limit(float distance, int maxPoints, float[] expected)
    {
        using var host = new HeadlessHost();
        var finder = Create("Theta*", Grids.Parse("..../.###/.###")).Split(distance, maxPoints);

        var paths = finder.Find(Vector2.Zero, [new(3, 2), new(3, 0)]);

        Assert.Equal([Grids.Points(expected), null], paths);
        Assert.Equal(distance == 0, host.Errors.Any(error => error.Contains("Invalid max distance: 0")));
    }

    /// <summary>
    /// Names other than the first two end up as Theta*, and the last argument picks the lazy kind.
    /// </summary>
    private static IPathFinder Create(string kind, IMatrix matrix) => kind switch
    {
        "A*" => GenericPathFinder.CreateAStar(matrix, 0),
        "Breadth-first" => new BfsPathFinder(matrix, 0),
        _ => GenericPathFinder.CreateThetaStar(matrix, 0, 0.25f, raycastMaxCost: 4, useLazy: kind == "Lazy Theta*"),
    };
}
