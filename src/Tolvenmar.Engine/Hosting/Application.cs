namespace Tolvenmar.Engine;

/// <summary>Facts about the running application, and requests to its host.</summary>
public static class Application
{
    /// <summary>The version of this build.</summary>
    public static Version Version { get; } = typeof(Application).Assembly.GetName().Version!;

    /// <summary>The version as players read it, such as "1.2.0".</summary>
    public static string VersionName => Version.ToString(fieldCount: 3);

    /// <inheritdoc cref="IHost.IsEditor" />
    public static bool IsEditor => Run.Host.IsEditor;

    /// <inheritdoc cref="IHost.DataFolder" />
    public static string DataFolder => Run.Host.DataFolder;

    /// <inheritdoc cref="EngineRun.FrameRateCap" />
    public static int? FrameRateCap
    {
        get => Run.FrameRateCap;
        set => Run.FrameRateCap = value;
    }

    /// <summary>Whether a second pointer is heeded while one is down.</summary>
    public static bool IsMultiTouchEnabled
    {
        get => Run.IsMultiTouchEnabled;
        set => Run.IsMultiTouchEnabled = value;
    }

    private static EngineRun Run => EngineRun.Current;

    /// <summary>
    /// Opens an https or mailto link, and tells whether a program took it; any other is refused with an error line.
    /// </summary>
    public static Task<bool> OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "mailto")
        {
            return Run.Host.OpenLink(uri);
        }

        Log.Error($"Only https and mailto links are opened, not: {link}");
        return Task.FromResult(false);
    }

    /// <summary>Reports a failure that the game cannot go on from, and asks the host to exit with an error.</summary>
    public static void Fail(Exception exception)
    {
        // A damaged file is for the player to mend, and a trace would only bury its name.
        Log.Error(exception is ContentException ? exception.Message : exception.ToString());
        Run.Failure ??= exception;
    }
}
