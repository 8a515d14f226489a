using Tolvenmar.Engine;

namespace Tolvenmar.StandIns;

/// <summary>Stands in for Firebase's crash reporting: it keeps the latest log lines, and sends them nowhere.</summary>
public sealed class FirebaseCrashReports
{
    private const int MaxLines = 256;

    private readonly Queue<string> _lines = [];

    public static FirebaseCrashReports Current => EngineRun.Current.Get<FirebaseCrashReports>();

    public bool TreatsUncaughtErrorsAsFatal { get; set; }

    /// <summary>The lines that a crash report would carry, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => _lines;

    public void Log(string line)
    {
        if (_lines.Count == MaxLines)
        {
            _lines.Dequeue();
        }

        _lines.Enqueue(line);
    }
}
