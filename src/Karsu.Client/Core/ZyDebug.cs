using System.Globalization;
using Karsu.Client.Settings;

namespace Karsu.Client.Core;

public enum ZyLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>
/// The one log wrapper of the client. Writes only while <see cref="EnableDebug"/> is set (or the
/// <see cref="ClientSettings.ForceDebugLog"/> setting forces it on), through a sink that the host provides.
/// Callers never pass passwords, keys or tokens.
/// </summary>
public static class ZyDebug
{
    /// <summary>Release builds log nothing: start-up sets this to false; a setting may force it on.</summary>
    public static bool EnableDebug { get; set; }

    /// <summary>Where lines go; the host sets it (console and a log file). Null drops every line.</summary>
    public static Action<ZyLogLevel, string>? Sink { get; set; }

    /// <summary>True while lines are written: the switch, or the setting that forces it on.</summary>
    public static bool IsWriting => EnableDebug || ClientSettings.Current.ForceDebugLog;

    public static void Log(string message) => Write(ZyLogLevel.Info, message);

    public static void Log(string format, params object?[]? args) => WriteFormatted(ZyLogLevel.Info, format, args);

    public static void LogWarning(string message) => Write(ZyLogLevel.Warning, message);

    public static void LogWarning(string format, params object?[]? args) => WriteFormatted(ZyLogLevel.Warning, format, args);

    public static void LogError(string message) => Write(ZyLogLevel.Error, message);

    public static void LogError(string format, params object?[]? args) => WriteFormatted(ZyLogLevel.Error, format, args);

    /// <summary>Writes the exception with its trace; a null exception writes nothing.</summary>
    public static void LogException(Exception? exception)
    {
        if (exception is null) return;
        Write(ZyLogLevel.Error, exception.ToString());
    }

    private static void WriteFormatted(ZyLogLevel level, string format, object?[]? args)
    {
        // Formatting is skipped entirely while nothing is written.
        if (!IsWriting) return;
        Write(level, Format(format, args));
    }

    private static void Write(ZyLogLevel level, string? text)
    {
        if (!IsWriting) return;
        var sink = Sink;
        if (sink is null) return;
        try
        {
            sink(level, text ?? string.Empty);
        }
        catch (Exception)
        {
            // A broken sink (full disk, closed console) must not take the game down with it.
        }
    }

    private static string Format(string? format, object?[]? args)
    {
        if (format is null) return string.Empty;
        if (args is null) return format;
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
