/*
 * Polls the direction detectors in each step and hands their vector sum to Steer, which stores it
 * as Value and notifies observers unless it is unchanged or zero.
 */
using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Adds up the directions whose detectors are triggered; it never disposes the detectors.</summary>
public sealed class DirectionInteraction(Dictionary<MoveDirection, IInputDetector> detectors)
    : ObserverManager<InputInteractionObserver<Vector2>>, IInputInteraction<Vector2>
{
    private static readonly Dictionary<MoveDirection, Vector2> Directions =
        Enum.GetValues<MoveDirection>().ToDictionary(direction => direction, direction => direction.ToVector2());

    private Vector2 _value;

    public Vector2 Value => _value;

    public void ProcessUpdate(float delta)
    {
        var sum = Vector2.Zero;
        foreach (var (direction, detector) in detectors)
        {
            if (detector.IsTriggered)
            {
                sum += Directions[direction];
            }
        }

        // The sum is not normalized. Held directions that cancel out set Value to zero without an
        // event.
        this.Steer(ref _value, sum);
    }

    public void Dispose()
    {
    }
}
