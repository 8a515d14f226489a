namespace Tolvenmar.Engine;

/// <summary>Claims a data folder for one run; the system lets go of the claim even if the process is killed.</summary>
internal static class FolderLock
{
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <summary>Gives the claim, or null for a folder that cannot be written and so needs none.</summary>
    public static IDisposable? Acquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(
                Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException exception)
            when (exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new AlreadyRunningException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
