/*
 * Wraps transform properties as getter and setter pairs for Tween.To, which reads the start value
 * when the tween first shows, not when it is made.
 */
using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    public static Tween TweenScale(this Transform transform, Vector3 end, float duration) => Tween.To(
        transform.SceneObject,
        () => transform.LocalScale,
        scale => transform.LocalScale = scale,
        end,
        duration,
        Vector3.Lerp);

    /// <summary>
    /// The setter rereads the position and replaces X alone, so a Y tween can run on the same
    /// transform at the same time.
    /// </summary>
    public static Tween TweenLocalX(this Transform transform, float end, float duration) => Tween.To(
        transform.SceneObject,
        () => transform.LocalPosition.X,
        x => transform.LocalPosition = transform.LocalPosition with { X = x },
        end,
        duration);

    public static Tween TweenLocalY(this Transform transform, float end, float duration) => Tween.To(
        transform.SceneObject,
        () => transform.LocalPosition.Y,
        y => transform.LocalPosition = transform.LocalPosition with { Y = y },
        end,
        duration);
}
