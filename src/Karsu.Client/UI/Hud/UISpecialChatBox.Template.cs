using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UISpecialChatBox
{
    public const string TemplateName = "MainGame/MainUI/UISpecialChatBox";

    /// <summary>Registers the box's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UISpecialChatBox>(TemplateName, root =>
        {
            // A band across the top middle of the play screen, below the streak counter's place.
            root.Anchor(0.5f, 0).At(0, 200).Size(640, 56);
            root.With<Image>(i =>
            {
                i.Color = UiBlocks.FrameColor with { A = 0.8f };
                i.RaycastTarget = false;
            });
            root.Label("UIText_Content", "", 18, TextAnchor.MiddleCenter, build: t => t.Stretch(10, 4, 10, 4));
        });
    }
}
