/*
 * Turns each frame's elapsed seconds into a real time step and a capped, scaled game time step,
 * and sums both.
 */
namespace Tolvenmar.Engine;

/// <summary>The game time and the real time of one run.</summary>
internal sealed class Clock
{
    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float elapsed)
    {
        Frame++;
        RealDelta = elapsed;
        RealNow += elapsed;
        // Capped before scaling: 0.5 seconds at scale 2 give 0.2, not 0.1.
        Delta = MathF.Min(elapsed, Time.MaxDelta) * Scale;
        Now += Delta;
    }
}
