/*
 * Shows percent, bar and version while a LoadConfig component does the loading on a game object of
 * its own. Start resets the widgets, adds the loader and hands it Report and Finish; Finish waits
 * one second and then runs NextStep. The screen does not remove itself, so that is left to whoever
 * sets NextStep.
 */
using System.Collections;
using Karsu.Client.Config;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Update;

/// <summary>The game loading screen: runs the configuration loading task, mirrors its progress and leads on when it ends.</summary>
public sealed class UILoadingGame : Behaviour
{
    public const string TemplateName = "LoadingGame/UILoadingGame";

    private const float FinishWaitSeconds = 1f;

    public Label? UIText_LoadingPercent { get; set; }

    public Slider? UISlider_LoadingProgressBar { get; set; }

    public Label? UIText_VersionText { get; set; }

    /// <summary>Run once loading is over.</summary>
    public Action? NextStep { get; set; }

    /// <summary>Registers the screen's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UILoadingGame>(TemplateName, root =>
        {
            root.Stretch();
            root.With<Image>(i => i.Color = LoadingScreens.BackgroundColor);
            // The names given to the bar and labels equal the widget properties above, so a rename
            // has to be made in both places.
            LoadingScreens.ProgressBar(root, "UISlider_LoadingProgressBar", 0.5f, 20);
            root.Label("UIText_LoadingPercent", "", 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0.5f).At(0, 60).Size(200, 32));
            root.Label("UIText_VersionText", "", 16, TextAnchor.MiddleRight, UiBlocks.HintColor, l => l.Anchor(1, 1).At(-16, -12).Size(300, 24));
        });
    }

    /// <summary>Percent text and bar of a report of <paramref name="percent"/>.</summary>
    public void Report(int percent)
    {
        // The value is not clamped; 50 gives the text 50% and a bar at 0.5.
        if (UIText_LoadingPercent is not null) UIText_LoadingPercent.Text = percent + "%";
        UISlider_LoadingProgressBar?.SetValueWithoutNotify(percent / 100f);
    }

    public void Finish() => StartTask(FinishAfterWait());

    protected override void Start()
    {
        if (UIText_LoadingPercent is not null) UIText_LoadingPercent.Text = "0%";
        UISlider_LoadingProgressBar?.SetValueWithoutNotify(0);
        if (UIText_VersionText is not null) UIText_VersionText.Text = string.Format("{0}", MainGame.Instance?._Version ?? "");
        var loader = new GameObject(LoadConfig.ObjectName).AddComponent<LoadConfig>();
        // The callbacks are attached only after AddComponent returns, so a report made during that
        // call would not reach the screen.
        loader.OnProgressBarReport = Report;
        loader.OnLoadFinish = Finish;
    }

    private IEnumerator FinishAfterWait()
    {
        yield return Wait.Seconds(FinishWaitSeconds);
        // Read after the wait, so NextStep may be set until then; when null, nothing follows.
        NextStep?.Invoke();
    }
}
