/*
 * Makes one sound save, derives damaged variants of it, and launches the game once over each. A
 * variant spoils either the whole file or the text of one record, and Try picks JudgeFile or
 * JudgeRecord to match. Both compare what the game holds after the launch with the sound records.
 * A short tour then shows whether the game can still be played on that save.
 */
using System.Text.Json;
using App;
using Tolvenmar;
using Tolvenmar.Engine;

namespace FaultHunter;

/// <summary>Launches the game over a save with one record, or the file as a whole, damaged.</summary>
public static class DamagedSaves
{
    /// <param name="share">The part of all the damages to try, from 0 to 1.</param>
    public static Findings Hunt(int seed, double share)
    {
        var records = MakeSave();
        var text = JsonSerializer.Serialize(records);
        var random = new Random(seed);
        // The file name stands as the key for damage to the whole file. NextDouble stays below 1,
        // so a share of 1 keeps every trial and 0 keeps none. The draw comes after the damage is
        // made, so dropped trials are built too.
        var trials = records.Select(record => (record.Key, Text: record.Value))
            .Prepend((Key: Preferences.FileName, Text: text))
            .SelectMany(target => Damage.Ruins(target.Text)
                .Concat(Damage.OddValues(target.Text).Select(make => make()))
                .Select(damage => new Trial(target.Key, damage)))
            .Where(_ => random.NextDouble() < share);
        return Findings.Gather(trials, (trial, findings) => Try(trial, records, findings));
    }

    /// <summary>Has the game write every record that it keeps.</summary>
    private static Dictionary<string, string> MakeSave()
    {
        using var host = new HeadlessHost();
        Progress.Grant(normalLevel: 3, hardLevel: 1, coins: 5000);
        host.Await(Game.StartServices());
        var services = ServiceLocator.Instance;
        services.Resolve<IInventoryManager>().Purchase("skin_red");
        services.Resolve<IInventoryManager>().Equip("skin_red");
        services.Resolve<IAudioManager>().IsMusicEnabled = false;
        services.Resolve<IRateManager>().IsComplete = true;
        // Changes reach the file during a frame, so the read below has to come after this step.
        host.Step();
        return JsonSerializer.Deserialize<Dictionary<string, string>>(
            File.ReadAllText(Path.Combine(host.DataFolder, Preferences.FileName)))!;
    }

    private static void Try(Trial trial, Dictionary<string, string> records, Findings findings)
    {
        var (key, damage) = trial;
        var isFile = key == Preferences.FileName;
        // Declared before the host, so it is deleted only after the host has been disposed of.
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, Preferences.FileName);
        var damaged = new Dictionary<string, string>(records) { [key] = damage.Text };
        File.WriteAllText(path, isFile ? damage.Text : JsonSerializer.Serialize(damaged));
        // The backup is sound in every trial, which is why JudgeFile can demand all the records
        // back.
        File.WriteAllText(path + ".bak", JsonSerializer.Serialize(records));

        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder.Path });
        var tour = new Tour(host);
        tour.Launch();
        findings.Count($"damaged {key}");
        var reports = host.Errors.ToList();
        if (isFile)
        {
            // Only a ruin must be reported; an odd value may pass without a word.
            findings.Expect(reports.Count > 0 || !damage.IsRuin, "Nothing is said of it");
            JudgeFile(damage, reports, records, folder.Path, findings);
        }
        else
        {
            // An empty text is how a record is removed.
            findings.Expect(reports.Count > 0 || !damage.IsRuin || damage.Text == "", "Nothing is said of it");
            JudgeRecord(trial, reports, records, findings);
        }

        // Counts launches, not reports: three reports add 1, and none adds 0.
        findings.Count("reported as damaged", Math.Min(reports.Count, 1));
        // The launch's reports are already copied and judged, so the errors gathered at the end
        // are those of the visit.
        host.Lines.Clear();
        tour.Visit(ILevelService.HardMode.Normal, secondsOfPlay: 2);
        findings.Expect(host.Engine.Failure is null, "The game gives up");
        findings.Expect(Progress.Coins >= 0, $"The balance is {Progress.Coins} coins");
        findings.Faults.AddRange(host.Errors);
    }

    private static void JudgeFile(
        Damage damage, List<string> reports, Dictionary<string, string> records, string folder, Findings findings)
    {
        // Another text in a record's place leaves the file sound; that record's own trials cover it.
        if (reports.Exists(report => report.Contains(Preferences.FileName, StringComparison.Ordinal)))
        {
            // The text must survive unchanged in a file of its own, whatever number its name ends
            // in.
            findings.Expect(
                Directory.GetFiles(folder, "*.unreadable-*").Select(File.ReadAllText).Contains(damage.Text),
                "The damaged file is not kept");
            findings.Expect(records.All(record => Preferences.Get(record.Key) == record.Value), "A record is lost");
        }
    }

    private static void JudgeRecord(
        Trial trial, List<string> reports, Dictionary<string, string> records, Findings findings)
    {
        var (key, damage) = trial;
        // A report has to name the damaged record in quotes; one that does not is itself a fault.
        findings.Faults.AddRange(reports.Where(report => !report.Contains($"\"{key}\"", StringComparison.Ordinal)));
        // Each trial has a fresh folder, so the number is 1: damage to store_manager is looked for
        // under store_manager.unreadable-1.
        findings.Expect(
            reports.Count == 0 || Preferences.Get($"{key}.unreadable-1") == damage.Text, "The damaged text is not kept");
        findings.Expect(
            records.All(other => other.Key == key || Preferences.Get(other.Key) == other.Value),
            "Another record is lost");
    }

    /// <summary>
    /// Key is a record's key, or the save's file name when the whole file is damaged.
    /// </summary>
    private sealed record Trial(string Key, Damage Damage)
    {
        public override string ToString() => $"{Key}, {Damage.Name}";
    }
}
