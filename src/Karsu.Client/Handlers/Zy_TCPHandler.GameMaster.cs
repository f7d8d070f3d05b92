using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Update;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Game-master commands, the server's debug markers and the test packet.</summary>
public static partial class Zy_TCPHandler
{
    public const string TestPacketLogHeader = "Receive from GS:";

    /// <summary>
    /// The command travels enciphered and is never logged. Whether the role may send it is for the game-master
    /// window's opener to decide.
    /// </summary>
    public static void SendGMCommand(string command) =>
        SendBytes(CMD_GM_COMMAND, RequestOptions.None, ZyCrypto.Encrypt(command));

    /// <summary>The message's ASCII bytes and nothing else; a diagnostic aid for the server's developers.</summary>
    public static void SendTestFromClient(string message) => SendText(CMD_TESTPACKET, RequestOptions.Ascii, message);

    public static void ReceiveTestFromServer(string[] fields) => NetCommandLog.Guarded(() =>
    {
        ZyDebug.LogError(TestPacketLogHeader);
        foreach (string field in fields) ZyDebug.LogError(field);
    });

    /// <summary>Markers are drawn in order; an error stops the rest of that command's markers.</summary>
    public static void ReceiveShowDebugObjects(int cmdID, byte[] bytes, int length) => NetCommandLog.Guarded(() =>
    {
        var markers = DataHelper.BytesToObject<List<G2C_ShowDebugObject>>(bytes, 0, length);
        if (markers is null) return;
        foreach (G2C_ShowDebugObject marker in markers)
            ZyGlobal.ShowDebugObjectAtPos(marker.PosX, marker.PosY, marker.Size, marker.LifeTime);
    });
}
