using Karsu.Client.Core;
using Karsu.Engine.Core;

namespace Karsu.Client.Tests;

/// <summary>Turns the client log on and collects its error lines (tests of the static roots collection only).</summary>
internal static class ErrorLog
{
    public static List<string> Capture()
    {
        var errors = new List<string>();
        ZyDebug.EnableDebug = true;
        ZyDebug.Sink = (level, text) =>
        {
            if (level == ZyLogLevel.Error) errors.Add(text);
        };
        return errors;
    }

    /// <summary>Collects the engine's log lines written on this thread: its sink is shared by every test thread.</summary>
    public static List<string> CaptureEngine()
    {
        var lines = new List<string>();
        var thread = Environment.CurrentManagedThreadId;
        EngineLog.Sink = (_, text) =>
        {
            if (Environment.CurrentManagedThreadId != thread) return;
            lock (lines) lines.Add(text);
        };
        return lines;
    }
}
