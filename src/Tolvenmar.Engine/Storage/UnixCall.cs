using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32.SafeHandles;
using Mono.Unix.Native;

namespace Tolvenmar.Engine;

/// <summary>Makes a call to a Unix system, and tells its error or why it cannot be made at all.</summary>
[UnsupportedOSPlatform("windows")]
internal static class UnixCall
{
    /// <summary>Gives the call's result, and its error where that is negative.</summary>
    /// <exception cref="FileCheckException">The call is not to be had on this system.</exception>
    public static int Make(string name, Func<int> call, out Errno error)
    {
        error = default;
        int result;
        try
        {
            result = call();
        }
        catch (Exception exception) when (IsMissing(exception))
        {
            throw new FileCheckException($"the call {name} cannot be made: {Summary(exception)}", exception);
        }

        if (result < 0)
        {
            error = Stdlib.GetLastError();
        }

        return result;
    }

    /// <summary>Makes the call on the open file's descriptor, which is kept open until it returns.</summary>
    /// <exception cref="FileCheckException">The call is not to be had on this system.</exception>
    public static int Make(string name, SafeFileHandle handle, Func<int, int> call, out Errno error)
    {
        var isAdded = false;
        try
        {
            handle.DangerousAddRef(ref isAdded);
            var descriptor = (int)handle.DangerousGetHandle();
            return Make(name, () => call(descriptor), out error);
        }
        finally
        {
            if (isAdded)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>The system's own words for the error, such as "Permission denied".</summary>
    public static string Describe(Errno error) => Marshal.GetPInvokeErrorMessage(NativeConvert.FromErrno(error));

    /// <summary>Whether the call failed for want of a library or of a function in it, not in the system.</summary>
    private static bool IsMissing(Exception exception) =>
        exception is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException ||
        exception is TypeInitializationException { InnerException: { } inner } && IsMissing(inner);

    // A library that cannot be loaded is told in a long message over several lines, whose last says what was missing.
    private static string Summary(Exception exception)
    {
        while (exception is TypeInitializationException { InnerException: { } inner })
        {
            exception = inner;
        }

        var lines = exception.Message.Split(
            '\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return lines[^1];
    }
}
