/*
 * Picks the work from the arguments: one probe job in a child process, or the survey and the table
 * of results, with an exit code of 2 for anything else.
 */
using Benchmarks;
using LevelProver;

switch (args)
{
    case [Probe.Switch, .. var arguments]:
        WindowBenchmark.RunProbe(arguments);
        return 0;
    case [] or ["--headless"]:
        Measure(hasWindow: args is []);
        return 0;
    default:
        Console.Error.WriteLine("Usage: Benchmarks [--headless]");
        return 2;
}

static void Measure(bool hasWindow)
{
    var survey = new LevelSurvey(LevelEntry.ReadAll());
    // Both sources are lazy, so the measuring happens inside the loop below, row by row.
    var rows = HeadlessBenchmark.Measure(survey)
        .Concat(hasWindow ? WindowBenchmark.Measure(survey.Busiest, survey.Longest) : []);

    Console.WriteLine(Row.Heading);
    foreach (var row in rows)
    {
        Console.WriteLine(row);
    }
}
