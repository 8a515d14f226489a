using System.Numerics;
using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>An agent that moves a physics body.</summary>
public sealed class Physics2DAgent(Body body, float speed, IAgentListener? listener = null) : BaseAgent(speed, listener)
{
    protected override Vector2 ReadPosition() => body.Position;

    protected override void WritePosition(Vector2 position) => body.Position = position;
}
