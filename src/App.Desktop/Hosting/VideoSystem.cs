namespace App.Desktop;

/// <summary>The machine cannot show the game; the message is one sentence for the player, with the reason.</summary>
internal sealed class NoVideoException(string need, string reason, Exception? cause = null)
    : Exception($"{DesktopHost.Title} needs {need}, and found none on this computer: {reason.TrimEnd('.')}.", cause);

/// <summary>Connects to the display, ahead of MonoGame, which would settle for none.</summary>
internal static class VideoSystem
{
    /// <exception cref="NoVideoException">There is no display.</exception>
    public static void Start()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to an off-screen driver and the game runs unseen.
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is { Length: > 0 };
            Sdl.SetHint("SDL_VIDEODRIVER", hasWayland ? "x11,wayland" : "x11");
        }

        if (Sdl.InitSubSystem(Sdl.VideoSubSystem) != 0)
        {
            throw new NoVideoException("a display to open its window on", Sdl.LastError);
        }
    }
}
