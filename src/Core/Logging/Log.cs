namespace Velgrith.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace);

/// <summary>The game's log. Any thread may write to it, and listeners run on the writer's thread.</summary>
public static class Log
{
    static Log() => Statics.OnReset(() => Written = null);

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message, Environment.StackTrace));

    /// <summary>One entry for an error and the exception behind it, with the exception's whole text as its trace.</summary>
    public static void Error(string message, Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, message, exception.ToString()));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));
}
