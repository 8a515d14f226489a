using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Moves an agent at its speed towards the points that two finders choose.</summary>
/// <param name="triggerFinder">Asked, without a direction, while the agent is idle.</param>
/// <param name="maintainFinder">Asked, with the agent's direction, to keep it going.</param>
public sealed class MovementProcessor(IPositionFinder triggerFinder, IPositionFinder maintainFinder)
    : ObserverManager<MovementProcessorObserver>, IMovementProcessor
{
    // Where this processor last put the agent: found anywhere else, it was moved by someone else.
    private Vector2? _position;

    public Vector2? TargetPosition { get; private set; }

    public void ProcessUpdate(IAgent agent, float delta)
    {
        var previous = TargetPosition;
        if (TargetPosition is null || (_position is { } position && !position.IsNear(agent.Position)))
        {
            Aim(agent, triggerFinder, direction: null);
        }

        if (TargetPosition is not { } target || Move(agent, target, delta))
        {
            Aim(agent, maintainFinder, agent.Direction);
        }

        if (TargetPosition is null)
        {
            agent.Direction = null;
        }

        if (!previous.IsNear(TargetPosition))
        {
            DispatchEvent(
                (Previous: previous, Current: TargetPosition),
                static (observer, change) => observer.OnTargetPositionChanged?.Invoke(change.Previous, change.Current));
        }
    }

    private void Aim(IAgent agent, IPositionFinder finder, Vector2? direction)
    {
        var position = agent.Position;
        _position = position;
        TargetPosition = null;
        if (finder.Find(position, direction) is { } target && !target.IsNear(position))
        {
            TargetPosition = target;
            agent.Direction = position.DirectionTo(target);
        }
    }

    /// <summary>Takes one step, and tells whether it reached the target.</summary>
    private bool Move(IAgent agent, Vector2 target, float delta)
    {
        var start = agent.Position;
        var (position, _, isReached) =
            PathUtils.Translate(start, target, start.DirectionTo(target), agent.Speed * delta);
        agent.Position = position;
        _position = position;
        return isReached;
    }
}
