using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// Saving the settings the server keeps for the role, the route walker's map change and the way back to where
/// the leader stood before. None of them has a reply.
/// </summary>
public static partial class Zy_TCPHandler
{
    /// <summary>The display and sound settings as the settings window wrote them into the role data.</summary>
    public static void SendSaveSystemSettings()
    {
        if (OwnRole() is { } own) SendText(CMD_C2G_SAVESYSTEMSETTINGS, RequestOptions.InPlay | RequestOptions.Ascii, own.SystemSettings ?? "");
    }

    /// <summary>The bot settings as the settings window wrote them into the role data.</summary>
    public static void SendSaveAutoSettings()
    {
        if (OwnRole() is { } own) SendText(CMD_C2G_SAVEAUTOSETTINGS, RequestOptions.InPlay | RequestOptions.Ascii, own.AutoSettings ?? "");
    }

    public static void SendAutoPathChangeMap(int mapCode, int teleportItemID, bool useNPC) =>
        SendRecord(CMD_C2G_AUTOPATH_CHANGEMAP, RequestOptions.None,
            new C2G_AutoPathChangeMap { ToMapCode = mapCode, ItemID = teleportItemID, UseNPC = useNPC });

    public static void SendAutoGoBackOldLocation() => SendBytes(CMD_SPR_GO_BACK_OLD_LOCATION, RequestOptions.None, []);
}
