namespace DeepTime.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The run's log. An error means a defect: it fails any test or soak that sees one.</summary>
public static class Log
{
    public static void Info(string message) => App.Settings.Log(new(LogLevel.Info, message));

    public static void Warning(string message) => App.Settings.Log(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) =>
        App.Settings.Log(new(LogLevel.Error, message, exception));
}
