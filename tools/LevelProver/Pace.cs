using System.Globalization;

namespace LevelProver;

/// <summary>A pattern of frame lengths, which repeats.</summary>
public sealed class Pace(string name, params float[] frames)
{
    private float _lead = frames[0];

    public static Pace Twenty { get; } = PerSecond(20);

    public static Pace Thirty { get; } = PerSecond(30);

    public static Pace Sixty { get; } = PerSecond(60);

    public static Pace Uneven { get; } =
        new("uneven frames", 0.017f, 0.009f, 0.031f, 0.016f, 0.012f, 0.024f, 0.007f, 0.033f, 0.019f, 0.014f, 0.021f);

    public static Pace PerSecond(int rate) =>
        new(string.Create(CultureInfo.InvariantCulture, $"{rate} frames a second"), 1f / rate);

    /// <summary>The same frames, the first of them cut short by <paramref name="share"/> of its length.</summary>
    /// <remarks>Every later frame then ends at another moment, and sees the character at other places.</remarks>
    public Pace Shifted(float share) =>
        new(string.Create(CultureInfo.InvariantCulture, $"{name}, shifted by {share:0.##} of a frame"), frames)
        {
            _lead = frames[0] * (1 - share),
        };

    public float LengthOf(long frame) => frame == 0 ? _lead : frames[frame % frames.Length];

    public override string ToString() => name;
}
