using System.Diagnostics;
using System.Globalization;
using App;
using Tolvenmar.Engine;

namespace FaultHunter;

/// <summary>Kills a process that does nothing but save, and looks at what it leaves.</summary>
public static class KilledSaves
{
    /// <summary>The argument that makes this program the process to be killed.</summary>
    internal const string VictimCommand = "save-for-ever";

    private const int LongestLifeMilliseconds = 40;

    /// <summary>Kills one process after another, each going on from the save of the one before.</summary>
    public static void Hunt(int seed, int kills, Findings findings)
    {
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        for (var kill = 0; kill < kills; kill++)
        {
            var lastSaved = Kill(folder.Path, TimeSpan.FromMilliseconds(random.Next(LongestLifeMilliseconds)));
            findings.Count("kills");
            findings.Count("kills that left a half-done write", Directory.GetFiles(folder.Path, "*.tmp").Length);

            using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });
            host.Await(Game.StartServices());
            var (coins, level) = (Progress.Coins, Progress.Levels.CurrentLevel);
            findings.Count(level == lastSaved ? "old saves found" : "new saves found");
            findings.Faults.AddRange(host.Errors);
            findings.Expect(
                coins == level && level - lastSaved is 0 or 1,
                $"After save {lastSaved} there are the coins of save {coins} and the level of save {level}");
        }
    }

    /// <summary>Writes a rising number into two records in every frame, and prints it once it is saved.</summary>
    internal static void SaveForEver(string folder)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
        host.Await(Game.StartServices());
        for (var number = Progress.Levels.CurrentLevel + 1; ; number++)
        {
            Progress.Store.AddBalance(ItemIds.Coin, number - Progress.Coins);
            Progress.Levels.CurrentLevel = number;
            host.Step();
            Console.WriteLine(number);
        }
    }

    /// <summary>Gives the last number that the victim is known to have saved.</summary>
    private static int Kill(string folder, TimeSpan life)
    {
        string[] arguments = [typeof(KilledSaves).Assembly.Location, VictimCommand, folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Nothing was saved");
        victim.WaitForExit(life);
        victim.Kill();
        victim.WaitForExit();

        // Whatever follows the last line break was cut short.
        var lines = $"{first}\n{victim.StandardOutput.ReadToEnd()}".Split('\n');
        return int.Parse(lines[^2], CultureInfo.InvariantCulture);
    }
}
