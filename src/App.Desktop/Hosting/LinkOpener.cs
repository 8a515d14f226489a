using System.ComponentModel;
using System.Diagnostics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>Hands links to the program of the desktop that opens them.</summary>
/// <param name="program">What is started with the link, outside Windows; the desktop's own opener by default.</param>
internal sealed class LinkOpener(string? program = null)
{
    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(5);

    private readonly string _program = program ?? (OperatingSystem.IsMacOS() ? "open" : "xdg-open");

    /// <summary>Opens the link, and tells whether a program took it; a refusal is logged as a warning.</summary>
    public async Task<bool> Open(Uri link)
    {
        // On Windows the flag asks the system for the link's registered program; no command interpreter is involved.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(_program, [link.AbsoluteUri]);
        try
        {
            using var process = Process.Start(opener);
            if (process is null || OperatingSystem.IsWindows())
            {
                return true;
            }

            // An opener that finds no program says so at once; one that runs the program itself may wait for it.
            await process.WaitForExitAsync().WaitAsync(OpenerPatience);
            if (process.ExitCode == 0)
            {
                return true;
            }

            Log.Warning(
                $"The {link.Scheme} link cannot be opened: {opener.FileName} ended with code {process.ExitCode}");
            return false;
        }
        catch (TimeoutException)
        {
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"The {link.Scheme} link cannot be opened: {exception.Message}");
            return false;
        }
    }
}
