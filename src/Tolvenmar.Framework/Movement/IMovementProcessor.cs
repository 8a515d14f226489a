using System.Numerics;

namespace Tolvenmar;

/// <summary>Walks an agent from one target point to the next.</summary>
public interface IMovementProcessor : IObserverManager<MovementProcessorObserver>
{
    /// <summary>The point that the agent is heading for, if any.</summary>
    Vector2? TargetPosition { get; }

    void ProcessUpdate(IAgent agent, float delta);
}

/// <summary>The events of an <see cref="IMovementProcessor"/>.</summary>
public sealed class MovementProcessorObserver
{
    /// <summary>Takes the targets from before and after an update that changed it.</summary>
    public Action<Vector2?, Vector2?>? OnTargetPositionChanged { get; init; }
}
