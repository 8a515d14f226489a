namespace Tolvenmar.Engine;

/// <summary>A particle effect as it is written, in world units, seconds and degrees; see docs/animation.md.</summary>
internal sealed class ParticleFile
{
    public required string Sprite { get; init; }

    /// <summary>How many particles appear at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many more appear each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how long they go on appearing; with none, for as long as the emitter runs.</summary>
    public float? Duration { get; init; }

    /// <summary>Whether particles appear only while the emitter moves, and stay behind in the world.</summary>
    public bool Trail { get; init; }

    public required Interval Life { get; init; }

    /// <summary>The offset from the emitter at which a particle appears.</summary>
    public Interval X { get; init; }

    /// <inheritdoc cref="X" />
    public Interval Y { get; init; }

    /// <summary>Anticlockwise from the right.</summary>
    public Interval Direction { get; init; } = new(0, 360);

    /// <summary>The head start along its direction.</summary>
    public float Radius { get; init; }

    /// <summary>The speed along its direction at first; a negative one draws it in from the radius.</summary>
    public Interval Speed { get; init; }

    /// <summary>Multiplies the upright part of that speed, to flatten a burst.</summary>
    public float Squash { get; init; } = 1;

    /// <summary>The rate, per second, at which the air takes its speed.</summary>
    public float Drag { get; init; }

    /// <summary>The acceleration downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The sprite's scale at first.</summary>
    public Interval Size { get; init; } = new(1, 1);

    /// <summary>What the size has been multiplied by at the end of its life.</summary>
    public float Growth { get; init; } = 1;

    public Interval Spin { get; init; }

    /// <summary>Whether the sprite's right side points the way it set off, in place of a random angle.</summary>
    public bool Aligned { get; init; }

    /// <summary>The tints, of which each particle takes one.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public float Alpha { get; init; } = 1;

    /// <summary>The share of its life over which it fades in; it always fades out over the second half.</summary>
    public float FadeIn { get; init; }

    public bool Additive { get; init; }
}
