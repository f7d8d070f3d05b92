using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIRadarMap
{
    public const string TemplateName = "MainGame/MainUI/UIRadarMap";

    /// <summary>Registers the radar's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIRadarMap>(TemplateName, root =>
        {
            // The top right corner of the play screen.
            root.Anchor(1, 0).Pivot(1, 0).At(-12, 12).Size(220, 250);
            root.With<Image>(i => i.Color = UiBlocks.FrameColor);
            root.Button("UIButton_LocalMap", "", 200, 200, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -10));
            root.Label("UIText_MapName", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor,
                t => t.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(210, 30));
        });
    }
}
