namespace Tolvenmar.Engine;

/// <summary>The circumstances that a <see cref="HeadlessHost"/> makes up for its runs.</summary>
public sealed record HeadlessOptions
{
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Where the runs save; by default a temporary folder that goes with the host.</summary>
    public string? DataFolder { get; init; }

    public bool IsEditor { get; init; }

    public int Seed { get; init; } = 1;

    public ScreenFacts Screen { get; init; } = new(1280, 720);

    /// <summary>The length in seconds of a frame for which none is given.</summary>
    public float FrameTime { get; init; } = 1f / 60;
}
