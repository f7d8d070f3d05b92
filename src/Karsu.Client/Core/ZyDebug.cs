using System.Globalization;

namespace Karsu.Client.Core;

public enum ZyLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The one log wrapper of the client. Writes only while <see cref="EnableDebug"/> is set, through a sink
/// that the host provides. Callers never pass passwords, keys or tokens.
/// </summary>
public static class ZyDebug
{
    /// <summary>Release builds log nothing: start-up sets this to false; a setting may force it on.</summary>
    public static bool EnableDebug { get; set; }

    /// <summary>Where lines go; the host sets it (console and a log file). Null drops every line.</summary>
    public static Action<ZyLogLevel, string>? Sink { get; set; }

    public static void Log(string message) => Write(ZyLogLevel.Info, message);

    public static void Log(string format, params object?[] args) => Write(ZyLogLevel.Info, Format(format, args));

    public static void LogWarning(string message) => Write(ZyLogLevel.Warning, message);

    public static void LogWarning(string format, params object?[] args) => Write(ZyLogLevel.Warning, Format(format, args));

    public static void LogError(string message) => Write(ZyLogLevel.Error, message);

    public static void LogError(string format, params object?[] args) => Write(ZyLogLevel.Error, Format(format, args));

    public static void LogException(Exception? exception)
    {
        if (exception is null) return;
        Write(ZyLogLevel.Error, exception.ToString());
    }

    private static void Write(ZyLogLevel level, string text)
    {
        if (!EnableDebug) return;
        Sink?.Invoke(level, text);
    }

    private static string Format(string format, object?[] args)
    {
        // A bad format string from a caller must not turn a log line into a crash.
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
