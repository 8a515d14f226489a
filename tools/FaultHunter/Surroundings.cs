using System.Globalization;
using App;
using Tolvenmar.Engine;

namespace FaultHunter;

/// <summary>Tours the game in plain and in foreign surroundings, and compares what is said, shown and saved.</summary>
/// <remarks>The real home and working folders are tried in the window: see tools/window/faults.sh.</remarks>
public static class Surroundings
{
    private const string ForeignName = "Zoë 灯籠 ünï ";

    public static void Hunt(float secondsOfPlay, Findings findings)
    {
        // Made by hand, so that the hunt does not depend on the locales that the system has.
        var foreign = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        foreign.NumberFormat.NumberDecimalSeparator = foreign.NumberFormat.PercentDecimalSeparator = ",";
        foreign.NumberFormat.NumberGroupSeparator = ".";
        foreign.NumberFormat.NegativeSign = "\u2212";
        foreign.DateTimeFormat.TimeSeparator = ".";

        var plainLines = Transcribe(CultureInfo.InvariantCulture, "plain", secondsOfPlay, findings);
        var foreignLines = Transcribe(foreign, ForeignName, secondsOfPlay, findings);
        findings.Count("lines compared", plainLines.Count);
        findings.Expect(plainLines.Count == foreignLines.Count, "The tours differ in length");
        findings.Faults.AddRange(plainLines.Zip(foreignLines)
            .Where(pair => pair.First != pair.Second)
            .Select(pair => $"\"{pair.First}\" became \"{pair.Second}\""));
    }

    private static List<string> Transcribe(CultureInfo culture, string name, float secondsOfPlay, Findings findings)
    {
        using var home = new TemporaryFolder(name);
        home.CopyFrom(new HeadlessOptions().ContentFolder);
        (var outer, CultureInfo.CurrentCulture) = (CultureInfo.CurrentCulture, culture);
        try
        {
            using var host = new HeadlessHost(new() { ContentFolder = home.Path, DataFolder = home.Path });
            Progress.Grant(normalLevel: 1, hardLevel: 0, coins: 1234);
            var tour = new Tour(host);
            tour.Launch();
            tour.Visit(ILevelService.HardMode.Normal, secondsOfPlay);
            findings.Faults.AddRange(host.Errors);
            return
            [
                // The start-up's timings differ from run to run.
                .. host.Lines.Select(line => line.Text).Where(text => !text.EndsWith("ms", StringComparison.Ordinal)),
                .. host.ShownTexts(),
                .. File.ReadLines(Path.Combine(home.Path, Preferences.FileName)),
            ];
        }
        finally
        {
            CultureInfo.CurrentCulture = outer;
        }
    }
}
