namespace LevelProver;

/// <summary>A pattern of frame lengths, which repeats.</summary>
public sealed class Pace(string name, params float[] frames)
{
    public static Pace Twenty { get; } = new("20 frames a second", 1f / 20);

    public static Pace Thirty { get; } = new("30 frames a second", 1f / 30);

    public static Pace Sixty { get; } = new("60 frames a second", 1f / 60);

    public static Pace Uneven { get; } =
        new("uneven frames", 0.017f, 0.009f, 0.031f, 0.016f, 0.012f, 0.024f, 0.007f, 0.033f, 0.019f, 0.014f, 0.021f);

    public float LengthOf(long frame) => frames[frame % frames.Length];

    public override string ToString() => name;
}
