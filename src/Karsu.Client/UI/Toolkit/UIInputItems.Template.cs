using Karsu.Client.UI.Character;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Toolkit;

public sealed partial class UIInputItems
{
    public const string TemplateName = "MainGame/UIInputItems";

    public Button? UIButton_Close { get; set; }

    public UIItemBox? UI_ItemTemplate { get; set; }

    public Label? UIText_Title { get; set; }

    public Label? UIText_Description { get; set; }

    public Label? UIText_OtherDetail { get; set; }

    public Button? UIButton_OK { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    /// <summary>The parent of the item slots: the slot template's parent.</summary>
    public Transform? transformMaterialList => UI_ItemTemplate?.Transform.Parent;

    /// <summary>Registers the dialog's template once; a template already registered stands.</summary>
    public static void RegisterTemplate()
    {
        if (Templates.IsRegistered(CanvasManager.TemplateRoot + TemplateName)) return;
        UiTemplates.RegisterWindow<UIInputItems>(TemplateName, root => InputDialogTemplate.Build(root, 150));
    }
}
