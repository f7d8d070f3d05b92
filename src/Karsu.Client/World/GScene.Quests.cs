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

    /// <summary>A click on a monster or a carriage, already the selected target.</summary>
    public virtual void MonsterClick(GSprite monster)
    {
    }

    /// <summary>A click on a pet, already the selected target.</summary>
    public virtual void PetClick(GSprite pet)
    {
    }
}
