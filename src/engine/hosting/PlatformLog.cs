namespace Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <param name="StackTrace">Empty unless the entry reports an exception.</param>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace = "");

/// <summary>The log that everything ends in. Usable from any thread.</summary>
public static class PlatformLog
{
    [ThreadStatic]
    private static bool _notifying;

    /// <summary>Hears every entry on the thread that wrote it, except those that its own listeners write.</summary>
    public static event Action<LogEntry>? Logged;

    public static void Info(string? message) => Write(new LogEntry(LogKind.Info, message ?? ""));

    public static void Warning(string? message) => Write(new LogEntry(LogKind.Warning, message ?? ""));

    public static void Error(string? message) => Write(new LogEntry(LogKind.Error, message ?? ""));

    public static void Exception(Exception failure)
    {
        var causes = failure.InnerException is { } inner ? $"\nCaused by {inner}" : "";
        Write(new LogEntry(LogKind.Exception, $"{failure.GetType().Name}: {failure.Message}", failure.StackTrace + causes));
    }

    /// <summary>Runs a callback of outside code: its exception is logged and goes no further.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogEntry entry)
    {
        Application.HostIfStarted?.WriteLog(entry);
        if (!_notifying)
        {
            _notifying = true;
            Guard(Logged, entry);
            _notifying = false;
        }
    }
}
