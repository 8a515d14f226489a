/*
 * Generates many small grids from fixed seeds, so a failure can be repeated, and tests properties
 * of the paths found instead of exact routes. CheckSearches builds the grids, compares whether a
 * path exists with FindCheapest, and passes each path found to the check of the calling test. The
 * sight test makes its own grids, since it needs dear cells, half-cell sources and several
 * destinations. Counters guard against tests that pass because the interesting case never came up.
 */
using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar.Framework.Tests;

/// <summary>Holds the finders against plain methods that share no code with them, on seeded random grids.</summary>
public sealed class RandomGridTests
{
    private const int Size = 14;

    [Fact]
    public void AStar_paths_are_as_cheap_as_any()
    {
        CheckSearches(matrix => GenericPathFinder.CreateAStar(matrix, 0), (search, path) =>
        {
            // A step costs 1 plus the cost of the cell entered, except that the destination's own
            // cost is left out. Entering a destination of cost 3 therefore adds 1, not 4.
            float EntryCost(Vector2Int cell) => 1 + (cell == search.Destination ? 0 : search.Costs[cell]);

            Assert.All(Legs(path), leg => Assert.Equal(1, Vector2.Distance(leg.From, leg.To)));
            // Totals are compared, not routes, because several routes can be equally cheap. The
            // sums are of small whole numbers, so floats compare exactly.
            Assert.Equal(
                FindCheapest(search, EntryCost),
                path.Skip(1).Sum(point => EntryCost(new Vector2Int((int)point.X, (int)point.Y))));
        });
    }

    [Fact]
    public void Breadth_first_paths_have_the_fewest_steps()
    {
        CheckSearches(matrix => new BfsPathFinder(matrix, 0), (search, path) =>
        {
            Assert.All(Legs(path), leg => Assert.Equal(1, Vector2.Distance(leg.From, leg.To)));
            Assert.DoesNotContain(search.Walls, wall => path.Contains(wall));
            Assert.Equal(FindCheapest(search, _ => 1), path.Length - 1);
        });
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 0.3f)]
    [InlineData(true, 0)]
    [InlineData(true, 0.3f)]
    public void ThetaStar_legs_cross_no_blocked_cell(bool useLazy, float offset)
    {
        // Counts legs that run along neither axis. Without the minimum below, a finder that took
        // no shortcuts at all would pass this test.
        var slantedLegs = 0;
        CheckSearches(matrix => GenericPathFinder.CreateThetaStar(matrix, 0, offset, 9, useLazy), (search, path) =>
        {
            foreach (var (from, to) in Legs(path))
            {
                slantedLegs += from.X != to.X && from.Y != to.Y ? 1 : 0;
                Assert.DoesNotContain(search.Walls, wall => Crosses(from, to, wall));
            }
        });

        Assert.True(slantedLegs > 100, $"Only {slantedLegs} legs left the axes");
    }

    [Fact]
    public void Every_leg_of_every_strategy_is_a_unit_step_or_in_sight_where_dear_cells_block_sight()
    {
        const float MaxCost = 1.5f;
        var (legs, sightLegs) = (0, 0);
        var faults = new List<string>();
        for (var seed = 0; seed < 4000; seed++)
        {
            var random = new Random(seed);
            var matrix = new Matrix(random.Next(3, 7), random.Next(3, 7));
            foreach (var cell in matrix.Cells())
            {
                // Walls, cells that are cheap enough to see through, and dear ones that block sight but not steps.
                var kind = random.Next(8);
                if (kind < 5)
                {
                    // Of eight equally likely kinds, two are walls, three are open cells that cost
                    // 1, 3 or 5, and three stay empty. Against the limit of 1.5, a cost of 1 can
                    // be seen through, while 3 and 5 block sight.
                    matrix.AddBlock(cell, kind < 2 ? Grids.Wall : 0, kind switch { < 2 => 0, 2 => 1, 3 => 3, _ => 5 });
                }
            }

            var cells = matrix.Cells().ToArray();
            // Halving whole numbers puts the source on a cell or midway between cells, and never
            // beyond the last one: a width of 3 gives 0 to 2 in steps of 0.5.
            var source = new Vector2(random.Next(matrix.Width * 2 - 1), random.Next(matrix.Height * 2 - 1)) / 2;
            // Drawn once, so that every finder is held to the same destinations.
            Vector2Int[] destinations =
                [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => cells[random.Next(cells.Length)])];
            var offset = random.Next(3) * 0.2f;
            var seeds = PathUtils.FindFourWayPositions(source).Select(seedCell => (Vector2)seedCell.Position).ToArray();
            (string Name, IPathFinder Finder)[] finders =
            [
                ("A*", GenericPathFinder.CreateAStar(matrix, 0)),
                ("Theta*", GenericPathFinder.CreateThetaStar(matrix, 0, offset, MaxCost, useLazy: false)),
                ("Lazy Theta*", GenericPathFinder.CreateThetaStar(matrix, 0, offset, MaxCost, useLazy: true)),
            ];
            foreach (var (name, finder) in finders)
            {
                // Drops the nulls left by unreachable destinations and by the earlier slots of
                // repeated ones.
                foreach (var path in finder.Find(source, destinations).OfType<Vector2[]>())
                {
                    foreach (var (i, (from, to)) in Legs(path).Index())
                    {
                        legs++;
                        // The leg from an inexact source to one of the cells around it is taken
                        // without a sight check. So is a unit step, since a dear cell can be
                        // entered even though it blocks sight. Any other leg must be clear under
                        // the same limit and offset that the finder was given.
                        var isSeedLeg = i == 0 && from == source && seeds.Contains(to);
                        var isUnitStep = Vector2.DistanceSquared(from, to) == 1 && (from.X == to.X || from.Y == to.Y);
                        if (isSeedLeg || isUnitStep)
                        {
                            continue;
                        }

                        sightLegs++;
                        if (matrix.Raycast(from, to, 0, MaxCost, offset).IsHit)
                        {
                            // Faults are gathered instead of asserted at once, so a failing run
                            // names each bad leg with its seed.
                            faults.Add($"{name} on seed {seed}: {from} to {to} in {string.Join(' ', path)}");
                        }
                    }
                }
            }
        }

        Assert.Empty(faults);
        Assert.True(sightLegs > 2000, $"Only {sightLegs} of {legs} legs were taken by sight");
    }

    /// <summary>Checks that a path is found just when there is one, and hands over each that is.</summary>
    private static void CheckSearches(Func<IMatrix, IPathFinder> createFinder, Action<Search, Vector2[]> check)
    {
        var outcomes = new HashSet<bool>();
        for (var seed = 0; seed < 60; seed++)
        {
            var random = new Random(seed);
            var matrix = new Matrix(Size, Size);
            // About seven cells in ten are open, with costs from 0 to 3. The rest are missing from
            // the dictionary, so its keys double as the list of passable cells.
            var costs = matrix.Cells().Where(_ => random.Next(10) >= 3).ToDictionary(c => c, _ => random.Next(4));
            var walls = matrix.Cells().Except(costs.Keys).ToList();
            foreach (var cell in matrix.Cells())
            {
                matrix.AddBlock(cell, costs.ContainsKey(cell) ? 0 : Grids.Wall, costs.GetValueOrDefault(cell));
            }

            var finder = createFinder(matrix);
            // Ten distinct open cells, shuffled and paired, give five searches per grid in which
            // source and destination differ. They share one finder, so anything left over from an
            // earlier search would show.
            foreach (var ends in costs.Keys.OrderBy(_ => random.Next()).Take(10).Chunk(2))
            {
                var search = new Search(costs, walls, ends[0], ends[1]);
                var path = finder.FindSingle(search.Source, search.Destination);
                outcomes.Add(path is null);
                // Whether a path exists does not depend on costs, so a flat cost of 1 will do
                // here.
                Assert.Equal(FindCheapest(search, _ => 1) is null, path is null);
                if (path is not null)
                {
                    Assert.Equal<Vector2>([search.Source, search.Destination], [path[0], path[^1]]);
                    check(search, path);
                }
            }
        }

        // Both outcomes must have come up, or one side of the comparison would be untested.
        Assert.Equal(2, outcomes.Count);
    }

    /// <summary>Dijkstra's search, without a heuristic.</summary>
    private static float? FindCheapest(Search search, Func<Vector2Int, float> entryCost)
    {
        var done = new HashSet<Vector2Int>();
        var queue = new PriorityQueue<Vector2Int, float>([(search.Source, 0)]);
        while (queue.TryDequeue(out var cell, out var cost))
        {
            // Returning when the destination leaves the queue, not when it enters, is what makes
            // the cost the lowest: entry costs are positive, so nothing still queued can lead to a
            // cheaper way.
            if (cell == search.Destination)
            {
                return cost;
            }

            // A cell can be queued several times at different costs. The cheapest entry comes out
            // first, and later ones are skipped here.
            if (done.Add(cell))
            {
                var (x, y) = cell;
                Vector2Int[] around = [new(x - 1, y), new(x + 1, y), new(x, y - 1), new(x, y + 1)];
                queue.EnqueueRange(around.Where(search.Costs.ContainsKey).Select(c => (c, cost + entryCost(c))));
            }
        }

        return null;
    }

    /// <summary>Tells whether no axis separates a leg from a cell's square; touching it is not crossing.</summary>
    private static bool Crosses(Vector2 from, Vector2 to, Vector2 cell)
    {
        // Tests the x axis, the y axis and the leg's normal, each with a strict comparison. From
        // (0, 0) to (1, 1) against cell (1, 0), half is (0.5, 0.5) and gap is (-0.5, 0.5). The
        // first two tests hold, but the cross product is 0.5 against a bound of 0.5, so the leg
        // merely touches the corner.
        var half = (to - from) / 2;
        var gap = from + half - cell;
        return MathF.Abs(gap.X) < 0.5f + MathF.Abs(half.X)
            && MathF.Abs(gap.Y) < 0.5f + MathF.Abs(half.Y)
            && MathF.Abs(Vector2.Cross(half, gap)) < 0.5f * (MathF.Abs(half.X) + MathF.Abs(half.Y));
    }

    /// <summary>
    /// A path of one point has no legs, so checks over them pass trivially.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Legs(Vector2[] path) => path.Zip(path.Skip(1));

    private sealed record Search(
        Dictionary<Vector2Int, int> Costs, List<Vector2Int> Walls, Vector2Int Source, Vector2Int Destination);
}
