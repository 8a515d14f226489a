namespace Tolvenmar.Internal;

/// <summary>Starts an outside SDK that the game can do without.</summary>
internal static class SdkStart
{
    /// <summary>Tells whether <paramref name="start"/> succeeded; an error is reported and counts as no.</summary>
    public static async Task<bool> Attempt(Func<Task<bool>> start, Action<Exception> report)
    {
        try
        {
            return await start();
        }
        catch (Exception exception)
        {
            report(exception);
            return false;
        }
    }
}
