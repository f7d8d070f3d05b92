using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Settings;

/// <summary>The map window of the current map.</summary>
public sealed partial class UILocalMap : Behaviour
{
    public Action? Close { get; set; }

    public bool Visible { get; set; }

    public int NPCTaskStateRefreshes { get; private set; }

    /// <summary>Redraws the NPC task marks from <c>RoleData.NPCTaskStateList</c>.</summary>
    public void RefreshNPCTaskStates() => NPCTaskStateRefreshes++;

    /// <summary>The special monsters of the map the local map tab shows.</summary>
    public List<LocalMapMonsterData> SpecialMonsters { get; private set; } = [];

    public void UpdateSpecialMonsterList(List<LocalMapMonsterData> monsters) => SpecialMonsters = monsters;

    /// <summary>Where the leader's walk ends, in world pixels.</summary>
    public System.Numerics.Vector2 FlagPos { get; private set; }

    public void UpdateLocalMapFlagPos(System.Numerics.Vector2 worldPosition) => FlagPos = worldPosition;
}
