namespace TestSupport;

/// <summary>Measures the garbage of code on the per-frame path.</summary>
internal static class Allocations
{
    private const int Rounds = 100;

    /// <summary>Gives the bytes that one call of <paramref name="action"/> allocates.</summary>
    public static long Of(Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Gives the bytes that a hundred calls allocate, once as many have let the buffers grow.</summary>
    public static long InSteadyState(Action action)
    {
        Repeat();
        return Of(Repeat);

        void Repeat()
        {
            for (var i = 0; i < Rounds; i++)
            {
                action();
            }
        }
    }
}
