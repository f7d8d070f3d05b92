/*
 * Replaces the current map with a newly built one and shows how far its load has come.
 * BeginLoad2DMapRes starts BuildMap as a task, which drops the old root, puts a Map under a new
 * one, and ties the map's callbacks to the labels, the slider and WorkFinished before calling
 * Load. MapCode is read only after the task's first yield, so it has to be set by then.
 */
using System.Collections;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Objects;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.World;

/// <summary>The map loading screen: rebuilds the map's root object, starts the map's load and shows its progress.</summary>
public sealed class UILoadingMap : Behaviour
{
    public const string TemplateName = "LoadingMap/UILoadingMap";
    public const string EmptySceneName = "Empty Scene";

    public Label? UIText_ProgressBarText { get; set; }

    public Label? UIText_Percent { get; set; }

    public Slider? UISlider_Progress { get; set; }

    public int MapCode { get; set; }

    /// <summary>Runs one frame after the map's load was started.</summary>
    public Action? StartLoading { get; set; }

    /// <summary>Runs when the map reports that it is ready.</summary>
    public Action? WorkFinished { get; set; }

    public Action? DoDestroy { get; set; }

    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UILoadingMap>(TemplateName, root =>
        {
            root.Stretch();
            root.With<Image>(i => i.Color = Color.Black);
            root.Label("UIText_ProgressBarText", "", 20, TextAnchor.MiddleCenter, build: t => t.Anchor(0.5f, 1).At(0, -120).Size(800, 32));
            root.Slider("UISlider_Progress", 800, 18, s => s.Anchor(0.5f, 1).At(0, -80));
            root.Label("UIText_Percent", "0%", 18, TextAnchor.MiddleCenter, build: t => t.Anchor(0.5f, 1).At(0, -50).Size(200, 28));
        });
    }

    public void BeginLoad2DMapRes() => StartTask(BuildMap());

    public void Report(int percent)
    {
        if (UIText_Percent is not null) UIText_Percent.Text = percent + "%";
        // The slider takes a fraction: 45 shows "45%" and sets 0.45. Dividing by 100 without the f
        // would give 0 for everything below 100.
        if (UISlider_Progress is not null) UISlider_Progress.Value = percent / 100f;
    }

    protected override void OnDestroy() => DoDestroy?.Invoke();

    private IEnumerator BuildMap()
    {
        Super.DestroyCurrentMap();
        // The new root carries the name that DestroyCurrentMap searches for, so a frame passes
        // between removing the old one and creating its successor.
        yield return null;
        var root = new GameObject(Super.MapRootName);
        var empty = new GameObject(EmptySceneName);
        empty.Transform.SetParent(root.Transform, worldPositionStays: false);
        var map = empty.AddComponent<Map>();
        Global.CurrentMap = map;
        map.MapCode = MapCode;
        var role = Global.Data?.RoleData;
        // Without role data the map loads around (0, 0).
        map.LeaderPosition = role is null ? Vector2.Zero : new Vector2(role.PosX, role.PosY);
        map.ReportProgress = Report;
        map.UpdateProgressText = text =>
        {
            if (UIText_ProgressBarText is not null) UIText_ProgressBarText.Text = text;
        };
        // WorkFinished is looked up when the map finishes, so a handler set after this line still
        // runs, and none at all is fine.
        map.Finish = () => WorkFinished?.Invoke();
        map.Load();
        yield return null;
        StartLoading?.Invoke();
    }
}
