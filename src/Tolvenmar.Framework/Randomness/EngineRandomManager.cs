using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Draws from the engine's generator.</summary>
public sealed class EngineRandomManager : IRandomManager
{
    public int RandomInt(int from, int to) => Rng.Range(from, to);

    public float RandomFloat(float from, float to) => Rng.Range(from, to);
}
