using System.Runtime.CompilerServices;

namespace TestSupport;

/// <summary>Measures what code allocates, and what it holds on to.</summary>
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

    /// <summary>Whether anything still holds the object that <paramref name="makeAndDrop"/> gives.</summary>
    public static bool IsKeptAlive(Func<object> makeAndDrop)
    {
        var reference = Watch();
        GC.Collect();
        return reference.IsAlive;

        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Watch() => new(makeAndDrop());
    }
}
