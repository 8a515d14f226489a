/*
 * Collects the score files, renders up to four at once and reports through the exit code: 0 if all
 * succeed, 1 if some fail, 2 if there are none. Each file is parsed, checked for clashes, mixed
 * and encoded in turn, and TryRender keeps an expected failure from stopping the others.
 */
using System.Globalization;

namespace ScoreRenderer;

/// <summary>Renders each given score, or each one under a given folder, to the Ogg file beside it.</summary>
internal static class Program
{
    private const int MusicQuality = 3;
    private const int EffectQuality = 6;

    private static int Main(string[] args)
    {
        string[] files = [.. args.SelectMany(FindScores).Order(StringComparer.Ordinal)];
        if (files.Length == 0)
        {
            Console.Error.WriteLine("Usage: ScoreRenderer <score, or folder of scores>...");
            return 2;
        }

        // Count visits every file, where a test that stops at the first failure could leave some
        // unrendered.
        return files.AsParallel().WithDegreeOfParallelism(4).Count(file => !TryRender(file)) == 0 ? 0 : 1;
    }

    /// <summary>
    /// A path that is no folder passes unchecked, so a missing file fails later, in TryRender, with
    /// its own message.
    /// </summary>
    private static string[] FindScores(string path) =>
        Directory.Exists(path) ? Directory.GetFiles(path, "*.score", SearchOption.AllDirectories) : [path];

    private static bool TryRender(string file)
    {
        try
        {
            Render(file);
            return true;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return false;
        }
    }

    private static void Render(string file)
    {
        var score = ScoreParser.Parse(file, File.ReadAllText(file));
        // A repeated pattern can clash in many bars, so each line warns once per chord. Warnings
        // do not affect the exit code.
        foreach (var note in Arranger.Clashes(score).DistinctBy(note => (note.Line, note.Chord.Name)))
        {
            Console.Error.WriteLine($"{file}:{note.Line}: warning: a strong beat clashes with {note.Chord.Name}.");
        }

        var (sound, loudness, limiting) = Mixer.Render(score);
        var output = Path.ChangeExtension(file, ".ogg");
        OggEncoder.Write(sound, output, score.Loops ? MusicQuality : EffectQuality);
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{output}: {(double)sound.Length / Signal.Rate:F2} s, {loudness:F1} LUFS, limited by {limiting:F1} dB"));
    }
}
