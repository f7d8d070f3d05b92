using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIInputEquipAndMaterials
{
    public const string TemplateName = "MainGame/UIInputEquipAndMaterials";

    public Button? UIButton_Close { get; set; }

    public UIItemBox? UI_EquipBox { get; set; }

    public UIItemBox? UI_ItemTemplate { get; set; }

    public Label? UIText_Title { get; set; }

    public Label? UIText_Description { get; set; }

    public Label? UIText_OtherDetail { get; set; }

    public Button? UIButton_OK { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    /// <summary>The parent of the material slots: the slot template's parent.</summary>
    public Transform? transformMaterialList => UI_ItemTemplate?.Transform.Parent;

    /// <summary>The item dialog's parts with the equipment slot between the texts and the material slots.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = InputDialogTemplate.Build(root, 224);
        UIItemBox.Slot(content, "UI_EquipBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0.5f, 0).At(InputDialogTemplate.PanelWidth / 2, 148));
    }
}
