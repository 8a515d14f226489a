namespace Tolvenmar.Engine;

/// <summary>A look at a file or a change to it that the system could not make; the message says why.</summary>
internal sealed class FileCheckException(string message, Exception? innerException = null)
    : Exception(message, innerException);
