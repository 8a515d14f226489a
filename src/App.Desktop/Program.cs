using App.Desktop;
using Tolvenmar.Engine;

if (args.Length > 0)
{
    Console.Error.WriteLine($"{DesktopHost.Title} takes no arguments.");
    return 2;
}

Exception? failure = null;
SaveTrouble? lostChanges = null;
var hasDisplay = false;
var wasSignalled = false;
try
{
    Play();
}
catch (Exception exception)
{
    var isExplained = exception is NoSdlException or AlreadyRunningException or NoVideoException or ContentException;
    Console.Error.WriteLine(isExplained ? exception.Message : exception.ToString());
    failure = exception;
}

if (failure is null && lostChanges is null)
{
    return 0;
}

// After the window has gone and the progress is saved, or has failed to be: the box waits for the player. Without a
// display SDL shows nothing and returns at once, so that nobody waits for an answer that cannot come. A signal asks for
// an exit now, which no box may hold up; and without the library there is no box.
if (Environment.UserInteractive && !wasSignalled && SdlLibrary.IsLoaded)
{
    var lostText = lostChanges is null
        ? null
        : $"The last changes could not be saved: {lostChanges.Folder} cannot be written.";
    if (failure is AlreadyRunningException)
    {
        // No fault: the copy that runs already has the progress.
        Sdl.ShowSimpleMessageBox(Sdl.InformationBox, DesktopHost.AlreadyRunningTitle, failure.Message, window: 0);
    }
    else if (failure is not null)
    {
        var message = lostText is null ? failure.Message : $"{failure.Message}\n\n{lostText}";
        Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, DesktopHost.FailureTitle, message, window: 0);
    }
    else if (hasDisplay)
    {
        Sdl.ShowSimpleMessageBox(Sdl.WarningBox, DesktopHost.UnsavedTitle, lostText!, window: 0);
    }
}

return 1;

void Play()
{
    // First of all, so that a missing library is told in a line of its own, and not by the first call that needs it.
    SdlLibrary.Load();
    var signals = new QuitSignals();
    try
    {
        var host = new DesktopHost();

        // The run comes first, so that a second copy of the game is turned away before it shows a window.
        using var run = new EngineRun(host);

        // The run tells of its last save as it ends, once the window has gone.
        Preferences.TroubleFound += trouble =>
        {
            if (trouble.Kind == SaveTroubleKind.LastChangesLost)
            {
                lostChanges = trouble;
            }
        };

        VideoSystem.Start();
        hasDisplay = true;
        using var window = new GameWindow(host, run, signals);
        App.Game.Start();
        window.Run();
        failure = run.Failure;
    }
    finally
    {
        // Let go first and read after, so that a signal is either read or ends the process at once: one in between
        // would be swallowed, and the box still shown.
        signals.Dispose();
        wasSignalled = signals.WasReceived;
    }
}
