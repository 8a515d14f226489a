/*
 * Feeds short scores to ScoreParser and checks the notes, clashes and error messages that follow,
 * then holds the game's own scores to the same rules.
 */
namespace ScoreRenderer.Tests;

public sealed class NotationTests
{
    [Fact]
    public void Patterns_follow_the_chords_and_give_way_to_the_fill()
    {
        var score = ScoreParser.Parse("a.score", """
            part low bass low=C2  # a comment
            pattern walk 1 - 3 .
            pattern turn F#3
            section a C Am | G
              play low walk fill=turn
            section b like a
              play low walk shift=12
            loop a b
            """);

        // "walk" holds step 1 for two beats, then plays step 3 for one. In bar one the chord is Am
        // by then, so its third is C, 48. The fill's F#3, 54, takes over bar two, and section b
        // repeats both bars 12 higher without it.
        Assert.Equal(
            [(36, 0, 2), (48, 2, 1), (54, 4, 4), (48, 8, 2), (60, 10, 1), (55, 12, 2), (59, 14, 1)],
            Arranger.NotesOf(score, score.Parts[0])
                .Select(note => (note.Pitches[0], (int)note.Start, (int)note.Length)));
        Assert.Equal(3, Assert.Single(Arranger.Clashes(score)).Line);
    }

    [Theory]
    [InlineData("pattern p C4 H4", "'H4' is not a note.")]
    [InlineData("pattern p C4 D4 E4", "3 steps do not fit a bar of 4 beats.")]
    [InlineData("section s C | Cx", "'Cx' is not a chord.")]
    [InlineData("part p kazoo", "There is no instrument 'kazoo'.")]
    [InlineData("part p harp pan=2", "'2' is not a number from -1 to 1.")]
    [InlineData("loop missing", "There is no section 'missing'.")]
    [InlineData("room 1", "The score needs a 'loop' or 'once' line.")]
    public void A_faulty_score_is_refused_with_its_file_and_line(string line, string message)
    {
        // The row's text comes third, after the tempo and a blank line, which must be counted too.
        var error = Assert.Throws<InvalidDataException>(() => ScoreParser.Parse("a.score", $"tempo 90\n\n{line}\n"));

        Assert.Equal($"a.score:3: {message}", error.Message);
    }

    [Fact]
    public void The_scores_of_the_game_keep_to_their_chords_and_only_the_music_loops()
    {
        var files = Directory.GetFiles(
            Path.Combine(AppContext.BaseDirectory, "scores"), "*.score", SearchOption.AllDirectories);

        Assert.NotEmpty(files);
        Assert.All(files, file =>
        {
            var score = ScoreParser.Parse(file, File.ReadAllText(file));
            Assert.Empty(Arranger.Clashes(score));
            Assert.Equal(Directory.GetParent(file)!.Name == "music", score is { Loops: true, Seconds: >= 45 });
        });
    }
}
