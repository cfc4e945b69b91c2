using System.Globalization;

namespace Orlix;

/// <summary>The framework's log: one level filter in front of the platform log. Usable from any thread.</summary>
/// <remarks>A text that comes without arguments is written unchanged, braces included.</remarks>
public static class Log
{
    private static LogLevel m_LogLevel = LogLevel.Normal;

    public static LogLevel Level
    {
        set => m_LogLevel = value;
    }

    public static void i(object? msg)
    {
        if (m_LogLevel >= LogLevel.Normal)
        {
            PlatformLog.Info(Convert.ToString(msg, CultureInfo.InvariantCulture) ?? string.Empty);
        }
    }

    public static void i(string? msg, params ReadOnlySpan<object?> args)
    {
        if (m_LogLevel >= LogLevel.Normal)
        {
            PlatformLog.Info(Format(msg, args));
        }
    }

    public static void w(string? msg, params ReadOnlySpan<object?> args)
    {
        if (m_LogLevel >= LogLevel.Warning)
        {
            PlatformLog.Warning(Format(msg, args));
        }
    }

    public static void e(string? msg, params ReadOnlySpan<object?> args)
    {
        if (m_LogLevel >= LogLevel.Error)
        {
            PlatformLog.Error(Format(msg, args));
        }
    }

    public static void e(Exception e)
    {
        if (m_LogLevel >= LogLevel.Exception)
        {
            PlatformLog.Exception(e);
        }
    }

    private static string Format(string? msg, ReadOnlySpan<object?> args)
    {
        msg ??= string.Empty;
        if (args.IsEmpty)
        {
            return msg;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, msg, args);
        }
        catch (FormatException)
        {
            // A stray brace must not turn the report of one failure into a second failure.
            return $"{msg} [{string.Join(", ", args)}]";
        }
    }
}
