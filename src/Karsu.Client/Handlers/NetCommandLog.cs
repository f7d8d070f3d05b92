using Karsu.Client.Core;
using Karsu.Client.Net;

namespace Karsu.Client.Handlers;

/// <summary>Log lines shared by the command handlers.</summary>
internal static class NetCommandLog
{
    /// <summary>The one line of a command whose body does not read; nothing of the game changed.</summary>
    public static void Refused(TCPGameServerCmds cmd, string reason) => ZyDebug.LogError("{0} refused: {1}", cmd, reason);

    /// <summary>
    /// Runs a handler that must not disturb the dispatch when it fails: its error ends the handler and is logged,
    /// so a reply that keeps failing still shows in the log. A body that does not read goes on to its row, which
    /// logs the command's refusal line.
    /// </summary>
    public static void Guarded(Action body)
    {
        try
        {
            body();
        }
        catch (Exception ex) when (ex is not CommandRefusedException)
        {
            ZyDebug.LogException(ex);
        }
    }
}
