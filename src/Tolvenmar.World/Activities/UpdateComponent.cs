namespace Tolvenmar;

/// <summary>An entity's per-step callbacks. They outlast a life, so they are added once, at creation.</summary>
/// <remarks>A callback still runs in the step in which an earlier one has killed its entity.</remarks>
public sealed class UpdateComponent : EntityComponent
{
    private readonly List<Action<float>> _updateCallbacks = new(1);

    /// <summary>The factor on the time that the callbacks are given.</summary>
    public float TimeMultiplier { get; set; } = 1;

    /// <summary>Adds a callback, which runs before those added earlier, and gives this component.</summary>
    public UpdateComponent OnUpdate(Action<float> callback)
    {
        _updateCallbacks.Add(callback);
        return this;
    }

    public void ProcessUpdate(float delta)
    {
        for (var i = _updateCallbacks.Count - 1; i >= 0; i--)
        {
            _updateCallbacks[i](TimeMultiplier * delta);
        }
    }
}
