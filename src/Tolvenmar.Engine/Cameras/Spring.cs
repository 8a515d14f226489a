namespace Tolvenmar.Engine;

/// <summary>A critically damped spring: it eases a value to a goal alike at every frame rate.</summary>
internal struct Spring
{
    private float _velocity;

    /// <summary>
    /// Advances <paramref name="value"/>, which trails a moving goal by <paramref name="lag"/> seconds.
    /// </summary>
    public float Follow(float value, float goal, float lag, float delta)
    {
        if (lag <= 0)
        {
            _velocity = 0;
            return goal;
        }

        var stiffness = 2 / lag;
        var distance = value - goal;
        var drift = (_velocity + stiffness * distance) * delta;
        var decay = MathF.Exp(-stiffness * delta);
        _velocity = (_velocity - stiffness * drift) * decay;
        return goal + (distance + drift) * decay;
    }
}
