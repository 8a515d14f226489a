namespace Tolvenmar.Engine;

/// <summary>The one way to leave a task unawaited.</summary>
public static class FireAndForget
{
    /// <summary>Lets the task run on and logs its failure; a cancelled task ends in silence.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    private static async Task Observe(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // What it was waiting for was destroyed, which is how such work is meant to end.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
