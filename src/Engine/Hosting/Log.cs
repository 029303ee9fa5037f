/*
 * Hands each line to the handlers of Written before the logging call returns and stores nothing
 * itself, so a line written while nobody listens is lost.
 */
namespace Korvallo.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogLine(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>
    /// HeadlessHost looks for its expected errors in this text, so words that stand only in the
    /// exception, or in the level's name, match too.
    /// </summary>
    public override string ToString() => $"{Level}: {Message}{(Exception is null ? "" : $"\n{Exception}")}";
}

public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    public static void Debug(string message) => Written?.Invoke(new(LogLevel.Debug, message));

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        Written?.Invoke(new(LogLevel.Error, message, exception));
}
