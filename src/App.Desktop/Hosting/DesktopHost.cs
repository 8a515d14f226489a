using System.ComponentModel;
using System.Diagnostics;
using Tolvenmar.Engine;

namespace App.Desktop;

/// <summary>The computer that the game runs on, as the engine sees it.</summary>
internal sealed class DesktopHost : IHost
{
    public const string Title = "Tumblelight";

    /// <summary>The title of the message box that tells why the game ended.</summary>
    public const string FailureTitle = $"{Title} cannot go on";

    /// <summary>The title of the message box that turns a second copy away, which is no fault.</summary>
    public const string AlreadyRunningTitle = $"{Title} is already running";

    /// <summary>The title of the message box that tells, after the window has closed, of changes that were lost.</summary>
    public const string UnsavedTitle = $"{Title} could not save";

    private static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(5);

    public string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Title);

#if DEBUG
    public bool IsEditor => true;
#else
    public bool IsEditor => false;
#endif

    public int? Seed => null;

    public ScreenFacts Screen { get; set; } = new(1280, 720);

    public Typeface Typeface { get; } = new();

    public ITextMetrics TextMetrics => Typeface;

    public void Write(LogLine line) => (line.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine(line.Text);

    public async Task<bool> OpenLink(Uri link)
    {
        // On Windows the flag asks the system for the link's registered program; no command interpreter is involved.
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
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
