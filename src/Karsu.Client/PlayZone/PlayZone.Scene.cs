using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Settings;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Client.PlayZones;

/// <summary>
/// Entering the game on the play zone's first run, the scene made for it and stepped every frame, the role face
/// kept in step with the leader and the radar map named after the map.
/// </summary>
public sealed partial class PlayZone
{
    public const string RadarMapErrorTitle = "Lỗi phát sinh";
    public const string RadarMapErrorPrefix = "Lỗi phát sinh khi tải bản đồ thu nhỏ của bản đồ: ";
    public const string RadarMapErrorSuffix = ". Hãy báo lại với hỗ trợ, sau đó ấn OK để bỏ qua";

    /// <summary>Milliseconds between two refreshes of the role face at the least.</summary>
    public const long RoleFaceIntervalMs = 200;

    private long _lastTickRefreshRoleFace;

    /// <summary>Client milliseconds of the last role face refresh.</summary>
    public long lastTickRefreshRoleFace => _lastTickRefreshRoleFace;

    /// <summary>Milliseconds of the mini chat's last click that moved the leader.</summary>
    public long LastClickMoveTicks { get; set; }

    public int RefreshClickMoveAfterTicks { get; set; } = 500;

    public UIRadarMap? UIRadarMap => Windows.UIRadarMap.Current;

    /// <summary>
    /// The play screen, the scene, the radar map and the connection's events, then the role's map and the request
    /// to start play on it.
    /// </summary>
    public void EnterGame()
    {
        InitializeGameInterface();
        InitializeGameScene();
        InitRadarMap();
        InitNetwork();
        // Without a role record there is no map to load and no role to start play for.
        if (Global.Data?.RoleData is not { } role) return;
        LoadScene(role.MapCode, role.PosX, role.PosY, role.RoleDirection);
        StartPlayGame();
    }

    /// <summary>A new scene for this game, also the game data's.</summary>
    public void InitializeGameScene()
    {
        scene = new GScene();
        if (Global.Data is { } data) data.GameScene = scene;
    }

    /// <summary>Clears the scene, loads the map with the leader at that position and facing, then names the radar map.</summary>
    public override void LoadScene(int mapCode, int leaderX, int leaderY, double direction)
    {
        ClearScene();
        base.LoadScene(mapCode, leaderX, leaderY, direction);
        LoadRadarMap();
    }

    /// <summary>The radar map on the main root, made afresh.</summary>
    public void InitRadarMap()
    {
        Windows.UIRadarMap.Close();
        if (Global.MainCanvas is null) return;
        if (Windows.UIRadarMap.Open(bind: radar => radar.GoToLocalMap = ShowWorldNavigationWindow) is null) return;
        StartRadarCamera();
        LoadRadarMap();
    }

    /// <summary>The radar camera draws the minimap's layer into a picture of the radar's size, which the radar shows.</summary>
    private static void StartRadarCamera()
    {
        if (Global.RadarMapCamera is not { } camera) return;
        camera.TargetTexture ??= new Engine.Rendering.RenderTexture((int)UIRadarMap.MinimapSize, (int)UIRadarMap.MinimapSize, 16, "RadarMap");
        camera.CullingMask = 1 << Objects.Map.RadarMapLayer;
        camera.OrthographicSize = UIRadarMap.MinimapSize / 2;
        camera.Enabled = true;
    }

    /// <summary>Names the radar map after the scene's map; a failure is shown, and play goes on.</summary>
    public void LoadRadarMap()
    {
        if (UIRadarMap is not { } radar || scene is not { } current) return;
        try
        {
            if (Loader.Maps.TryGetValue(current.MapCode, out var map)) radar.MapName = map.Name;
            radar.Refresh();
        }
        catch (Exception e)
        {
            ZyDebug.LogException(e);
            ZyGlobal.ShowMessageBox(RadarMapErrorTitle, RadarMapErrorPrefix + e.Message + RadarMapErrorSuffix, true);
        }
    }

    /// <summary>The map window, from the radar map, filled for the current map; a kept one is filled again and shown.</summary>
    public void ShowWorldNavigationWindow() => Windows.UILocalMap.Open(FillLocalMap);

    private void FillLocalMap(UILocalMap map)
    {
        var data = Global.CurrentMapData;
        map.ListNPCs = data?.NpcList ?? [];
        map.ListGrowPoint = data?.GrowPointList ?? [];
        map.ListTeleport = data?.Teleport ?? [];
        map.ListTrainArea = data?.MonsterList ?? [];
        map.ListZone = data?.Zone ?? [];
        map.LocalMapSprite = Global.CurrentMap?.LocalMapSprite;
        map.RealMapSize = data?.RealMapSize ?? System.Numerics.Vector2.Zero;
        map.GoToMap = static code => ZyGlobal.QuestAutoFindPathToMap(code, null);
        // The walk stays on the map the role stands on, as the path finder reads it.
        map.LocalMapClicked = static point =>
        {
            if (Global.Data?.RoleData is { } role) ZyGlobal.QuestAutoFindPath(role.MapCode, (int)point.X, (int)point.Y, null);
        };
        map.RequestSpecialMonsters = Zy_TCPHandler.SendUpdateLocalMapSpecialMonster;
        map.Visible = true;
        map.Refresh();
    }

    /// <summary>The item pop-up, which the item information calls open one at a time.</summary>
    public void CloseUISuperToolTip() => ZyGlobal.CloseItemInfo();

    /// <summary>Only hides the map window: it is kept for the next opening.</summary>
    public void CloseWorldNavigationWindow()
    {
        if (UILocalMap is { } map) map.Visible = false;
        Windows.UILocalMap.Hide();
    }

    /// <summary>The role face at most every 200 ms, then the scene's frame step.</summary>
    protected override void OnUpdate()
    {
        long now = ZyGlobal.GetCurrentTimeMilis();
        long since = now - _lastTickRefreshRoleFace;
        // A clock set back gives a negative span: due at once, or the face would stand still until the clock caught up.
        if (since >= RoleFaceIntervalMs || since < 0)
        {
            _lastTickRefreshRoleFace = now;
            RefreshRoleFace();
        }
        scene?.OnRenderScene();
    }

    /// <summary>Copies the leader's life, mana and stamina into the role face.</summary>
    public void RefreshRoleFace()
    {
        if (UIRolePart is not { } face || Global.Data?.RoleData is not { } role) return;
        (face.HP, face.HPMax, face.MP, face.MPMax) = (role.CurrentHP, role.MaxHP, role.CurrentMP, role.MaxMP);
        (face.Vitality, face.VitalityMax) = (role.CurrentStamina, role.MaxStamina);
    }
}
