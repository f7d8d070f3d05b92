using Karsu.Client.Core;
using Karsu.Drawing;

namespace Karsu.Client.World;

public partial class GScene
{
    /// <summary>The loaded map's data; null before the first map load.</summary>
    public GMapData? CurrentMapData { get; set; }

    /// <summary>Whether the world point is walkable on the current map.</summary>
    public virtual bool CanMoveByWorldPos(Point worldPos) => true;

    /// <summary>Walks the leader into range of the NPC and opens its dialog.</summary>
    public virtual void NPCClick(GSprite npc)
    {
    }

    /// <summary>Walks the leader to the player's stall and asks to see it.</summary>
    public virtual void PlayerShopClick(GSprite sprite)
    {
    }

    /// <summary>Selects another player; one keeping a stall also opens it.</summary>
    public virtual void OtherRoleClick(GSprite sprite)
    {
        SetSelectTarget(sprite);
        ZyGlobal.IsClickOnTarget = true;
        if (!string.IsNullOrEmpty(sprite.RoleData?.StallName)) PlayerShopClick(sprite);
    }
}
