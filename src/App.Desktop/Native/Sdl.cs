using System.Reflection;
using System.Runtime.InteropServices;

namespace App.Desktop;

/// <summary>The few calls that MonoGame does not pass on to the SDL library that it uses.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubSystem = 0x20;
    public const uint ErrorBox = 0x10;
    public const uint WarningBox = 0x20;
    public const uint InformationBox = 0x40;

    /// <summary>The pixel format with red in the first byte and alpha in the last.</summary>
    public const uint RgbaBytes = 0x16762004;

    private const string Library = "SDL2";

    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Load);

    /// <summary>Gives SDL's own account of the last call that failed.</summary>
    public static string LastError => Marshal.PtrToStringUTF8(GetError()) ?? "";

    /// <summary>The room that the window's display leaves to windows, less its panels and docks, if it tells.</summary>
    public static PixelArea? UsableArea(nint window) =>
        GetDisplayUsableBounds(GetWindowDisplayIndex(window), out var bounds) == 0 && bounds.Width > 0 && bounds.Height > 0
            ? bounds
            : null;

    /// <summary>The window manager's frame around the window, once it has told of one.</summary>
    /// <remarks>Until the window has been framed, SDL gives no frame at all, as it does where there is none.</remarks>
    public static WindowFrame? Frame(nint window) =>
        GetWindowBordersSize(window, out var top, out var left, out var bottom, out var right) == 0 &&
        (top | left | bottom | right) != 0
            ? new WindowFrame(top, left, bottom, right)
            : null;

    /// <summary>Gives the refresh rate of the window's display in hertz, or 0 if that is unknown.</summary>
    public static int RefreshRate(nint window) =>
        GetDesktopDisplayMode(GetWindowDisplayIndex(window), out var mode) == 0 ? mode.RefreshRate : 0;

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubSystem(uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFromID")]
    public static partial nint GetWindow(uint id);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int x, int y);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(uint* pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>Shows a message and waits for it to be dismissed; gives a negative number if it could not.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    // The text stays SDL's: a string return would have the marshaller free it.
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    private static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    private static partial int GetDisplayUsableBounds(int display, out PixelArea bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    private static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library, EntryPoint = "SDL_GetDesktopDisplayMode")]
    private static partial int GetDesktopDisplayMode(int display, out DisplayMode mode);

    // Any other library of this assembly is left to the runtime.
    private static nint Load(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Library ? SdlLibrary.Load() : 0;

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}
