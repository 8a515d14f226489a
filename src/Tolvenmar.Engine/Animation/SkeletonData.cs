using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A bone, or a slot that shows a sprite; both move and tint what hangs on them.</summary>
/// <param name="Parent">The index of its bone, which comes before it; negative for none.</param>
/// <param name="Frames">The sprites among which the frame channel chooses; a bone has none.</param>
internal sealed record Joint(string Name, int Parent, Pose Setup, Sprite[] Frames, Blend Blend);

/// <summary>The bones, slots, skins and animations that all renderers of one skeleton share.</summary>
/// <remarks>The file's format is told in docs/animation.md.</remarks>
public sealed class SkeletonData
{
    // The bounds are sampled one animation at a time; this covers what lies between samples and what tracks add up to.
    private const float BoundsMargin = 1.25f;
    private const int BoundsSamples = 16;

    internal SkeletonData(
        string path,
        Joint[] joints,
        IReadOnlyDictionary<string, Skin> skins,
        IReadOnlyDictionary<string, AnimationClip> animations,
        AnimatorState[][] animatorLayers)
    {
        Path = path;
        Joints = joints;
        Skins = skins;
        Animations = animations;
        AnimatorLayers = animatorLayers;
        Bounds = MeasureBounds();
    }

    /// <summary>The file's path within the content folder.</summary>
    public string Path { get; }

    public IReadOnlyDictionary<string, Skin> Skins { get; }

    public IReadOnlyDictionary<string, AnimationClip> Animations { get; }

    /// <summary>The bones, parents first, and then the slots from back to front.</summary>
    internal Joint[] Joints { get; }

    internal AnimatorState[][] AnimatorLayers { get; }

    /// <summary>A rectangle around all that any animation shows.</summary>
    internal Rect Bounds { get; }

    /// <summary>Loads a skeleton by its path in the art folder without the ending, once per run.</summary>
    /// <exception cref="ContentException">The file is missing or damaged.</exception>
    public static SkeletonData Load(string name) =>
        ContentFiles.Cached($"art/{name}.skeleton.json", static path => new SkeletonReader(path).Read());

    /// <summary>Gives the named animation, which must exist.</summary>
    public AnimationClip GetAnimation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new ContentException(Path, $"there is no animation named {name}");

    internal void SetUp(Span<Pose> poses)
    {
        for (var i = 0; i < Joints.Length; i++)
        {
            poses[i] = Joints[i].Setup;
        }
    }

    /// <summary>Passes each bone's pose down to what hangs on it.</summary>
    internal void Place(ReadOnlySpan<Pose> poses, Span<PlacedJoint> placements)
    {
        var root = new PlacedJoint(Matrix3x2.Identity, Color.White, Frame: 0);
        for (var i = 0; i < Joints.Length; i++)
        {
            var parent = Joints[i].Parent < 0 ? root : placements[Joints[i].Parent];
            var frame = Math.Min(Math.Max((int)poses[i].Get(Channel.Frame), 0), Joints[i].Frames.Length - 1);
            var toSkeleton = poses[i].ToParent * parent.ToSkeleton;
            placements[i] = new PlacedJoint(toSkeleton, poses[i].Color * parent.Color, frame);
        }
    }

    private Rect MeasureBounds()
    {
        var extents = Array.ConvertAll(Joints, joint => joint.Frames
            .Concat(Skins.Values.Select(skin => skin.Find(joint.Name)).OfType<Sprite>())
            .Aggregate(default(Rect), (extent, sprite) => extent.Union(sprite.Bounds)));
        var poses = new Pose[Joints.Length];
        var placements = new PlacedJoint[Joints.Length];
        var bounds = default(Rect);

        Include(clip: null, time: 0);
        foreach (var clip in Animations.Values)
        {
            for (var sample = 0; sample <= BoundsSamples; sample++)
            {
                Include(clip, clip.Duration * sample / BoundsSamples);
            }
        }

        return Rect.FromCenter(bounds.Center, bounds.Size * BoundsMargin);

        void Include(AnimationClip? clip, float time)
        {
            SetUp(poses);
            clip?.Apply(poses, time);
            Place(poses, placements);
            for (var i = 0; i < Joints.Length; i++)
            {
                bounds = bounds.Union(extents[i].Transformed(placements[i].ToSkeleton));
            }
        }
    }
}
