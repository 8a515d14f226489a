using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>An agent that moves a transform in x and y.</summary>
/// <param name="zTransformer">Gives the depth to use at a point.</param>
public sealed class OrthoAgent(
    Transform transform, float speed, Func<Vector2, float> zTransformer, IAgentListener? listener = null)
    : BaseAgent(speed, listener)
{
    protected override Vector2 ReadPosition() => transform.LocalPosition.AsVector2();

    protected override void WritePosition(Vector2 position) =>
        transform.LocalPosition = new Vector3(position, zTransformer(position));
}
