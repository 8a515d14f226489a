using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Plays a <see cref="CameraShake"/> as an offset over time.</summary>
internal sealed class CameraShaker
{
    private CameraShake _shake;
    private float _elapsed;
    private float _angle;
    private int _jolt;
    private Spring _x;
    private Spring _y;

    public Vector2 Offset { get; private set; }

    public void Start(CameraShake shake)
    {
        (_shake, _elapsed, _jolt) = (shake, 0, 0);
        _angle = shake.InitialAngle < 0 ? Rng.Range(0f, 360f) : shake.InitialAngle;
    }

    public void Advance(float delta)
    {
        var goal = _elapsed < _shake.Duration ? NextJolt(delta) : Vector2.Zero;
        Offset = new Vector2(
            _x.Follow(Offset.X, goal.X, _shake.Smoothness, delta),
            _y.Follow(Offset.Y, goal.Y, _shake.Smoothness, delta));
    }

    private Vector2 NextJolt(float delta)
    {
        var progress = _elapsed / _shake.Duration;
        _elapsed += delta;

        // At most one turn a frame: two would cancel out and push the camera to one side.
        if (_jolt != (int)(progress * _shake.Vibrato))
        {
            _jolt = (int)(progress * _shake.Vibrato);
            _angle += 180 + Rng.Range(-90f, 90f) * _shake.Randomness;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(_angle));
        return new Vector2(cos, sin) * _shake.Strength * (1 - progress);
    }
}
