using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.PlayZones;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>
/// Changes of a role's faction, faction route or faction side. The player's own role is rewritten and redrawn;
/// another role only has its face frame refreshed, its record comes with the role commands.
/// </summary>
public static class ZyFactionSocketManager
{
    /// <summary>Twenty empty skill bar slots: a new route has none of the old route's skills.</summary>
    public const string EmptyMainQuickBarKeys = "-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1|-1";

    /// <summary>No aura chosen.</summary>
    public const string EmptyOtherQuickBarKeys = "-1_0";

    public static void ReceiveFactionRouteChanged(int cmdID, byte[] bytes, int length)
    {
        var change = DataHelper.BytesToObject<RoleFactionChanged>(bytes, 0, length);
        if (change is null || OwnOrRefreshFace(change) is not { } own) return;
        own.FactionID = change.FactionID;
        own.SubID = change.RouteID;
        own.PhePhai = change.PhePhai;
        PlayZone? zone = PlayZone.Instance;
        zone?.UpdateLeaderRoleFaction();
        RedrawLeaderNameColor(own);
        own.MainQuickBarKeys = EmptyMainQuickBarKeys;
        zone?.UIBottomBar?.UISkillBar?.RefreshSkillIcon();
        own.OtherQuickBarKeys = EmptyOtherQuickBarKeys;
        zone?.UIBottomBar?.UISkillBar?.RefreshAruaIcon();
    }

    /// <summary>Leaving the faction side keeps the faction, the route and the skill bar.</summary>
    public static void ReceiveLeaveFaction(int cmdID, byte[] bytes, int length)
    {
        var change = DataHelper.BytesToObject<RoleFactionChanged>(bytes, 0, length);
        if (change is null || OwnOrRefreshFace(change) is not { } own) return;
        own.PhePhai = change.PhePhai;
        RedrawLeaderNameColor(own);
    }

    /// <summary>The player's own record when the change is the player's; otherwise the role's face is refreshed.</summary>
    private static RoleData? OwnOrRefreshFace(RoleFactionChanged change)
    {
        if (IsOwn(change.RoleID)) return Own;
        PlayZone.Instance?.NotifyRoleFace(change.RoleID, -1, false);
        return null;
    }

    private static void RedrawLeaderNameColor(RoleData own) =>
        ZyGlobal.FindSpriteByID(own.RoleID)?.ComponentCharacter?.UpdateNameColor();
}
