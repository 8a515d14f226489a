using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tolvenmar.Engine;

/// <summary>One number of a <see cref="Pose"/> that a timeline can drive.</summary>
internal enum Channel
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Frame,
}

/// <summary>The placement and tint of one bone or slot relative to its parent, by <see cref="Channel"/>.</summary>
[InlineArray(ChannelCount)]
internal struct Pose
{
    private const int ChannelCount = (int)Channel.Frame + 1;

    private float _first;

    public readonly Color Color => new(Get(Channel.Red), Get(Channel.Green), Get(Channel.Blue), Get(Channel.Alpha));

    public readonly Matrix3x2 ToParent =>
        Matrix3x2.CreateScale(Get(Channel.ScaleX), Get(Channel.ScaleY)) *
        Matrix3x2.CreateRotation(float.DegreesToRadians(Get(Channel.Angle))) *
        Matrix3x2.CreateTranslation(Get(Channel.X), Get(Channel.Y));

    public readonly float Get(Channel channel) => this[(int)channel];

    public void Set(Channel channel, float value) => this[(int)channel] = value;

    /// <summary>Moves every channel the share <paramref name="amount"/> of the way to another pose.</summary>
    public void Mix(in Pose other, float amount)
    {
        for (var i = 0; i < ChannelCount; i++)
        {
            this[i] = float.Lerp(this[i], other[i], amount);
        }
    }
}

/// <summary>The placement and tint of one bone or slot relative to the whole skeleton.</summary>
internal readonly record struct PlacedJoint(Matrix3x2 ToSkeleton, Color Color, int Frame);
