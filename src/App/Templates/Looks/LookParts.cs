using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>Adds the pieces that looks are made of, each on a child object of its own.</summary>
internal static class LookParts
{
    /// <summary>The track of a loop that goes on over whatever the object's rules play on track 0.</summary>
    public const int AmbientTrack = 1;

    private const string Folder = "objects/";

    public static SkeletonRenderer AddSkeleton(this SceneObject parent, string name, int order, Vector2 at = default) =>
        AddPart(parent, name, at).Add(new SkeletonRenderer(SkeletonData.Load(Folder + name)) { SortingOrder = order });

    public static Animator AddAnimator(this SceneObject parent, string name, int order)
    {
        var skeleton = parent.AddSkeleton(name, order);
        return skeleton.SceneObject.Add(new Animator(skeleton));
    }

    public static ParticleEmitter AddParticles(this SceneObject parent, string name, int order, Vector2 at = default) =>
        AddPart(parent, name, at).Add(new ParticleEmitter(ParticleEffect.Load(Folder + name)) { SortingOrder = order });

    public static SkeletonRenderer Looping(this SkeletonRenderer skeleton, string animation, int track = 0)
    {
        skeleton.Play(track, animation, loop: true);
        return skeleton;
    }

    private static SceneObject AddPart(SceneObject parent, string name, Vector2 at)
    {
        var part = parent.AddChild(name);
        part.Transform.LocalPosition = new Vector3(at, 0);
        return part;
    }
}
