using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>Plays the skeleton on its object by names, on the first track.</summary>
public sealed class SkeletonAnimHelper : Component
{
    public SkeletonRenderer Animation => field ??= SceneObject.Get<SkeletonRenderer>();

    /// <summary>Turns the skeleton to face the way of x; an x of 0 leaves it as it is.</summary>
    public Vector2 Direction
    {
        get;
        set
        {
            if (value.X != 0 && !Tolerance.AreEqual(field, value))
            {
                Animation.ScaleX = MathF.Sign(value.X);
            }

            field = value;
        }
    }

    /// <param name="complete">Is called each time the animation reaches its end.</param>
    public Track PlayAnimByName(string name, bool loop, Action? complete = null) =>
        Animation.Play(track: 0, name, loop, complete);

    public void SetSkin(string name) => Animation.Skin = Animation.Data.Skins[name];
}
