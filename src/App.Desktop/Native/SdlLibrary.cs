namespace App.Desktop;

/// <summary>The SDL library cannot be loaded; the message is one sentence for the player, with what to install.</summary>
internal sealed class NoSdlException(string reasons)
    : Exception($"{DesktopHost.Title} needs the SDL 2 library, and could not load it: {reasons.TrimEnd('.')}. {Remedy}")
{
    private static string Remedy => OperatingSystem.IsLinux()
        ? "Install your system's SDL 2 package (libsdl2-2.0-0 on Debian and Ubuntu, SDL2 on Fedora and RHEL)."
        : $"Install {DesktopHost.Title} again, so that its folder has its own copy.";
}

/// <summary>The SDL library that the game and MonoGame share: the copy that comes with the game, else the system's.</summary>
internal static class SdlLibrary
{
    private static nint _handle;

    private static string FileName { get; } = OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Whether the library has been loaded, and so whether SDL can show a message box.</summary>
    public static bool IsLoaded => _handle != 0;

    /// <summary>Loads the library, once, and gives its handle.</summary>
    /// <exception cref="NoSdlException">Neither the game's copy nor the system's loads.</exception>
    public static nint Load()
    {
        if (_handle == 0)
        {
            // MonoGame tries the same copies in the same order, so that both use one library, with one event queue.
            _handle = BundledLibrary.TryLoad(FileName, FileName, out var reasons);
            if (_handle == 0)
            {
                throw new NoSdlException(reasons);
            }
        }

        return _handle;
    }
}
