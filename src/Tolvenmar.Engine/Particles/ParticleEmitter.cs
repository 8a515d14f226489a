using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Gives off the particles of an effect, on game time.</summary>
/// <remarks>
/// An endless effect plays whenever the emitter runs; any other waits for <see cref="Play"/>. When the emitter stops
/// running, its particles are gone.
/// </remarks>
public sealed class ParticleEmitter(ParticleEffect effect) : Renderer
{
    private readonly ParticleFile _settings = effect.Settings;
    private readonly Queue<Particle> _particles = new(effect.Capacity);
    private double _clock;
    private float _emissionLeft;
    private float _owed;
    private bool _isBurstDue;
    private uint _emitted;
    private Vector2? _lastOrigin;

    /// <summary>Whether particles are still to appear or to be seen.</summary>
    public bool IsPlaying => _isBurstDue || _emissionLeft > 0 || _particles.Count > 0;

    protected internal override Rect LocalBounds
    {
        get
        {
            var reach = new Vector2(2 * effect.Reach);
            var bounds = Rect.FromCenter(Origin, reach);
            if (!_settings.Trail || !Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal))
            {
                return bounds;
            }

            foreach (var particle in _particles)
            {
                bounds = bounds.Union(Rect.FromCenter(particle.Origin, reach));
            }

            return bounds.Transformed(toLocal);
        }
    }

    /// <summary>Where particles appear: a trail's in the world, the others' in the object's own space.</summary>
    private Vector2 Origin => _settings.Trail ? Transform.Position.AsVector2() : Vector2.Zero;

    /// <summary>Starts the effect from its beginning, by the end of the frame.</summary>
    public void Play()
    {
        _isBurstDue = true;
        _emissionLeft = _settings.Rate > 0 ? _settings.Duration ?? float.PositiveInfinity : 0;
    }

    protected internal override void Draw(DrawList list, in View view)
    {
        var toScreen = _settings.Trail ? view.WorldToScreen : Transform.LocalToWorld * view.WorldToScreen;
        foreach (var particle in _particles)
        {
            effect.Draw(list, toScreen, particle.Number, (float)(_clock - particle.Birth), particle.Origin);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (_settings is { Rate: > 0, Duration: null })
        {
            Play();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        _clock += Time.Delta;
        while (_particles.TryPeek(out var oldest) && _clock - oldest.Birth >= _settings.Life.To)
        {
            _particles.Dequeue();
        }

        var origin = Origin;
        for (var i = 0; _isBurstDue && i < _settings.Burst; i++)
        {
            Emit(age: 0, origin);
        }

        _isBurstDue = false;
        Stream(_lastOrigin ?? origin, origin, Time.Delta);
        _lastOrigin = IsPlaying ? origin : null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _particles.Clear();
        _isBurstDue = false;
        _emissionLeft = 0;
        _lastOrigin = null;
    }

    /// <summary>Spreads one frame's particles over its time and its path, so that they never clump.</summary>
    private void Stream(Vector2 from, Vector2 to, float seconds)
    {
        var emitting = Math.Min(seconds, _emissionLeft);
        _emissionLeft -= emitting;
        if (emitting <= 0 || (_settings.Trail && from == to))
        {
            return;
        }

        for (_owed += emitting * _settings.Rate; _owed >= 1; _owed--)
        {
            var age = seconds - emitting + ((_owed - 1) / _settings.Rate);
            Emit(age, Vector2.Lerp(to, from, age / seconds));
        }
    }

    private void Emit(float age, Vector2 origin)
    {
        if (_particles.Count == effect.Capacity)
        {
            _particles.Dequeue();
        }

        _particles.Enqueue(new Particle(_emitted++, _clock - age, origin));
    }

    private readonly record struct Particle(uint Number, double Birth, Vector2 Origin);
}
