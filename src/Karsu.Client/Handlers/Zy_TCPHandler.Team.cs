using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Team replies.</summary>
public static partial class Zy_TCPHandler
{
    public static void ReceiveInviteToTeam(string[] fields) => NetCommandLog.NotHandled(CMD_INVITETOTEAM);

    public static void ReceiveRefuseToJoinTeam(string[] fields) => NetCommandLog.NotHandled(CMD_REFUSEJOINTEAM);

    public static void ReceiveGetTeamInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_GETTEAMINFO);

    public static void ReceiveKickOutTeammate(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_KICKOUTTEAMMATE);

    public static void ReceiveApproveTeamLeader(string[] fields) => NetCommandLog.NotHandled(CMD_APPROVETEAMLEADER);

    public static void ReceiveRefreshTeamMemberAttributes(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_REFRESHTEAMMEMBERATTRIBUTES);

    public static void ReceiveTeamMemberChanged(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_TEAMMEMBERCHANGED);

    public static void ReceiveSpriteUpdateTeamInfo(string[] fields) => NetCommandLog.NotHandled(CMD_G2C_UPDATESPRITETEAMDATA);

    public static void ReceiveAskToJoinTeam(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_ASKTOJOINTEAM);
}
