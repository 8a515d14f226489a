using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A transform that a <see cref="CameraController"/> follows.</summary>
public sealed class CameraTarget(Transform transform)
{
    public Transform Transform => transform;

    /// <summary>The target's weight among the controller's targets, on each axis.</summary>
    public Vector2 Influence { get; set; } = Vector2.One;

    /// <summary>Where the camera looks, relative to the transform.</summary>
    public Vector2 Offset { get; set; }
}
