using System.Numerics;

namespace Tolvenmar;

/// <summary>Something that an <see cref="IMovementProcessor"/> can move.</summary>
public interface IAgent
{
    /// <summary>Units per second.</summary>
    float Speed { get; }

    Vector2 Position { get; set; }

    /// <summary>The facing; none while the agent has nowhere to go.</summary>
    Vector2? Direction { get; set; }
}

/// <summary>Hears of an agent's moves and turns.</summary>
public interface IAgentListener
{
    void OnPositionChanged(IAgent agent);

    void OnDirectionChanged(IAgent agent);
}
