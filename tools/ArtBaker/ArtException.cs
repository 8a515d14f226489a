namespace ArtBaker;

/// <summary>A picture that cannot be baked, and why.</summary>
internal sealed class ArtException(string file, string message, Exception? cause = null) : Exception(message, cause)
{
    public string File { get; } = file;
}
