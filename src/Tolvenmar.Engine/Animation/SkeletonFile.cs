/*
 * Holds a skeleton's JSON as plain data, which SkeletonReader checks and turns into a
 * SkeletonData. Parents, slots and following states are still names here, and the reader resolves
 * them to indices. The states of a layer sit in an ordered dictionary because an Animator begins
 * in the first one and finds the next by position.
 */
using System.Text.Json;

namespace Tolvenmar.Engine;

/// <summary>A skeleton as it is written, before its names are resolved.</summary>
internal sealed record SkeletonFile(
    SkeletonFile.Slot[] Slots,
    SkeletonFile.Bone[]? Bones = null,
    OrderedDictionary<string, Dictionary<string, string>>? Skins = null,
    OrderedDictionary<string, SkeletonFile.Animation>? Animations = null,
    OrderedDictionary<string, SkeletonFile.State>[]? Animator = null)
{
    /// <summary>The setup pose of a bone or slot.</summary>
    internal abstract class Part
    {
        public required string Name { get; init; }

        public float X { get; init; }

        public float Y { get; init; }

        public float Angle { get; init; }

        /// <summary>
        /// Serves each axis that has no scale of its own: a Scale of 2 with a ScaleX of 3 gives 3
        /// by 2.
        /// </summary>
        public float Scale { get; init; } = 1;

        public float? ScaleX { get; init; }

        public float? ScaleY { get; init; }

        public Color Color { get; init; } = Color.White;

        public float Alpha { get; init; } = 1;

        public Pose ToPose()
        {
            var pose = default(Pose);
            pose.Set(Channel.X, X);
            pose.Set(Channel.Y, Y);
            pose.Set(Channel.Angle, Angle);
            pose.Set(Channel.ScaleX, ScaleX ?? Scale);
            pose.Set(Channel.ScaleY, ScaleY ?? Scale);
            pose.Set(Channel.Red, Color.R);
            pose.Set(Channel.Green, Color.G);
            pose.Set(Channel.Blue, Color.B);
            // Opacity comes from Alpha alone; the A of Color is not read. Frame stays 0, so a slot
            // starts on its first sprite.
            pose.Set(Channel.Alpha, Alpha);
            return pose;
        }
    }

    internal sealed class Bone : Part
    {
        public string? Parent { get; init; }
    }

    internal sealed class Slot : Part
    {
        public string? Bone { get; init; }

        public string? Sprite { get; init; }

        /// <summary>
        /// At zero or less, Sprite names a single picture; at 3 it leads the names Sprite/0,
        /// Sprite/1 and Sprite/2.
        /// </summary>
        public int Frames { get; init; }

        public bool Additive { get; init; }
    }

    internal sealed record Animation(
        float Duration,
        Ease Ease = Ease.Linear,
        float Stagger = 0,
        Dictionary<string, JsonElement>? Keys = null,
        JsonElement[]? Events = null);

    internal sealed record State(
        string? Trigger = null, string? When = null, string? Unless = null, string? Next = null, float Fade = 0);
}
