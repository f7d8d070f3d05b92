using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Handlers;
using Karsu.Client.World;

namespace Karsu.Client.Auto;

/// <summary>Team handling while auto-train runs: making a team, leaving the one the leader leads, and inviting the players around.</summary>
public partial class AutoFightManager
{
    /// <summary>A team of six is full; the teammates list holds the player as well.</summary>
    public const int MaxTeammatesToInvite = 5;

    public long AutoFightLastCheckNearbyPlayersToInviteToTeamEveryTick { get; set; }

    public long AutoFightLastCheckCreateTeamTick { get; set; }

    public long AutoFightLastCheckLeaveTeamTick { get; set; }

    /// <summary>With the option on and the role in no team, asks for a team, at most once per check interval.</summary>
    public void ProcessCreateTeam()
    {
        if (ZyAutoAttackSetting.Config.General is not { AutoCreateTeam: true } || Global.Data?.RoleData is not { TeamID: Zy_TCPHandler.NoTeam }) return;
        if (Elapsed(AutoFightLastCheckCreateTeamTick) < AutoFight_CheckCreateOrLeaveTeamEveryTick) return;
        AutoFightLastCheckCreateTeamTick = ZyGlobal.GetCurrentTimeMilis();
        Zy_TCPHandler.SendCreateTeam();
    }

    /// <summary>With the option on and the role leading its team, leaves it, at most once per check interval.</summary>
    public void ProcessLeaveTeam()
    {
        if (ZyAutoAttackSetting.Config.General is not { AutoLeaveTeam: true } || Global.Data?.RoleData is not { } role) return;
        if (role.TeamLeaderRoleID != role.RoleID) return;
        if (Elapsed(AutoFightLastCheckLeaveTeamTick) < AutoFight_CheckCreateOrLeaveTeamEveryTick) return;
        AutoFightLastCheckLeaveTeamTick = ZyGlobal.GetCurrentTimeMilis();
        Zy_TCPHandler.SendLeaveTeam();
    }

    /// <summary>With the option on, invites every player in sight who is in no team, while the team has room.</summary>
    public void ProcessInviteToTeam()
    {
        if (ZyAutoAttackSetting.Config.General is not { AutoInviteToTeam: true }) return;
        if (Elapsed(AutoFightLastCheckNearbyPlayersToInviteToTeamEveryTick) < AutoFight_CheckNearbyPlayersToInviteToTeamEveryTick) return;
        AutoFightLastCheckNearbyPlayersToInviteToTeamEveryTick = ZyGlobal.GetCurrentTimeMilis();
        if (Global.Data is not { RoleData: { } role } data || role.TeamID == Zy_TCPHandler.NoTeam || data.Teammates.Count > MaxTeammatesToInvite) return;
        foreach (var obj in ZyObjectsManager.Instance?.GetObjects(GSpriteTypes.Other) ?? [])
        {
            if (obj is GSprite { RoleData: { TeamID: Zy_TCPHandler.NoTeam } other }) Zy_TCPHandler.SendInviteToTeam(other.RoleID);
        }
    }
}
