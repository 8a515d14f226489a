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

    /// <summary>The title of the message box that tells, once the window has gone, of changes that were lost.</summary>
    public const string UnsavedTitle = $"{Title} could not save";

    private readonly LinkOpener _linkOpener = new();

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

    public Task<bool> OpenLink(Uri link) => _linkOpener.Open(link);
}
