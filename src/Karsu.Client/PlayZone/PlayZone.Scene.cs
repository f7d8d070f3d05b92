using Karsu.Client.Core;
using Karsu.Client.World;

namespace Karsu.Client.PlayZones;

/// <summary>The scene of the game: made when the play zone starts, loaded with the role's map and stepped every frame.</summary>
public sealed partial class PlayZone
{
    /// <summary>Clears the scene, then loads the map with the leader at that position and facing.</summary>
    public override void LoadScene(int mapCode, int leaderX, int leaderY, double direction)
    {
        ClearScene();
        base.LoadScene(mapCode, leaderX, leaderY, direction);
    }

    protected override void OnStart()
    {
        InitManagers();
        InitBottomBar();
        // The role's stored view size, glow and display switches take effect before its map is built.
        ExecuteSystemSettings();
        var data = Global.Data;
        if (data is null) return;
        scene ??= data.GameScene ??= new GScene();
        if (data.RoleData is not { } role) return;
        LoadScene(role.MapCode, role.PosX, role.PosY, role.RoleDirection);
        StartPlayGame();
    }

    protected override void OnUpdate() => scene?.OnRenderScene();
}
