using Karsu.Client.Core;
using Karsu.Client.Net;

namespace Karsu.Client.Handlers;

/// <summary>Log lines shared by the command handlers.</summary>
internal static class NetCommandLog
{
    /// <summary>A command that this client receives but does not act on yet.</summary>
    public static void NotHandled(TCPGameServerCmds cmd) => ZyDebug.Log("{0}: not handled yet", cmd);

    /// <summary>
    /// Runs a handler that must not disturb the dispatch when it fails: its error ends the handler and is logged,
    /// so a reply that keeps failing still shows in the log.
    /// </summary>
    public static void Guarded(Action body)
    {
        try
        {
            body();
        }
        catch (Exception ex)
        {
            ZyDebug.LogException(ex);
        }
    }
}
