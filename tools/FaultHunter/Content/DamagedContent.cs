/*
 * Checks that the game speaks up when one of its text files is damaged. Hunt works in a temporary
 * copy of the shipped content and first empties the file, to find a level whose tour then reports
 * an error. On that level it tours the game once without the file and once for each chosen damage,
 * overwriting the same copy each time. TourWith boils a tour down to its errors and the point
 * where it got stuck, and Judge sorts that into counts and faults.
 */
using App;
using LevelProver;
using Tolvenmar.Engine;

namespace FaultHunter;

/// <summary>Tours the game with one configuration file, map, tile set or sprite index damaged.</summary>
/// <remarks>Pictures and sounds are decoded only in the window: see tools/window/faults.sh.</remarks>
public static class DamagedContent
{
    private const float SecondsOfPlay = 3;

    private static readonly string Shipped = new HeadlessOptions().ContentFolder;

    /// <summary>The paths of the text files that the game reads.</summary>
    public static IEnumerable<string> Files =>
        Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Shipped, file).Replace('\\', '/'))
            .Where(file => Path.GetExtension(file) is ".json" or ".tmx" or ".tsx")
            .Where(file => !file.EndsWith(".run.json", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    /// <summary>Removes the file, then tries a seeded choice of at most so many of each kind of damage.</summary>
    public static void Hunt(string file, int seed, int ruins, int oddValues, Findings findings, int crossedTexts = 0)
    {
        using var content = new TemporaryFolder();
        content.CopyFrom(Shipped);
        var path = Path.Combine(content.Path, file);
        var text = File.ReadAllText(path);
        // Choices are drawn from this generator only as the loop below reaches them: ruins, then
        // odd values, then crossed texts. Another order would make the same seed try other damage.
        var random = new Random(seed);

        // The empty file is a probe: on a level whose tour raises no error with it, later silence
        // would prove nothing.
        File.WriteAllText(path, "");
        var level = Levels(first: file).FirstOrDefault(each => TourWith(content.Path, each).Errors.Count > 0);
        if (level is null)
        {
            findings.Count("looks that no level uses");
            findings.Expect(file.StartsWith("art/", StringComparison.Ordinal), "Nothing is said when it is emptied");
            return;
        }

        File.Delete(path);
        Judge(file, new Damage("removed", "", IsRuin: false), TourWith(content.Path, level), findings);
        // Choosing comes before making, so only the chosen damages cost a parse and a rewrite of
        // the text.
        var odd = Choose(Damage.OddValues(text), oddValues).Select(make => make());
        var crossed = Choose(Damage.CrossedTexts(text), crossedTexts).Select(make => make());
        foreach (var damage in Choose(Damage.Ruins(text), ruins).Concat(odd).Concat(crossed))
        {
            File.WriteAllText(path, damage.Text);
            Judge(file, damage, TourWith(content.Path, level), findings);
        }

        IEnumerable<T> Choose<T>(IEnumerable<T> all, int count) => all.OrderBy(_ => random.Next()).Take(count);
    }

    private static void Judge(string file, Damage damage, Outcome outcome, Findings findings)
    {
        findings.Count($"damaged {Path.GetExtension(file)} files");
        findings.Expect(outcome.StuckAt is null, $"{damage.Name}: the player is stuck: {outcome.StuckAt}");
        // Only the first error is judged, and the branches run from the most exact report to the
        // vaguest.
        if (outcome.Errors is not [var error, ..])
        {
            findings.Count("played as valid");
            findings.Expect(!damage.IsRuin, $"{damage.Name}: nothing is said of it");
        }
        else if (error.Contains(Path.GetFileName(file), StringComparison.Ordinal))
        {
            findings.Count("reported by name");
        }
        else if (!damage.IsRuin && Files.Any(other => error.Contains($"{other}: ", StringComparison.Ordinal)))
        {
            // An odd value can be well formed and yet clash with another file, which then gets the
            // blame. A ruin has no such excuse.
            findings.Count("reported by the name of a file that no longer agrees with it");
        }
        else if (outcome.IsInScreen)
        {
            findings.Count("reported without a name, in a screen");
            findings.Expect(false, $"{damage.Name}: a screen fails, and does not name the file: {error}");
        }
        else
        {
            findings.Count("reported without a name, where a setting that is left out is first needed");
            // A member set to null, an empty text or an empty list may end here without a fault,
            // but one set to -1 may not.
            findings.Expect(damage.IsOmission, $"{damage.Name}: the file is not named in: {error}");
        }
    }

    /// <summary>
    /// Numbers count from 0 within each mode. True sorts above false, so a level whose own map is
    /// the damaged file is tried first, and the rest keep their order.
    /// </summary>
    private static IEnumerable<Level> Levels(string first) =>
        LevelEntry.ReadAll()
            .GroupBy(entry => entry.Mode)
            .SelectMany(mode => mode.Select((entry, number) => new Level(entry, number)))
            .OrderByDescending(level => level.Entry.MapPath == first);

    private static Outcome TourWith(string contentFolder, Level level)
    {
        using var host = new HeadlessHost(new HeadlessOptions { ContentFolder = contentFolder, FrameTime = 1f / 30 });
        var mode = level.Entry.Mode;
        Progress.Grant(mode == ILevelService.HardMode.Normal ? level.Number : 1, level.Number, coins: 100);
        var tour = new Tour(host);
        try
        {
            tour.Launch();
            tour.Visit(mode, SecondsOfPlay);
            return new Outcome([.. host.Errors], tour.IsCleanToFirstScreen);
        }
        catch (ContentException exception)
        {
            // The exception's message stands in for the host's list, so it is the error that Judge
            // looks at.
            return new Outcome([exception.Message], tour.IsCleanToFirstScreen);
        }
        catch (Exception exception) when (exception is TimeoutException or InvalidOperationException)
        {
            // These two exceptions mean that the tour could not go on, which Judge counts as a
            // fault even if errors were reported. Other kinds pass through and end the hunt.
            return new Outcome([.. host.Errors], tour.IsCleanToFirstScreen, StuckAt: exception.Message);
        }
    }

    private sealed record Level(LevelEntry Entry, int Number);

    /// <param name="IsInScreen">Whether the game came to its first screen without an error.</param>
    private sealed record Outcome(IReadOnlyList<string> Errors, bool IsInScreen, string? StuckAt = null);
}
