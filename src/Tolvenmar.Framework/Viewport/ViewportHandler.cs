using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>
/// Sizes the camera on its object so that a number of world units fills the screen's width or height.
/// </summary>
/// <remarks>The size and the nine anchors are those of the last fit; they do not follow the camera.</remarks>
public class ViewportHandler : Component
{
    private Camera? _camera;

    public enum Constraint
    {
        /// <summary>The units fill the width.</summary>
        Landscape,

        /// <summary>The units fill the height.</summary>
        Portrait,
    }

    /// <summary>The world units shown across the constrained dimension.</summary>
    public float UnitsSize { get; set; } = 1;

    public Constraint ConstrainedBy { get; set; } = Constraint.Portrait;

    /// <summary>The camera's width over its height, or -1 without a camera.</summary>
    public float Aspect => _camera?.Aspect ?? -1;

    public float Width { get; set; }

    public float Height { get; set; }

    public Vector3 BottomLeft { get; set; }

    public Vector3 BottomCenter { get; set; }

    public Vector3 BottomRight { get; set; }

    public Vector3 MiddleLeft { get; set; }

    public Vector3 MiddleCenter { get; set; }

    public Vector3 MiddleRight { get; set; }

    public Vector3 TopLeft { get; set; }

    public Vector3 TopCenter { get; set; }

    public Vector3 TopRight { get; set; }

    /// <summary>Fits the camera, as the component does once when it is created.</summary>
    public void ComputeResolution()
    {
        _camera ??= SceneObject.Get<Camera>();
        Height = ConstrainedBy == Constraint.Portrait ? UnitsSize : UnitsSize / Aspect;
        _camera.OrthographicSize = Height / 2;
        Width = Height * Aspect;

        (BottomLeft, BottomCenter, BottomRight) = Row(-Height / 2);
        (MiddleLeft, MiddleCenter, MiddleRight) = Row(0);
        (TopLeft, TopCenter, TopRight) = Row(Height / 2);
    }

    protected override void OnCreate() => ComputeResolution();

    private (Vector3 Left, Vector3 Center, Vector3 Right) Row(float offset)
    {
        var center = new Vector3(Transform.Position.X, Transform.Position.Y + offset, 0);
        var half = new Vector3(Width / 2, 0, 0);
        return (center - half, center, center + half);
    }
}
