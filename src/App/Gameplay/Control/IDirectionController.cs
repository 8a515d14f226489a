using System.Numerics;
using Tolvenmar;

namespace App;

/// <summary>A source of the direction in which the player steers.</summary>
public interface IDirectionController
{
    Vector2 Direction { get; }
}

/// <summary>Steers by an on-screen thumb control.</summary>
public sealed class JoystickDirectionController(IJoystick joystick) : IDirectionController
{
    public Vector2 Direction => joystick.Direction;
}
