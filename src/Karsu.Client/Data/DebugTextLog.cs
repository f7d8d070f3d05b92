using Karsu.Client.Core;

namespace Karsu.Client.Data;

/// <summary>The error log of the record encoder; it writes to the client's one log.</summary>
public static class DebugTextLog
{
    public static void LogException(Exception? exception) => ZyDebug.LogException(exception);
}
