using Benchmarks;
using LevelProver;

switch (args)
{
    case [Probe.Switch, .. var arguments]:
        WindowBenchmark.RunProbe(arguments);
        return 0;
    case [] or ["--headless"]:
        return Measure(hasWindow: args is []);
    default:
        Console.Error.WriteLine("Usage: Benchmarks [--headless]");
        return 2;
}

static int Measure(bool hasWindow)
{
    var survey = new LevelSurvey(LevelEntry.ReadAll());
    var rows = HeadlessBenchmark.Measure(survey)
        .Concat(hasWindow ? WindowBenchmark.Measure(survey.Busiest, survey.Longest) : []);

    Console.WriteLine(Row.Heading);
    var allHold = true;
    foreach (var row in rows)
    {
        Console.WriteLine(row);
        allHold &= row.Holds;
    }

    return allHold ? 0 : 1;
}
