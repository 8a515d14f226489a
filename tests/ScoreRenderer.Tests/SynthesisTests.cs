/*
 * Checks the rendered sound by measurement: the pitch of instruments, the loudness meter against a
 * known tone, and the seam, ceiling and repeatability of a mixed loop.
 */
using System.Numerics;

namespace ScoreRenderer.Tests;

public sealed class SynthesisTests
{
    /// <summary>
    /// The only note falls on the last of four beats, 1.5 seconds into a loop of 2, so its ring has
    /// to cross the seam.
    /// </summary>
    private const string LateBell = """
        loudness -14
        part bell bell reverb=0.3 echo=0.3
        pattern late . . . A4
        section a A
          play bell late
        loop a
        """;

    [Theory]
    [InlineData("picked-bass", 65.41)]
    [InlineData("harp", 220)]
    [InlineData("zither", 1174.66)]
    [InlineData("flute", 880)]
    [InlineData("marimba", 440)]
    public void Instruments_play_within_three_cents(string instrument, double frequency)
    {
        var samples = Orchestra.Instruments[instrument].Play(frequency, 1, 0.8, new Random(1));

        // Tries 101 pitches, one cent apart, from 50 below to 50 above.
        var strongest = Enumerable.Range(-50, 101)
            .MaxBy(cents => Strength(samples, frequency * Math.Pow(2, cents / 1200.0)));

        Assert.InRange(strongest, -3, 3);
    }

    [Fact]
    public void A_full_scale_reference_tone_in_one_channel_measures_minus_three_lufs()
    {
        var tone = Enumerable.Range(0, 20 * Signal.Rate)
            .Select(i => Math.Sin(Math.Tau * 997 * i / Signal.Rate))
            .ToArray();
        var signal = new Stereo(tone.Length);
        signal.Add(tone, 0, 1, pan: -1);

        Assert.Equal(-3.01, Loudness.Integrated(signal), tolerance: 0.15);
    }

    [Fact]
    public void A_loop_rings_on_across_its_seam_under_the_ceiling_and_renders_the_same_each_time()
    {
        var (sound, _, limiting) = Mixer.Render(ScoreParser.Parse("a.score", LateBell));

        var left = sound.Left;
        Assert.Equal(2 * Signal.Rate, left.Length);
        Assert.InRange(left[..100].Max(), 0.01, 1);
        // Extending the line through the last two samples must nearly hit the first, or the seam
        // would click.
        Assert.Equal(2 * left[^1] - left[^2], left[0], tolerance: 0.002);
        // Shows that the limiter did work, so the peak below is its doing.
        Assert.True(limiting > 1);
        Assert.Equal(Mixer.Ceiling, Enumerable.Range(0, sound.Length).Max(sound.PeakAt), tolerance: 1e-6);
        Assert.Equal(left, Mixer.Render(ScoreParser.Parse("a.score", LateBell)).Sound.Left);
    }

    /// <summary>
    /// Correlates with a rotating phasor; the magnitude ignores the phase of the tone.
    /// </summary>
    private static double Strength(double[] samples, double frequency) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * frequency * i / Signal.Rate))
        .Aggregate(Complex.Add)
        .Magnitude;
}
