using System.Runtime.CompilerServices;

namespace Tolvenmar;

/// <summary>Writes short trace lines, each headed by the file, line and member that wrote it.</summary>
[Service(typeof(ILogManager))]
public interface ILogManager
{
    /// <summary>Starts the output, and waits for it at most <paramref name="timeOut"/> seconds.</summary>
    Task Initialize(float timeOut);

    /// <summary>Writes a line. Lines written before the output has started are sent once it has.</summary>
    void Log(
        string? message = "",
        [CallerMemberName] string memberName = "",
        [CallerFilePath] string sourceFilePath = "",
        [CallerLineNumber] int sourceLineNumber = 0);
}
