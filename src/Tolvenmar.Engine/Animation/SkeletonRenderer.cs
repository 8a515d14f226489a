using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Shows a skeleton and plays its animations on numbered tracks.</summary>
/// <remarks>
/// Advancing only moves clocks and raises events. The pose is worked out when it is next drawn, from the setup pose
/// and the tracks in rising order, so a skeleton off screen costs next to nothing and no track leaves a trace.
/// Every member may be used while the object is still dormant.
/// </remarks>
public sealed class SkeletonRenderer(SkeletonData data) : Renderer
{
    private readonly List<Track> _tracks = [];
    private readonly PlacedJoint[] _placements = new PlacedJoint[data.Joints.Length];
    private bool _isPosed;

    /// <summary>Raised with the name of each animation event that a track passes.</summary>
    public event Action<string>? EventRaised;

    public SkeletonData Data { get; } = data;

    /// <summary>Whether only <see cref="Advance"/> moves it on, and not the frames; it is drawn either way.</summary>
    public bool IsManual { get; set; }

    /// <summary>The skin worn; with none, every slot shows its own sprite.</summary>
    public Skin? Skin { get; set; }

    /// <summary>Multiplies the colours of all slots.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Stretches the skeleton sideways; a negative value mirrors it.</summary>
    public float ScaleX
    {
        get;
        set
        {
            field = value;
            InvalidateBounds();
        }
    } = 1;

    protected internal override Rect LocalBounds => Data.Bounds.Transformed(Matrix3x2.CreateScale(ScaleX, 1));

    public Track GetTrack(int index)
    {
        while (_tracks.Count <= index)
        {
            _tracks.Add(new Track(this));
        }

        return _tracks[index];
    }

    /// <summary>Plays an animation from its start, in place of what the track played.</summary>
    /// <param name="completed">Is called at the animation's end, of every loop, until the track plays another.</param>
    /// <exception cref="ContentException">The skeleton has no such animation.</exception>
    public Track Play(int track, string animation, bool loop, Action? completed = null) =>
        Play(track, Data.GetAnimation(animation), loop, completed, fade: 0);

    /// <summary>Empties a track; what its animation moved returns to the setup pose.</summary>
    public void ClearTrack(int track) => Play(track, clip: null, loop: false, completed: null, fade: 0);

    /// <summary>Moves every track on; events and completions are raised from here.</summary>
    public void Advance(float seconds)
    {
        _isPosed = false;
        for (var i = 0; i < _tracks.Count; i++)
        {
            _tracks[i].Advance(seconds);
        }
    }

    internal Track Play(int index, AnimationClip? clip, bool loop, Action? completed, float fade)
    {
        var track = GetTrack(index);
        track.Play(clip, loop, completed, fade);
        _isPosed = false;
        return track;
    }

    internal void Raise(string animationEvent) => EventRaised?.Invoke(animationEvent);

    protected internal override void Draw(DrawList list, in View view)
    {
        if (!_isPosed)
        {
            ApplyTracks();
        }

        var toScreen = Matrix3x2.CreateScale(ScaleX, 1) * Transform.LocalToWorld * view.WorldToScreen;
        for (var i = 0; i < _placements.Length; i++)
        {
            var (joint, placement) = (Data.Joints[i], _placements[i]);
            var sprite = Skin?.Find(joint.Name) ?? (joint.Frames.Length > 0 ? joint.Frames[placement.Frame] : null);
            if (sprite is not null && placement.ToSkeleton.GetDeterminant() != 0)
            {
                list.Add(sprite, placement.ToSkeleton * toScreen, placement.Color * Color, joint.Blend);
            }
        }
    }

    protected override void OnUpdate()
    {
        if (!IsManual)
        {
            Advance(Time.Delta);
        }
    }

    private void ApplyTracks()
    {
        Span<Pose> poses = stackalloc Pose[_placements.Length];
        Data.SetUp(poses);
        foreach (var track in _tracks)
        {
            track.Apply(poses, Transform.Position.X);
        }

        Data.Place(poses, _placements);
        _isPosed = true;
    }
}
