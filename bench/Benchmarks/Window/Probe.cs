using System.Diagnostics;
using System.Globalization;

namespace Benchmarks;

/// <summary>What a probe can report: times in milliseconds, memory in megabytes, allocation in bytes a frame.</summary>
internal enum Figure
{
    Launch,
    Frame,
    SlowFrame,
    Allocation,
    AllocationWithMusic,
    CollectorPause,
    Restart,
    PeakMemory,
    HeapGrowth,
    ResidentGrowth,
}

/// <summary>A measurement in a process of its own, which a launch time and a peak of memory need.</summary>
internal static class Probe
{
    public const string Switch = "--probe";
    public const double Megabyte = 1 << 20;

    private const string StartVariable = "PROBE_START";

    public static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

    /// <summary>Starts this program again with the arguments, and gathers what it reports.</summary>
    public static Dictionary<Figure, double> Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [Switch, .. arguments])
        {
            RedirectStandardOutput = true,
        };

        // Sound is decoded and mixed as ever, but for no loudspeaker.
        start.Environment["ALSOFT_DRIVERS"] = "null";
        start.Environment[StartVariable] = Stopwatch.GetTimestamp().ToString(CultureInfo.InvariantCulture);

        using var process = Process.Start(start)!;
        var lines = process.StandardOutput.ReadToEnd().Split('\n').Select(line => line.Split(' '));
        process.WaitForExit();
        return process.ExitCode == 0
            ? lines.Where(words => words is [Switch, _, _]).ToDictionary(
                words => Enum.Parse<Figure>(words[1]), words => double.Parse(words[2], CultureInfo.InvariantCulture))
            : throw new InvalidOperationException($"The probe \"{string.Join(' ', arguments)}\" failed");
    }

    public static void Report(Figure figure, double value) => Console.WriteLine($"{Switch} {figure} {value}");

    /// <summary>Reports the time since the parent started this process.</summary>
    public static void ReportLaunch() => Report(Figure.Launch, Samples.MillisecondsSince(
        long.Parse(Environment.GetEnvironmentVariable(StartVariable)!, CultureInfo.InvariantCulture)));
}
