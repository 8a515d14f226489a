namespace Tolvenmar.Engine;

/// <summary>A content file is missing or cannot be used; the message names the file and the reason.</summary>
public sealed class ContentException(string file, string reason, Exception? cause = null)
    : Exception($"{file}: {reason}", cause)
{
    /// <summary>The file's path within the content folder.</summary>
    public string File { get; } = file;
}
