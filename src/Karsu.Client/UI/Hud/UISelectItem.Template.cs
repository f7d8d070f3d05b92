using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Hud;

public sealed partial class UISelectItem
{
    public const string TemplateName = "MainGame/MainUI/UISelectItem";

    /// <summary>Registers the chooser's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UISelectItem>(TemplateName, Build);
    }

    /// <summary>The chooser's parts; a window that holds a chooser of its own builds one with this too.</summary>
    internal static void Build(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "", 360, 420);
        content.VerticalStack("UIList_Items", 6, default, list =>
        {
            list.Stretch();
            list.RowTemplate<UISelectItem_ButtonItem>("UIButton_ItemTemplate", row =>
            {
                row.Size(336, 44).With<Image>(i => i.Color = UiBlocks.RowColor).With<Button>();
                row.Label("UIText_Name", "", 18, TextAnchor.MiddleLeft, build: t => t.Stretch(12, 0, 12, 0));
            });
        });
    }
}
