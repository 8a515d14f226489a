using System.Numerics;

namespace Tolvenmar.Engine;

/// <summary>A series of jolts from side to side that dies away.</summary>
/// <param name="Duration">Seconds from the first jolt to the last.</param>
/// <param name="Strength">The reach of the first jolt on each axis, in world units, before smoothing.</param>
/// <param name="Vibrato">The number of jolts.</param>
/// <param name="Randomness">How far a jolt strays from the opposite of the one before, from 0 to 1.</param>
/// <param name="InitialAngle">The direction of the first jolt in degrees; a negative angle picks one at random.</param>
/// <param name="Smoothness">Roughly the seconds that the camera takes to follow a jolt.</param>
public readonly record struct CameraShake(
    float Duration, Vector2 Strength, int Vibrato, float Randomness, float InitialAngle, float Smoothness);
