using System.Collections;
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// The radar map of the play screen: the minimap round the leader as the radar camera sees it, the map's name,
/// the leader's cell (and world position for game masters) and the way to the map window.
/// </summary>
public sealed partial class UIRadarMap : Behaviour
{
    public const string TextNoLocalMap = "Ở đây không được sử dụng bản đồ khu vực!";

    /// <summary>Seconds between two refreshes of the position texts.</summary>
    public const float PositionRefreshSeconds = 0.1f;

    /// <summary>Game masters of this level see the world position too.</summary>
    public const int DebugGMAuth = 1;

    public Label? UIText_MapName { get; set; }

    public Label? UIText_Position { get; set; }

    public Label? UIText_DebugWorldPos { get; set; }

    public Button? UIButton_ToLocalMap { get; set; }

    /// <summary>The radar camera's picture.</summary>
    public Image? UIImage_Minimap { get; set; }

    public Image? UIImage_MaskInvisibleMinimap { get; set; }

    public float AnimationDuration { get; set; } = 2f;

    /// <summary>The player asks for the map window.</summary>
    public Action? GoToLocalMap { get; set; }

    /// <summary>Raised by the radar's target chooser, which this screen does not offer.</summary>
    public Action<GoodsData>? UseItem { get; set; }

    public Action<List<GoodsData>>? ItemSelected { get; set; }

    private TaskHandle? _positionTask;
    private Texture? _shownTexture;

    public string MapName
    {
        get => UIText_MapName?.Text ?? "";
        set
        {
            if (UIText_MapName is { } text) text.Text = value ?? "";
        }
    }

    /// <summary>The leader's cell as shown.</summary>
    public string PositionText => UIText_Position?.Text ?? "";

    /// <summary>The leader's world position as shown to game masters.</summary>
    public string DebugWorldPosText => UIText_DebugWorldPos?.Text ?? "";

    /// <summary>Shows the mask over the minimap where the map allows none, and takes up the radar camera's picture.</summary>
    public void Refresh()
    {
        UIImage_MaskInvisibleMinimap?.GameObject.SetActive(!CurrentMapShowsMinimap());
        ShowCameraPicture();
    }

    protected override void Awake()
    {
        if (UIButton_ToLocalMap is { } button) button.Clicked += ButtonToLocalMap_Clicked;
        UIText_DebugWorldPos?.GameObject.SetActive(Global.Data?.RoleData?.GMAuth == DebugGMAuth);
    }

    protected override void OnEnable() => _positionTask = StartTask(RefreshPosition());

    protected override void OnDisable()
    {
        if (_positionTask is { } task) StopTask(task);
        _positionTask = null;
    }

    public void ButtonToLocalMap_Clicked()
    {
        if (!CurrentMapShowsMinimap())
        {
            ZyGlobal.AddNotification(TextNoLocalMap);
            return;
        }
        GoToLocalMap?.Invoke();
    }

    /// <summary>Writes the leader's cell (and world position for game masters) when there is a leader on a map.</summary>
    public void RefreshPositionText()
    {
        if (Global.Data?.Leader is not { } leader || Global.CurrentMapData is null) return;
        var world = leader.PositionInVector2;
        var grid = ZyGlobal.WorldPositionToGridPosition(world.X, world.Y);
        if (UIText_Position is { } position)
            position.Text = string.Format(CultureInfo.InvariantCulture, "{0},{1}", (int)grid.X, (int)grid.Y);
        if (Global.Data.RoleData?.GMAuth == DebugGMAuth && UIText_DebugWorldPos is { } debug)
            debug.Text = string.Format(CultureInfo.InvariantCulture, "{0},{1}", (int)world.X, (int)world.Y);
    }

    private IEnumerator RefreshPosition()
    {
        while (true)
        {
            try
            {
                RefreshPositionText();
                ShowCameraPicture();
            }
            catch (Exception e)
            {
                ZyDebug.LogException(e);
            }
            yield return Wait.Seconds(PositionRefreshSeconds);
        }
    }

    private void ShowCameraPicture()
    {
        if (UIImage_Minimap is not { } image || Global.RadarMapCamera?.TargetTexture is not { } texture) return;
        if (ReferenceEquals(texture, _shownTexture)) return;
        _shownTexture = texture;
        image.Sprite = Sprite.Create(texture);
        image.Color = Color.White;
    }

    private static bool CurrentMapShowsMinimap() =>
        Global.Data?.GameScene is { } scene && Loader.Maps.TryGetValue(scene.MapCode, out var map) && map.ShowMiniMap;
}
