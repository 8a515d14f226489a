namespace Tolvenmar.Engine;

/// <summary>What a run needs from whoever drives it.</summary>
public interface IHost
{
    /// <summary>The folder that content paths start from.</summary>
    string ContentFolder { get; }

    /// <summary>The folder for what the game keeps between runs; it need not exist yet.</summary>
    string DataFolder { get; }

    /// <summary>Whether this is a developer's build.</summary>
    bool IsEditor { get; }

    /// <summary>The seed of the random generator, or null for a different run every time.</summary>
    int? Seed { get; }

    /// <summary>The screen as it is now; it may change between frames.</summary>
    ScreenFacts Screen { get; }

    ITextMetrics TextMetrics { get; }

    void Write(LogLine line);

    /// <summary>Hands a vetted link to the user's browser or mail program, and tells whether one took it.</summary>
    Task<bool> OpenLink(Uri link);
}
