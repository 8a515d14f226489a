namespace Tolvenmar.Engine;

/// <summary>The run's random generator; the host may seed it to make a run repeatable.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    /// <summary>Draws from <paramref name="from"/> up to, but not including, <paramref name="to"/>.</summary>
    public static int Range(int from, int to) => EngineRun.Current.Random.Next(from, to);

    /// <summary>Draws between <paramref name="from"/> and <paramref name="to"/>, both ends included.</summary>
    public static float Range(float from, float to) =>
        float.Lerp(from, to, EngineRun.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps);
}
