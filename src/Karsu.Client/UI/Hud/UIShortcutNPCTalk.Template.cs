using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIShortcutNPCTalk
{
    public const string TemplateName = "MainGame/MainUI/UIShortcutNPCTalk";

    /// <summary>The talk icon on the button, in the play screen's own atlas.</summary>
    public const string TalkSprite = "Shortcut_Talk";

    /// <summary>Registers the shortcut's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIShortcutNPCTalk>(TemplateName, root =>
        {
            // Above the mini chat, left of the skill bar's column of buttons.
            root.Anchor(1, 1).Pivot(1, 1).At(-640, -240).Size(200, 56);
            root.Child("UIPanel_Shortcut", panel =>
            {
                panel.Stretch();
                panel.Button("UIButton", "", 200, 56, b =>
                {
                    b.Stretch();
                    HudPictures.MainPicture(b.Child("UIImage_TalkIcon", i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(36, 36)), TalkSprite);
                    b.Label("UIText_NPCName", "", 18, TextAnchor.MiddleCenter, UiBlocks.TitleColor, l => l.Stretch(48, 0, 8, 0));
                });
            });
        });
    }
}
