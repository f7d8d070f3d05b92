namespace Karsu.Engine.Core;

public enum EngineLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's own log; the host points <see cref="Sink"/> at its console and log file.</summary>
public static class EngineLog
{
    /// <summary>Where lines go. Null drops them.</summary>
    public static Action<EngineLogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Write(EngineLogLevel.Info, message);

    public static void Warning(string message) => Write(EngineLogLevel.Warning, message);

    public static void Error(string message) => Write(EngineLogLevel.Error, message);

    public static void Exception(Exception exception, string? context = null) =>
        Write(EngineLogLevel.Error, context is null ? exception.ToString() : $"{context}: {exception}");

    private static void Write(EngineLogLevel level, string message)
    {
        try
        {
            Sink?.Invoke(level, message);
        }
        catch
        {
            // A broken sink must not take the frame down with it; there is nowhere left to report it.
        }
    }
}
