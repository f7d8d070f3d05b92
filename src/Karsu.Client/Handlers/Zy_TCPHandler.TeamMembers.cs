using Karsu.Client.Core;
using Karsu.Client.Data;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// Making a team, inviting into it and leaving it: the requests, and the replies that keep the own role's team
/// fields, the teammates list and the team fields of the players in sight up to date.
/// </summary>
public static partial class Zy_TCPHandler
{
    public const int NoTeam = -1;

    /// <summary>Asks the server to make a team with the player as its leader.</summary>
    public static void SendCreateTeam()
    {
        if (OwnRole() is { } own) SendText(CMD_CREATETEAM, RequestOptions.None, own.RoleID);
    }

    public static void SendInviteToTeam(int roleID) => SendText(CMD_INVITETOTEAM, RequestOptions.None, roleID);

    /// <summary>Agrees to a team invitation, or lets a player who asked join the player's team.</summary>
    public static void SendAgreeToJoinTeam(int requesterRoleID)
    {
        if (OwnRole() is { } own) SendText(CMD_AGREEJOINTEAM, RequestOptions.None, own.RoleID, requesterRoleID);
    }

    /// <summary>Turns down a team invitation, or a player's request to join the player's team.</summary>
    public static void SendRefuseToJoinTeam(int requesterRoleID)
    {
        if (OwnRole() is { } own) SendText(CMD_REFUSEJOINTEAM, RequestOptions.None, own.RoleID, requesterRoleID);
    }

    /// <summary>Asks for the team's data; the team page opens on the reply.</summary>
    public static void SendGetTeamInfo()
    {
        if (OwnRole() is { } own) SendText(CMD_GETTEAMINFO, RequestOptions.None, own.RoleID);
    }

    /// <summary>Asks to join the team of the given player.</summary>
    public static void SendAskToJoinTeam(int targetRoleID)
    {
        if (OwnRole() is { } own) SendText(CMD_ASKTOJOINTEAM, RequestOptions.None, own.RoleID, targetRoleID);
    }

    /// <summary>The leader puts a member out of the team.</summary>
    public static void SendKickOutTeammate(int roleID) => SendText(CMD_KICKOUTTEAMMATE, RequestOptions.None, roleID);

    /// <summary>The leader passes the lead to a member.</summary>
    public static void SendApproveTeamLeader(int roleID) => SendText(CMD_APPROVETEAMLEADER, RequestOptions.None, roleID);

    /// <summary>Asks the server to take the player out of the team; the request is empty.</summary>
    public static void SendLeaveTeam() => SendBytes(CMD_LEAVETEAM, RequestOptions.None, []);

    /// <summary>"{TeamID}:{TeamLeaderID}": the team the player asked for stands, with the player as leader and only member.</summary>
    public static void ReceiveCreateTeam(string[] fields)
    {
        int teamID = Int(fields, 0);
        int leaderID = Int(fields, 1);
        if (Global.Data is not { RoleData: { } own } data || own.RoleID != leaderID)
        {
            ZyDebug.LogWarning("Team {0} made for role {1}, not the player's; ignored", teamID, leaderID);
            return;
        }
        own.TeamID = teamID;
        own.TeamLeaderRoleID = leaderID;
        data.Teammates.Clear();
        data.Teammates.Add(MemberOf(own));
        TeamPage()?.ServerCreateTeam();
        PlayZones.PlayZone.Instance?.UITeamFrame?.ServerCreateTeam();
    }

    /// <summary>A player joined the team (the record carries its new team fields); the player's own record when it is the one who joined.</summary>
    public static void ReceiveAgreeToJoinTeam(int cmdID, byte[] bytes, int length)
    {
        var member = DataHelper.BytesToObject<RoleDataMini>(bytes, 0, length);
        if (member is null || Global.Data is not { } data)
        {
            ZyDebug.LogWarning("Team member record unreadable or no game data; ignored");
            return;
        }
        KeepOnePerRole(data.Teammates, member, static m => m.RoleID);
        var role = IsOwn(member.RoleID) ? data.RoleData : data.OtherRoles.GetValueOrDefault(member.RoleID);
        if (role is not null)
        {
            role.TeamID = member.TeamID;
            role.TeamLeaderRoleID = member.TeamLeaderID;
        }
        TeamPage()?.AddTeamMember(member);
        PlayZones.PlayZone.Instance?.UITeamFrame?.AddTeammate(member);
    }

    /// <summary>"{RoleID}": that member is out of the team; when it is the player, the team is gone for it.</summary>
    public static void ReceiveLeaveTeam(string[] fields) => MemberLeft(Int(fields, 0));

    private static void MemberLeft(int roleID)
    {
        if (Global.Data is not { } data) return;
        if (IsOwn(roleID)) data.Teammates.Clear();
        else data.Teammates.RemoveAll(m => m.RoleID == roleID);
        var role = IsOwn(roleID) ? data.RoleData : data.OtherRoles.GetValueOrDefault(roleID);
        if (role is not null)
        {
            role.TeamID = NoTeam;
            role.TeamLeaderRoleID = NoTeam;
        }
        var frame = PlayZones.PlayZone.Instance?.UITeamFrame;
        if (IsOwn(roleID))
        {
            TeamPage()?.RemoveAllTeamMembers();
            frame?.RemoveAllTeammates();
        }
        else
        {
            TeamPage()?.RemoveTeamMember(roleID);
            if (frame?.IsTeammateExist(roleID) == true) frame.RemoveTeammate(roleID);
        }
    }

    private static UI.Hud.UIMiniTaskAndTeamFrame_MiniTeamFrame? TeamPage() => PlayZones.PlayZone.Instance?.UIMiniTaskAndTeamFrame?.UITeamFrame;

    // The player's own line in the teammates list.
    internal static RoleDataMini MemberOf(RoleData own) => new()
    {
        ZoneID = own.ZoneID,
        RoleID = own.RoleID,
        RoleName = own.RoleName,
        FactionID = own.FactionID,
        Level = own.Level,
        PosX = own.PosX,
        PosY = own.PosY,
        HP = own.CurrentHP,
        MaxHP = own.MaxHP,
        TeamID = own.TeamID,
        TeamLeaderID = own.TeamLeaderRoleID,
        MapCode = own.MapCode,
        Rebirth = own.Rebirth,
    };
}
