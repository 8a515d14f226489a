using Tolvenmar.Engine;

namespace Tolvenmar;

/// <summary>Lets a caller go on without a task that takes too long.</summary>
public static class TaskExtensions
{
    /// <summary>
    /// Waits for the task, but at most <paramref name="timeOut"/> seconds of game time, and calls back for whichever
    /// came first. A late task runs on, and the caller no longer sees how it ends.
    /// </summary>
    public static async Task AddTimeOut(
        this Task task, float timeOut, Action? onTimeOut = null, Action? onCompleted = null)
    {
        var wholeMilliseconds = MathF.Truncate(timeOut * 1000);
        if (await Task.WhenAny(task, Delay.GameTime(wholeMilliseconds / 1000)) == task)
        {
            await task;
            onCompleted?.Invoke();
        }
        else
        {
            task.Forget();
            onTimeOut?.Invoke();
        }
    }

    /// <inheritdoc cref="AddTimeOut(Task, float, Action, Action)"/>
    public static Task AddTimeOut<T>(
        this Task<T> task, float timeOut, Action? onTimeOut = null, Action<T>? onCompleted = null) =>
        ((Task)task).AddTimeOut(timeOut, onTimeOut, () => onCompleted?.Invoke(task.GetAwaiter().GetResult()));
}
