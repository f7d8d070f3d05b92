using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UIBottomBar
{
    public const string TemplateName = "MainGame/MainUI/UIBottomBar";

    /// <summary>Registers the bar's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIBottomBar>(TemplateName, root =>
        {
            root.Stretch();
            root.Child("UISkillBar", UISkillBar.Build);
        });
    }
}
