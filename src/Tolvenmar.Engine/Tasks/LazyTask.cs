using System.Runtime.CompilerServices;

namespace Tolvenmar.Engine;

/// <summary>Work that starts when it is first asked for, and whose one outcome every caller shares.</summary>
public sealed class LazyTask(Func<Task> start)
{
    public Task Task => field ??= Run();

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    // Through an async method, a start that throws at once is remembered like any other failure.
    private async Task Run() => await start();
}

/// <inheritdoc cref="LazyTask" />
public sealed class LazyTask<T>(Func<Task<T>> start)
{
    public Task<T> Task => field ??= Run();

    public TaskAwaiter<T> GetAwaiter() => Task.GetAwaiter();

    private async Task<T> Run() => await start();
}
