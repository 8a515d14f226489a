/*
 * Turns a joystick's pushed events into polled steps: the observer only stores the latest
 * direction, and ProcessUpdate passes it to Steer, so several moves between two steps raise at
 * most one event.
 */
using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>Gives the direction that a thumb control reported last.</summary>
public sealed class JoystickDirectionInteraction
    : ObserverManager<InputInteractionObserver<Vector2>>, IInputInteraction<Vector2>
{
    private readonly ObserverHandle _handle = new();
    private Vector2 _lastDirection;
    private Vector2 _value;

    public JoystickDirectionInteraction(IJoystick joystick) =>
        _handle.AddObserver(joystick, new JoystickObserver
        {
            OnDirectionChanged = direction => _lastDirection = direction,
        });

    public Vector2 Value => _value;

    public void ProcessUpdate(float delta) => this.Steer(ref _value, _lastDirection);

    /// <summary>
    /// Only unsubscribes; the joystick belongs to someone else.
    /// </summary>
    public void Dispose() => _handle.Dispose();
}
