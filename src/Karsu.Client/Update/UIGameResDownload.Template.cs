/*
 * Builds the node tree of the map pack window in code: a button with a percent text, and a panel
 * for pack details, awards, progress and actions. The class's Refresh connects the button to the
 * panel and the panel's actions to the download. The top nodes carry the same names as the
 * properties UIButton, UIText_ProgressText and UI_DownloadBox, so rename them together.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.Update;

public sealed partial class UIGameResDownload
{
    public const string TemplateName = "MainGame/UIGameResDownload";

    /// <summary>Registers the window's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIGameResDownload>(TemplateName, root =>
        {
            root.Anchor(1, 0).Pivot(1, 0).At(-20, 140).Size(96, 96);
            root.Button("UIButton", "Tải", 96, 64, b => b.Anchor(0.5f, 0).At(0, 0));
            // Only a starting text; Refresh replaces it with 0% or 100%, depending on whether
            // packs are still listed.
            root.Label("UIText_ProgressText", "0%", 16, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).At(0, 66).Size(96, 26));
            root.Child("UI_DownloadBox", panel =>
            {
                panel.Anchor(1, 0).Pivot(1, 0).At(-110, 0).Size(560, 420);
                panel.With<Image>(i => i.Color = UiBlocks.FrameColor with { A = 1f });
                panel.Button("UIButton_Close", "X", 40, 40, b => b.Anchor(1, 0).At(-26, 6));
                panel.Label("UIText_DownloadInfo", "", 17, TextAnchor.UpperLeft, build: l => l.Anchor(0.5f, 0).At(0, 56).Size(520, 96));
                panel.HorizontalStack("AwardsList", 8, default, list =>
                {
                    list.Anchor(0.5f, 0).At(0, 160).Size(520, 64);
                    list.RowTemplate<UIItemBox>("UIItemBox", slot => UIItemBox.BuildParts(slot.Size(60, 60)));
                });
                // Shifted left to leave room for the percent text: the bar spans -250 to 190
                // around the centre, the text 205 to 275.
                panel.Slider("UISlider_DownloadProgress", 440, 24, s => s.Anchor(0.5f, 0).At(-30, 240));
                panel.Label("UIText_DownloadPercent", "0%", 16, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).At(240, 240).Size(70, 24));
                panel.Label("UIText_DownloadedFiles", "", 17, TextAnchor.MiddleCenter, build: l => l.Anchor(0.5f, 0).At(0, 280).Size(520, 28));
                panel.Button("UIButton_Download", "Tải xuống", 150, 44, b => b.Anchor(0.5f, 1).At(-90, -14));
                panel.Button("UIButton_DownloadLater", "Để sau", 150, 44, b => b.Anchor(0.5f, 1).At(90, -14));
                // Overlaps both buttons above by 60 units, since their 150-wide shapes leave a gap
                // of just 30; the layout suits showing either this one or that pair.
                panel.Button("UIButton_GetAward", "Nhận", 150, 44, b => b.Anchor(0.5f, 1).At(0, -14));
                panel.With<UIGameResDownload_Box>();
                // The panel starts closed, and clicking UIButton toggles it once Refresh has wired
                // the window.
                panel.Hidden();
            });
        });
    }
}
