using System.Numerics;
using Tolvenmar.Internal;

namespace Tolvenmar;

/// <summary>The base of agents that report every move, and every real change of facing, to a listener.</summary>
public abstract class BaseAgent(float speed, IAgentListener? listener) : IAgent
{
    public float Speed => speed;

    public Vector2 Position
    {
        get => ReadPosition();
        set
        {
            WritePosition(value);
            listener?.OnPositionChanged(this);
        }
    }

    public Vector2? Direction
    {
        get;
        set
        {
            if (!field.IsNear(value))
            {
                field = value;
                listener?.OnDirectionChanged(this);
            }
        }
    }

    protected abstract Vector2 ReadPosition();

    protected abstract void WritePosition(Vector2 position);
}
