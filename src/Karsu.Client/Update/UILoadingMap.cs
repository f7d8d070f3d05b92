using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Update;

/// <summary>
/// The map loading screen of every map change: it removes the previous map, builds the new map's root
/// objects with the map view under them, and mirrors the map's progress until the map says it is ready.
/// </summary>
public sealed class UILoadingMap : Behaviour
{
    public const string TemplateName = "LoadingMap/UILoadingMap";
    public const string EmptySceneName = "Empty Scene";

    public Label? UIText_ProgressBarText { get; set; }

    public Label? UIText_ProgresBarPercentText { get; set; }

    public Slider? UISlider_ProgressBar { get; set; }

    /// <summary>Set on the template; nothing reads it.</summary>
    public bool EnableDebug { get; set; }

    /// <summary>Run one frame after the map's loading was started.</summary>
    public Action? StartLoading { get; set; }

    /// <summary>Run when the map reports that it is ready.</summary>
    public Action? WorkFinished { get; set; }

    /// <summary>Run when the window is destroyed.</summary>
    public Action? DoDestroy { get; set; }

    public int MapCode { get; set; }

    /// <summary>Registers the screen's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UILoadingMap>(TemplateName, root =>
        {
            root.Stretch();
            root.With<Image>(i => i.Color = LoadingScreens.BackgroundColor);
            root.Label("UIText_ProgressBarText", "", 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0.5f).At(0, -24).Size(LoadingScreens.BarWidth, 32));
            LoadingScreens.ProgressBar(root, "UISlider_ProgressBar", 0.5f, 20);
            root.Label("UIText_ProgresBarPercentText", "", 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0.5f).At(0, 60).Size(200, 32));
        });
    }

    /// <summary>Starts building the map; the screen flow calls it once it has set the map and the callbacks.</summary>
    public void BeginLoad2DMapRes() => StartTask(BuildMap());

    public void Report(int percent)
    {
        if (UIText_ProgresBarPercentText is not null) UIText_ProgresBarPercentText.Text = string.Format("{0}%", percent);
        UISlider_ProgressBar?.SetValueWithoutNotify(percent / 100f);
    }

    protected override void Awake()
    {
        if (UIText_ProgresBarPercentText is not null) UIText_ProgresBarPercentText.Text = "0%";
        UISlider_ProgressBar?.SetValueWithoutNotify(0);
    }

    protected override void OnDestroy() => DoDestroy?.Invoke();

    private IEnumerator BuildMap()
    {
        Super.DestroyCurrentMap();
        yield return null;

        var root = new GameObject(Super.MapRootName);
        root.Transform.LocalPosition = Vector3.Zero;
        var empty = new GameObject(EmptySceneName);
        empty.Transform.SetParent(root.Transform, worldPositionStays: false);
        empty.Transform.LocalPosition = Vector3.Zero;
        var map = empty.AddComponent<Map>();
        Global.CurrentMap = map;
        map.MapCode = MapCode;
        var role = Global.Data?.RoleData;
        map.LeaderPosition = role is null ? Vector2.Zero : new Vector2(role.PosX, role.PosY);
        map.ReportProgress = Report;
        map.UpdateProgressText = text =>
        {
            if (UIText_ProgressBarText is not null) UIText_ProgressBarText.Text = text;
        };
        map.Finish = () => WorkFinished?.Invoke();
        map.Load();
        yield return null;

        StartLoading?.Invoke();
    }
}
