using App.Desktop;
using Tolvenmar.Engine;

if (args.Length > 0)
{
    Console.Error.WriteLine($"{DesktopHost.Title} takes no arguments.");
    return 2;
}

Exception? failure;
try
{
    failure = Play();
}
catch (Exception exception)
{
    var isExplained = exception is AlreadyRunningException or NoVideoException or ContentException;
    Console.Error.WriteLine(isExplained ? exception.Message : exception.ToString());
    failure = exception;
}

if (failure is null)
{
    return 0;
}

// After the window has gone and the progress is saved: the box waits for the player. Without a display SDL shows
// nothing and returns at once, so that nobody waits for an answer that cannot come.
if (Environment.UserInteractive)
{
    Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, DesktopHost.FailureTitle, failure.Message, window: 0);
}

return 1;

static Exception? Play()
{
    using var signals = new QuitSignals();
    var host = new DesktopHost();

    // The run comes first, so that a second copy of the game is turned away before it shows a window.
    using var run = new EngineRun(host);
    VideoSystem.Start();
    using var window = new GameWindow(host, run, signals);
    App.Game.Start();
    window.Run();
    return run.Failure;
}
