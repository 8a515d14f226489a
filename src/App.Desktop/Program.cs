using App.Desktop;
using Tolvenmar.Engine;

if (args.Length > 0)
{
    Console.Error.WriteLine($"{DesktopHost.Title} takes no arguments.");
    return 2;
}

try
{
    using var signals = new QuitSignals();
    var host = new DesktopHost();

    // The run comes first, so that a second copy of the game is turned away before it shows a window.
    using var run = new EngineRun(host);
    VideoSystem.Start();
    using var window = new GameWindow(host, run, signals);
    App.Game.Start();
    window.Run();
    return run.Failure is null ? 0 : Alert(run.Failure);
}
catch (Exception exception)
{
    var isExplained = exception is AlreadyRunningException or NoVideoException or ContentException;
    Console.Error.WriteLine(isExplained ? exception.Message : exception.ToString());
    return Alert(exception);
}

static int Alert(Exception failure)
{
    // Windows gives a windowed program no console to explain itself on.
    if (OperatingSystem.IsWindows() && Environment.UserInteractive)
    {
        Sdl.ShowSimpleMessageBox(Sdl.ErrorBox, DesktopHost.Title, failure.Message, window: 0);
    }

    return 1;
}
