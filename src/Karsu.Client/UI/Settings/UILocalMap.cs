namespace Karsu.Client.UI.Settings;

/// <summary>The map window of the current map.</summary>
public sealed class UILocalMap
{
    public bool Visible { get; set; }

    public int NPCTaskStateRefreshes { get; private set; }

    /// <summary>Redraws the NPC task marks from <c>RoleData.NPCTaskStateList</c>.</summary>
    public void RefreshNPCTaskStates() => NPCTaskStateRefreshes++;

    /// <summary>Where the leader's walk ends, in world pixels.</summary>
    public System.Numerics.Vector2 FlagPos { get; private set; }

    public void UpdateLocalMapFlagPos(System.Numerics.Vector2 worldPosition) => FlagPos = worldPosition;
}
