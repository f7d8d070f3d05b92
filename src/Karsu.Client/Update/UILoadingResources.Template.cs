/*
 * Lays out the resource loading screen: a centred panel with text, bar and progress line for the
 * current item, then bar and text for the totals, and a hint below. The widget names match the
 * properties that the download code writes to, so both have to be renamed together.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Update;

public sealed partial class UILoadingResources
{
    public const string TemplateName = "LoadingResources/UILoadingResources";

    /// <summary>Registers the screen's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        // The lookup needs the full key with TemplateRoot in front, whereas RegisterWindow is
        // given the bare name.
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UILoadingResources>(TemplateName, root =>
        {
            root.Stretch();
            root.With<Image>(i => i.Color = LoadingScreens.BackgroundColor);
            root.Child("Panel", panel =>
            {
                // The last row has offset 240 and height 32, which stays within the 300; further
                // rows need a taller panel.
                panel.Anchor(0.5f, 0.5f).Size(LoadingScreens.BarWidth, 300);
                panel.Label("UIText_DownloadInfo", "", 20, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).At(0, 20).Size(LoadingScreens.BarWidth, 32));
                LoadingScreens.ProgressBar(panel, "UISlider_CurrentProgress", 0, 60);
                panel.Label("UIText_DownloadProgress", "", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).At(0, 96).Size(LoadingScreens.BarWidth, 28));
                LoadingScreens.ProgressBar(panel, "UISlider_TotalDownloadedProgress", 0, 150);
                panel.Label("UIText_TotalDownloadedProgress", "", 18, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).At(0, 186).Size(LoadingScreens.BarWidth, 28));
                panel.Label("UIText_Hint", "", 20, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Anchor(0.5f, 0).At(0, 240).Size(LoadingScreens.BarWidth, 32));
            });
        });
    }
}
