/*
 * Turns the text of a score into a Score in one pass, line by line. Parse makes a fresh parser for
 * each text, Read cuts a line into words, and ReadStatement picks a case by their shape and fills
 * the score and the name tables. Names are looked up at once, so parts, patterns and sections must
 * be defined above the lines that use them. A FormatException from a statement reaches Parse,
 * which adds the file and the current line.
 */
namespace ScoreRenderer;

/// <summary>Reads the notation that <c>docs/sound.md</c> describes.</summary>
internal sealed class ScoreParser
{
    private readonly Score _score = new();
    private readonly Dictionary<string, Part> _parts = [];
    private readonly Dictionary<string, List<Bar>> _patterns = [];
    private readonly Dictionary<string, Section> _sections = [];
    /// <summary>
    /// The pattern that a line starting with '|' continues; other statements in between leave it
    /// open.
    /// </summary>
    private List<Bar>? _pattern;
    private Section? _section;
    private int _line;

    private Section OpenSection => _section ?? throw new FormatException("This line belongs in a section.");

    /// <exception cref="InvalidDataException">The score is faulty; the message names the file and line.</exception>
    public static Score Parse(string file, string text)
    {
        var parser = new ScoreParser();
        try
        {
            return parser.Read(text);
        }
        catch (FormatException error)
        {
            throw new InvalidDataException($"{file}:{parser._line}: {error.Message}", error);
        }
    }

    private Score Read(string text)
    {
        foreach (var line in text.TrimEnd().Split('\n'))
        {
            // Counted before the line is read, so that an error names the line at fault.
            _line++;
            // A null separator splits at any white space, which also drops the '\r' of Windows
            // line ends.
            var words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
            // Only a '#' that starts a word opens a comment, so the note F#4 survives.
            ReadStatement([.. words.TakeWhile(word => word[0] != '#')]);
        }

        return _score.Arrangement.Count > 0
            ? _score
            : throw new FormatException("The score needs a 'loop' or 'once' line.");
    }

    private void ReadStatement(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["tempo", var value]:
                _score.Tempo = Options.ParseNumber(value, 20, 600);
                break;
            case ["beats", var value]:
                // ReadBars checks bars against the beats as it reads them, so a later change would
                // leave earlier patterns unchecked.
                _score.BeatsPerBar = _patterns.Count == 0
                    ? Options.ParseInteger(value, 1, 16)
                    : throw new FormatException("'beats' must come before the patterns.");
                break;
            case ["swing", var value]:
                _score.Swing = Options.ParseNumber(value, 0, 0.25);
                break;
            case ["loudness", var value]:
                _score.Loudness = Options.ParseNumber(value, -60, 0);
                break;
            case ["room", var value]:
                _score.Room = Options.ParseNumber(value, 0.1, 6);
                break;
            case ["part", var name, var instrument, .. var options]:
                ReadPart(name, instrument, new Options(options, "level", "pan", "reverb", "echo", "low"));
                break;
            case ["pattern", var name, .. var steps]:
                _pattern = Define(_patterns, name, ReadBars(steps));
                break;
            case ["|", .. var steps] when _pattern is not null:
                // Extends the very list that the table and earlier plays hold, so they gain these
                // bars too.
                _pattern.AddRange(ReadBars(steps));
                break;
            case ["section", var name, "like", var other]:
                // This case must precede the general one, which would read 'like' as a chord. The
                // chords are shared with the model but the plays are copied, so replacing a play
                // here leaves the model's as it was.
                var model = Find(_sections, other, "section");
                _section = Define(_sections, name, new Section { Chords = model.Chords, Plays = [.. model.Plays] });
                break;
            case ["section", var name, .. var chords]:
                _section = Define(_sections, name, new Section { Chords = SplitBars(chords, Chord.Parse) });
                break;
            case ["play", var part, var pattern, .. var options]:
                ReadPlay(Find(_parts, part, "part"), pattern, new Options(options, "fill", "shift"));
                break;
            case ["loop" or "once", _, ..]:
                _score.Loops = words[0] == "loop";
                // Further lines append to the arrangement, while the last one decides whether the
                // score loops.
                _score.Arrangement.AddRange(words[1..].Select(name => Find(_sections, name, "section")));
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is not a statement.");
        }
    }

    private void ReadPart(string name, string instrument, Options options)
    {
        var part = new Part(
            name,
            Find(Orchestra.Instruments, instrument, "instrument"),
            options.Number("level", -40, 12),
            options.Number("pan", -1, 1),
            options.Number("reverb", 0, 1),
            options.Number("echo", 0, 1),
            Pitch.Parse(options.Text("low") ?? "C4"));
        _score.Parts.Add(Define(_parts, name, part));
    }

    private void ReadPlay(Part part, string pattern, Options options)
    {
        // An empty fill starts at the section's end, so BarAt keeps to the pattern.
        var fill = options.Text("fill") is { } name ? Find(_patterns, name, "pattern") : [];
        var shift = Options.ParseInteger(options.Text("shift") ?? "0", -36, 36);
        // A part has one play per section: a later line replaces the earlier, which is how a
        // section made with 'like' varies its model.
        OpenSection.Plays.RemoveAll(play => play.Part == part);
        OpenSection.Plays.Add(new Play(part, Find(_patterns, pattern, "pattern"), fill, shift));
    }

    private List<Bar> ReadBars(string[] words)
    {
        var beats = _score.BeatsPerBar;
        // Steps must divide the beats or be a multiple of them: with 4 beats, 1, 2, 4 or 8 steps
        // fit, but 3 or 6 do not.
        return SplitBars(words, Step.Parse).ConvertAll(steps => steps.Length % beats == 0 || beats % steps.Length == 0
            ? new Bar(steps, _line)
            : throw new FormatException($"{steps.Length} steps do not fit a bar of {beats} beats."));
    }

    /// <summary>
    /// Joining the words again lets '|' stand alone or touch its neighbours: "Am F | G" gives two
    /// bars, of two items and one. A leading, trailing or doubled '|', or no words at all, leaves
    /// an empty bar and fails.
    /// </summary>
    private static List<T[]> SplitBars<T>(string[] words, Func<string, T> parse) =>
    [
        .. string.Join(' ', words).Split('|', StringSplitOptions.TrimEntries).Select(bar => bar.Length > 0
            ? bar.Split(' ').Select(parse).ToArray()
            : throw new FormatException("A bar is empty.")),
    ];

    private static T Define<T>(Dictionary<string, T> known, string name, T value) =>
        known.TryAdd(name, value) ? value : throw new FormatException($"'{name}' is defined twice.");

    private static T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var value) ? value : throw new FormatException($"There is no {kind} '{name}'.");
}
