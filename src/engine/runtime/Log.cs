namespace Whirlbug.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Level}: {Message}{(StackTrace.Length > 0 ? "\n" : "")}{StackTrace}";
}

/// <summary>The game's log; safe on any thread.</summary>
public static class Log
{
    [ThreadStatic]
    private static bool t_isNotifying;

    /// <summary>Raised, on the thread that wrote it, for each line that passes the filter.</summary>
    public static event Action<LogEntry>? Received;

    /// <summary>The lowest level that passes.</summary>
    public static LogLevel Filter { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>A warning that no filter holds back, for what a player must be able to find out: trouble with their files.</summary>
    public static void Alert(string message) => Write(new(LogLevel.Warning, message), ignoreFilter: true);

    private static void Write(LogEntry entry, bool ignoreFilter = false)
    {
        var isFiltered = entry.Level < Filter && !ignoreFilter;
        Runtime.Host.WriteLog(entry, isFiltered);

        // A listener that logs or throws must not be told of that again.
        if (isFiltered || t_isNotifying)
            return;

        t_isNotifying = true;
        Guard.Run(Received, entry);
        t_isNotifying = false;
    }
}
