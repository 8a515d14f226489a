namespace Tolvenmar.Engine;

/// <summary>A name that an animation announces when it passes a moment.</summary>
public readonly record struct AnimationEvent(float Time, string Name);

/// <summary>One named animation of a skeleton: keyed timelines and events over a length of time.</summary>
public sealed class AnimationClip
{
    private readonly Timeline[] _timelines;
    private readonly AnimationEvent[] _events;

    internal AnimationClip(string name, float duration, float stagger, Timeline[] timelines, AnimationEvent[] events)
    {
        Name = name;
        Duration = duration;
        Stagger = stagger;
        _timelines = timelines;
        _events = events;
    }

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Duration { get; }

    /// <summary>The events in order of time.</summary>
    public ReadOnlySpan<AnimationEvent> Events => _events;

    /// <summary>How many seconds a loop looks ahead per world unit of x, so that neighbours move out of step.</summary>
    internal float Stagger { get; }

    public override string ToString() => Name;

    /// <summary>Overwrites the channels that this animation keys, and leaves the others.</summary>
    internal void Apply(Span<Pose> poses, float time)
    {
        foreach (var timeline in _timelines)
        {
            poses[timeline.Joint].Set(timeline.Channel, timeline.ValueAt(time));
        }
    }
}
