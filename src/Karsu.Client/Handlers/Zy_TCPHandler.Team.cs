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

    /// <summary>"{RoleID}:{name}": the invited player turned the invitation down.</summary>
    public static void ReceiveRefuseToJoinTeam(string[] fields) =>
        ZyDebug.Log("Role {0} turned the team invitation down", ReplyFields.Int(fields, 0));

    /// <summary>The team's members: the team frame opens with them, or an open one shows them afresh.</summary>
    public static void ReceiveGetTeamInfo(int cmdID, byte[] bytes, int length)
    {
        var team = DataHelper.BytesToObject<TeamInfo>(bytes, 0, length);
        if (team is null || Global.Data is not { } data)
        {
            ZyDebug.LogWarning("Team record unreadable or no game data; ignored");
            return;
        }
        var members = new List<RoleDataMini>();
        foreach (var member in team.Members ?? [])
            if (member is not null) KeepOnePerRole(members, member, static m => m.RoleID);
        if (members.Exists(static m => CommandFields.IsOwn(m.RoleID)) && data.RoleData is { } own)
        {
            own.TeamID = team.TeamID;
            own.TeamLeaderRoleID = team.TeamLeaderID;
        }
        data.Teammates.Clear();
        data.Teammates.AddRange(members);
        if (PlayZones.PlayZone.Instance is not { } zone) return;
        if (zone.UITeamFrame is { } frame)
        {
            frame.RemoveAllTeammates();
            frame.AddTeammates(members);
        }
        else zone.ShowTeamFrame(members);
    }

    /// <summary>The member the leader put out of the team; when it is the player, the team is gone for it.</summary>
    public static void ReceiveKickOutTeammate(int cmdID, byte[] bytes, int length)
    {
        var member = DataHelper.BytesToObject<RoleDataMini>(bytes, 0, length);
        if (member is null || Global.Data is null)
        {
            ZyDebug.LogWarning("Kicked member record unreadable or no game data; ignored");
            return;
        }
        MemberLeft(member.RoleID);
    }

    /// <summary>"{RoleID}": that member leads the team now.</summary>
    public static void ReceiveApproveTeamLeader(string[] fields)
    {
        int leaderID = CommandFields.Int(fields, 0);
        if (Global.Data is not { } data) return;
        foreach (var mate in data.Teammates) mate.TeamLeaderID = leaderID;
        if (data.RoleData is { } own && own.TeamID != NoTeam) own.TeamLeaderRoleID = leaderID;
        foreach (var mate in data.Teammates)
            if (data.OtherRoles.GetValueOrDefault(mate.RoleID) is { } role) role.TeamLeaderRoleID = leaderID;
        TeamPage()?.ServerChangeTeamLeader(leaderID);
        PlayZones.PlayZone.Instance?.UITeamFrame?.ServerChangeTeamLeader();
    }

    /// <summary>A member's place, life and looks, for the team lists.</summary>
    public static void ReceiveRefreshTeamMemberAttributes(int cmdID, byte[] bytes, int length)
    {
        var attributes = DataHelper.BytesToObject<TeamMemberAttributes>(bytes, 0, length);
        if (attributes is null || Global.Data is null)
        {
            ZyDebug.LogWarning("Team member attributes unreadable or no game data; ignored");
            return;
        }
        ZyGlobal.UpdateTeammateAttributes(attributes);
        TeamPage()?.UpdateTeammateAttributes(attributes);
        PlayZones.PlayZone.Instance?.UITeamFrame?.UpdateTeammateAttributes(attributes);
    }

    /// <summary>A member's record changed (name, level, looks): it replaces the one the lists hold.</summary>
    public static void ReceiveTeamMemberChanged(int cmdID, byte[] bytes, int length)
    {
        var member = DataHelper.BytesToObject<RoleDataMini>(bytes, 0, length);
        if (member is null || Global.Data is not { } data)
        {
            ZyDebug.LogWarning("Changed team member record unreadable or no game data; ignored");
            return;
        }
        int at = data.Teammates.FindIndex(m => m.RoleID == member.RoleID);
        if (at < 0) return;
        data.Teammates[at] = member;
        PlayZones.PlayZone.Instance?.UITeamFrame?.UpdateTeammate(member);
    }

    /// <summary>"{RoleID}:{TeamID}:{TeamLeaderID}": the team fields of a player in sight.</summary>
    public static void ReceiveSpriteUpdateTeamInfo(string[] fields)
    {
        int roleID = CommandFields.Int(fields, 0);
        int teamID = CommandFields.Int(fields, 1);
        int leaderID = CommandFields.Int(fields, 2);
        if (Global.Data is not { } data) return;
        var role = CommandFields.IsOwn(roleID) ? data.RoleData : data.OtherRoles.GetValueOrDefault(roleID);
        if (role is null) return;
        role.TeamID = teamID;
        role.TeamLeaderRoleID = leaderID;
    }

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
