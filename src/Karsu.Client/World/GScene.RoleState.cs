using Karsu.Client.Core;
using Server.Data;

namespace Karsu.Client.World;

/// <summary>Changes of a role's equipment, PK state and the quest marks of NPCs that the server reports.</summary>
public partial class GScene
{
    /// <summary>Redraws that role with its current equipment list.</summary>
    public void ServerChangeCode(int roleID) => FindSprite(roleID)?.ComponentCharacter?.ReloadAnimation();

    /// <summary>
    /// Applies a role's new PK mode to its record; the third value of the command travels with it unread.
    /// </summary>
    public void ServerChangePKMode(int roleID, int pkMode, int value)
    {
        if (RoleRecord(roleID) is { } role) role.PKMode = pkMode;
    }

    public void ServerChangePKValue(int roleID, int pkValue)
    {
        if (RoleRecord(roleID) is { } role) role.PKValue = pkValue;
    }

    /// <summary>Every NPC of that resource id on the map shows the quest mark of the state.</summary>
    public void ServerUpdateNPCTaskState(int npcID, int state)
    {
        foreach (var npc in ZyGlobal.FindSpritesByResID(npcID))
            ZyGlobal.ShowNPCTaskState(npc, state);
    }

    // The player's own record for the player, else the record of a role in view; none when unknown.
    private static RoleData? RoleRecord(int roleID)
    {
        var data = Global.Data;
        if (data is null) return null;
        if (data.RoleData is { } own && own.RoleID == roleID) return own;
        return data.OtherRoles.GetValueOrDefault(roleID);
    }
}
