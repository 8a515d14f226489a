namespace Tolvenmar.Engine;

/// <summary>One numbered lane of a skeleton, which plays one animation at a time over the lower lanes.</summary>
public sealed class Track
{
    /// <summary>The length in seconds of the shortest animation.</summary>
    internal const float MinDuration = 0.01f;

    // Steps that add up to the duration on paper may fall just short of it in floats.
    private const float EndTolerance = 1e-4f;

    private readonly SkeletonRenderer _owner;
    private Playhead _current;
    private Playhead _fadingOut;
    private float _fadeDuration;
    private float _fadeLeft;
    private Action? _completed;
    private int _nextEvent;
    private int _plays;

    internal Track(SkeletonRenderer owner) => _owner = owner;

    /// <summary>What it plays, or holds the last pose of; none on an empty track.</summary>
    public AnimationClip? Animation => _current.Clip;

    public bool IsLooping => _current.IsLooping;

    /// <summary>The seconds since the animation, or its latest loop, began.</summary>
    public float Time => _current.Time;

    /// <summary>Whether an animation that does not loop has reached its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Replaces the animation, blending from the old one over <paramref name="fade"/> seconds.</summary>
    internal void Play(AnimationClip? clip, bool loop, Action? completed, float fade = 0)
    {
        // Turning back in the middle of a fade retraces it, so that the pose does not jump.
        var isTurningBack = _fadeLeft > 0 && clip == _fadingOut.Clip;
        _fadeLeft = isTurningBack ? fade * (1 - (_fadeLeft / _fadeDuration)) : fade;
        _fadeDuration = fade;
        _fadingOut = _current;

        _current = new Playhead(clip, loop, Time: 0);
        _completed = completed;
        _nextEvent = 0;
        _plays++;
        IsComplete = false;
    }

    internal void Advance(float seconds)
    {
        if (_fadeLeft > 0)
        {
            _fadeLeft -= seconds;
            _fadingOut.Time += seconds;
        }

        if (_current.Clip is not { } clip || IsComplete)
        {
            return;
        }

        // A callback may play something else on this track, which ends the business of the old animation.
        var play = _plays;
        _current.Time += seconds;
        while (play == _plays && !IsComplete)
        {
            var reached = Time + EndTolerance;
            if (_nextEvent < clip.Events.Length && clip.Events[_nextEvent].Time <= reached)
            {
                _owner.Raise(clip.Events[_nextEvent++].Name);
            }
            else if (clip.Duration <= reached)
            {
                _current.Time = IsLooping ? Math.Max(Time - clip.Duration, 0) : clip.Duration;
                _nextEvent = 0;
                IsComplete = !IsLooping;
                _completed?.Invoke();
            }
            else
            {
                break;
            }
        }
    }

    internal void Apply(Span<Pose> poses, float worldX)
    {
        if (_fadeLeft <= 0)
        {
            _current.Apply(poses, worldX);
            return;
        }

        Span<Pose> old = stackalloc Pose[poses.Length];
        poses.CopyTo(old);
        _fadingOut.Apply(old, worldX);
        _current.Apply(poses, worldX);
        for (var i = 0; i < poses.Length; i++)
        {
            poses[i].Mix(old[i], _fadeLeft / _fadeDuration);
        }
    }

    private record struct Playhead(AnimationClip? Clip, bool IsLooping, float Time)
    {
        public readonly void Apply(Span<Pose> poses, float worldX)
        {
            if (IsLooping && Clip is not null)
            {
                var time = (Time + (Clip.Stagger * worldX)) % Clip.Duration;
                Clip.Apply(poses, time < 0 ? time + Clip.Duration : time);
            }
            else
            {
                Clip?.Apply(poses, Time);
            }
        }
    }
}
