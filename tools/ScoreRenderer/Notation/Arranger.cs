/*
 * Turns the written bars of each section into notes with absolute starts in beats. NotesOf walks
 * the arrangement and hands each section that the part plays to AddSection, which appends to one
 * shared list. Clashes runs the same path for all parts and filters the result.
 */
namespace ScoreRenderer;

/// <summary>A step placed in the piece, with its start and length in beats.</summary>
internal sealed record Note(Step Step, int[] Pitches, Chord Chord, double Start, double Length, int Line);

/// <summary>Lays a score's sections end to end.</summary>
internal static class Arranger
{
    /// <summary>Everything that one part plays, in order.</summary>
    public static List<Note> NotesOf(Score score, Part part)
    {
        var notes = new List<Note>();
        var firstBar = 0;
        foreach (var section in score.Arrangement)
        {
            if (section.Plays.Find(play => play.Part == part) is { } play)
            {
                AddSection(notes, section, play, firstBar, score.BeatsPerBar);
            }

            // Advances even where the part is silent, so its later notes still line up with the
            // other parts.
            firstBar += section.Bars;
        }

        return notes;
    }

    /// <summary>The written notes that fall on a strong beat and rub against their chord.</summary>
    public static IEnumerable<Note> Clashes(Score score)
    {
        // Four beats to the bar give a strong beat every 2, three beats only the first of each
        // bar.
        var strongEvery = score.BeatsPerBar % 2 == 0 ? score.BeatsPerBar / 2 : score.BeatsPerBar;
        return score.Parts.SelectMany(part => NotesOf(score, part)).Where(note =>
            note.Step.Kind == StepKind.Note
            && note.Start % strongEvery == 0
            && note.Chord.ClashesWith(note.Pitches[0] + note.Step.Slide));
    }

    private static void AddSection(List<Note> notes, Section section, Play play, int firstBar, int beats)
    {
        // Starts false in each section, so a hold at its head can't lengthen a note from the
        // section before, or reach into an empty list.
        var isSounding = false;
        for (var index = 0; index < section.Bars; index++)
        {
            var (steps, line) = play.BarAt(index, section.Bars);
            var length = (double)beats / steps.Length;
            foreach (var (slot, step) in steps.Index())
            {
                if (step.Kind == StepKind.Rest)
                {
                    isSounding = false;
                }
                else if (step.Kind != StepKind.Hold)
                {
                    // Counted in bars from the section's start, as ChordAt takes it. In 4 beats
                    // with 8 steps, slot 3 of bar 1 is at 1.375; with firstBar 4 the note starts
                    // at beat 21.5.
                    var position = index + (double)slot / steps.Length;
                    var chord = section.ChordAt(position);
                    var pitches = Array.ConvertAll(step.Pitches(chord, play.Part.Low), pitch => pitch + play.Shift);
                    notes.Add(new Note(step, pitches, chord, (firstBar + position) * beats, length, line));
                    isSounding = true;
                }
                else if (isSounding)
                {
                    notes[^1] = notes[^1] with { Length = notes[^1].Length + length };
                }
            }
        }
    }
}
