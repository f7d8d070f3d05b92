using Karsu.Client.Core;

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
}
