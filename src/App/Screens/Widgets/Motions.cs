using System.Numerics;
using Tolvenmar.Engine;

namespace App;

/// <summary>Swings its object gently about the place that the template gave it.</summary>
/// <param name="period">The seconds of one swing there and back.</param>
internal sealed class Sway(float period) : Component
{
    private Vector3 _restPosition;
    private float _restAngle;

    /// <summary>How far it rises and sinks.</summary>
    public float Rise { get; init; }

    /// <summary>How many degrees it leans to either side.</summary>
    public float Tilt { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public float Swell { get; init; }

    protected override void OnCreate() => (_restPosition, _restAngle) = (Transform.LocalPosition, Transform.LocalAngle);

    protected override void OnUpdate()
    {
        var (sin, cos) = float.SinCosPi((float)(Time.Now / period % 1) * 2);
        Transform.LocalPosition = _restPosition + new Vector3(0, Rise * sin, 0);
        Transform.LocalAngle = _restAngle + (Tilt * cos);
        Transform.LocalScale = new Vector3(1 + (Swell * sin));
    }
}

/// <summary>Turns its object clockwise, once in <paramref name="period"/> seconds.</summary>
internal sealed class Spin(float period) : Component
{
    protected override void OnUpdate() => Transform.LocalAngle = (float)(Time.Now / period % 1) * -360;
}

/// <summary>Lets its object spring out of nothing, <paramref name="delay"/> seconds after it is created.</summary>
internal sealed class PopIn(float delay) : Component
{
    private const float Duration = 0.35f;

    protected override void OnCreate()
    {
        Transform.LocalScale = Vector3.Zero;
        new Sequence(SceneObject).Wait(delay).Then(Transform.TweenScale(Vector3.One, Duration).WithEase(Ease.OutBack));
    }
}
