namespace Tolvenmar.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One entry of the console log.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);

/// <summary>The console log of the current run.</summary>
public static class Log
{
    public static void Info(string message, bool withStackTrace = false) =>
        Write(LogLevel.Info, withStackTrace ? message + Environment.NewLine + Environment.StackTrace : message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes an exception with its stack trace as an error.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string text) => EngineRun.Current.Host.Write(new LogLine(level, text));
}
