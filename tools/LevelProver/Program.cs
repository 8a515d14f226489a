/*
 * Proves the selected levels in parallel, then prints their rows and faults in the order they were
 * read. Prove turns one level into a row and its faults. The exit code is 0 when no level has
 * faults, 1 when any has and 2 when no name matches.
 */
using LevelProver;
using Tolvenmar.Engine;

// Proves the levels whose names contain any argument, or all of them.
var levels = LevelEntry.ReadAll().Where(level => args.Length == 0 || args.Any(level.Name.Contains)).ToList();
if (levels.Count == 0)
{
    Console.Error.WriteLine("No level has such a name.");
    return 2;
}

// Each iteration writes only its own slot, so the parallel loop needs no lock.
var reports = new (string Row, string[] Faults)[levels.Count];
Parallel.For(0, levels.Count, i => reports[i] = Prove(levels[i]));

Console.WriteLine("level       cells  seconds  jumps    coins  check points  tightest press");
foreach (var (row, faults) in reports)
{
    Console.WriteLine(string.Join("\n    fault: ", faults.Prepend(row)));
}

var failed = reports.Count(report => report.Faults.Length > 0);
Console.WriteLine($"Levels - Failed: {failed}, Passed: {reports.Length - failed}");
return failed == 0 ? 0 : 1;

static (string Row, string[] Faults) Prove(LevelEntry level)
{
    try
    {
        using var proof = new LevelProof(level.MapPath, level.Mode);
        var facts = proof.Check(LevelProof.RatesAndPhases);
        // Only a level that Check leaves without faults is swept; otherwise the timing column
        // stays empty.
        var timing = proof.Faults.Any() ? "" : Describe(proof.Sweep());
        var row = $"{level.Name,-10} {facts.Cells,6} {facts.Seconds,8:0.0} {facts.Jumps,6} " +
            $"{facts.CoinsTaken,4}/{facts.Coins,-3} {facts.CheckPoints,13}  {timing}";
        return (row, [.. proof.Faults]);
    }
    catch (ContentException exception)
    {
        // Becomes the level's one fault, so the other levels are still proved.
        return (level.Name, [exception.Message]);
    }
}

static string Describe(Timing timing) => timing.Frames == LevelProof.WidestSweep
    ? $"+-{timing.Frames} frames or more"
    : $"+-{timing.Frames} frames at x = {timing.X:0}";
