using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>Team replies.</summary>
public static partial class Zy_TCPHandler
{
    /// <summary>
    /// "{inviterRoleID}:{inviterName}:{avatarID}:{level}:{rebirth}:{factionID}": a team leader invites the player; the
    /// invitation waits on the notice bar.
    /// </summary>
    public static void ReceiveInviteToTeam(string[] fields)
    {
        if (Global.Data is not { } data) return;
        AddWaitingRequest(data.InvitedToTeamPlayers, RequesterOf(fields), static r => r.RoleID);
    }

    /// <summary>"{RoleID}:{name}:{avatarID}:{level}:{rebirth}:{factionID}", the player behind a request in text form.</summary>
    internal static RoleDataMini RequesterOf(string[] fields) => new()
    {
        RoleID = ReplyFields.Int(fields, 0),
        RoleName = ReplyFields.Text(fields, 1),
        AvartaID = ReplyFields.Int(fields, 2),
        Level = ReplyFields.Int(fields, 3),
        Rebirth = ReplyFields.Int(fields, 4),
        FactionID = ReplyFields.Int(fields, 5),
    };

    public static void ReceiveRefuseToJoinTeam(string[] fields) => NetCommandLog.NotHandled(CMD_REFUSEJOINTEAM);

    public static void ReceiveGetTeamInfo(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_GETTEAMINFO);

    public static void ReceiveKickOutTeammate(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_KICKOUTTEAMMATE);

    public static void ReceiveApproveTeamLeader(string[] fields) => NetCommandLog.NotHandled(CMD_APPROVETEAMLEADER);

    public static void ReceiveRefreshTeamMemberAttributes(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_REFRESHTEAMMEMBERATTRIBUTES);

    public static void ReceiveTeamMemberChanged(int cmdID, byte[] bytes, int length) => NetCommandLog.NotHandled(CMD_TEAMMEMBERCHANGED);

    public static void ReceiveSpriteUpdateTeamInfo(string[] fields) => NetCommandLog.NotHandled(CMD_G2C_UPDATESPRITETEAMDATA);

    /// <summary>A player asks to join the player's team; the request waits on the notice bar.</summary>
    public static void ReceiveAskToJoinTeam(int cmdID, byte[] bytes, int length)
    {
        var asker = DataHelper.BytesToObject<RoleDataMini>(bytes, 0, length);
        if (asker is null || Global.Data is not { } data)
        {
            ZyDebug.LogWarning("Request to join the team unreadable or no game data; ignored");
            return;
        }
        AddWaitingRequest(data.PlayersAskingToJoinTeam, asker, static r => r.RoleID);
    }
}
