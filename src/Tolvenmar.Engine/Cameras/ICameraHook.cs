using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>Has a say in each move of a <see cref="CameraController"/>.</summary>
public interface ICameraHook
{
    /// <summary>Hooks run from the lowest order to the highest.</summary>
    int Order { get; }

    /// <summary>Gives the movement to make in place of the one that the controller is about to make.</summary>
    Vector3 AdjustMovement(float delta, Vector3 movement);
}
