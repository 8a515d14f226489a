using System.Security.Cryptography;
using System.Text;

namespace Tolvenmar.Engine;

/// <summary>Claims a data folder for one run; the system lets go of the claim even if the process is killed.</summary>
internal static class FolderLock
{
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <summary>
    /// Gives the claim, made in the folder or, where that cannot be written, in the system's temporary folder under a
    /// name made from the folder's path; null if neither can be written.
    /// </summary>
    public static IDisposable? Acquire(string folder)
    {
        var fullPath = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        return Claim(folder, () => Path.Combine(Directory.CreateDirectory(fullPath).FullName, "running.lock"))
            ?? Claim(folder, () => Path.Combine(Path.GetTempPath(), $"tolvenmar-{NameFor(fullPath)}.lock"));
    }

    private static IDisposable? Claim(string folder, Func<string> lockPath)
    {
        try
        {
            return File.OpenHandle(lockPath(), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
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

    private static string NameFor(string fullPath) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(fullPath)))[..16];
}
