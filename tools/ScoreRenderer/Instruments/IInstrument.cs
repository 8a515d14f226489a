namespace ScoreRenderer;

/// <summary>Something that turns a note into samples.</summary>
internal interface IInstrument
{
    /// <summary>Plays one note, with its tail.</summary>
    /// <param name="seconds">How long the note is held.</param>
    /// <param name="velocity">From 0 to 1; it colours the tone, and the performer sets the volume.</param>
    double[] Play(double frequency, double seconds, double velocity, Random random);
}
