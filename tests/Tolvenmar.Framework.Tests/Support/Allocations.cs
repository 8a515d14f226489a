namespace Tolvenmar.Framework.Tests;

/// <summary>Measures the garbage of code on the per-frame path.</summary>
internal static class Allocations
{
    private const int Rounds = 100;

    /// <summary>Gives the bytes that <paramref name="action"/> allocates once its buffers have grown.</summary>
    public static long InSteadyState(Action action)
    {
        Repeat(action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(action);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Repeat(Action action)
    {
        for (var i = 0; i < Rounds; i++)
        {
            action();
        }
    }
}
