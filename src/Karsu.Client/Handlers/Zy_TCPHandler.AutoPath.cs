using Karsu.Client.Net;
using Server.Data;

namespace Karsu.Client.Handlers;

/// <summary>The route walker's request: carry the leader to the next map by a transfer NPC, a gate or a teleport item.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>Sent in any state; the server answers with the map change itself.</summary>
    public static void SendAutoPathChangeMap(int mapCode, int teleportItemID, bool useNPC) =>
        SendRecord(TCPGameServerCmds.CMD_C2G_AUTOPATH_CHANGEMAP, RequestOptions.None,
            new C2G_AutoPathChangeMap { ToMapCode = mapCode, ItemID = teleportItemID, UseNPC = useNPC });
}
