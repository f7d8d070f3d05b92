using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIReforgeGoldFactionEquip
{
    public const string TemplateName = "MainGame/UIReforgeGoldFactionEquip";

    public UIItemBox? UI_EquipBox { get; set; }

    public Label? UIText_Title { get; set; }

    public Label? UIText_Description { get; set; }

    public Label? UIText_OtherDetail { get; set; }

    /// <summary>The reforge sets the ticked lines take.</summary>
    public Label? UIText_Cost { get; set; }

    /// <summary>The hidden row the rows are copied from; its parent is the row list.</summary>
    public UIReforgeGoldFactionEquip_Row? UI_RowTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_OK { get; set; }

    public Button? UIButton_Close { get; set; }

    /// <summary>The item slot and its texts, two columns of attribute rows and the button beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root) =>
        AttributeRowTemplates.Window<UIReforgeGoldFactionEquip_Row>(root, "Tẩy luyện trang bị Hoàng Kim", "UI_EquipBox", ["UIText_Title", "UIText_Description", "UIText_OtherDetail", "UIText_Cost"], row =>
        {
            row.Toggle("UIToggle", "", build: t => t.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0).Size(28, 28));
            AttributeRowTemplates.Cell(row, "UIText_Name", 36, 2, 170);
            AttributeRowTemplates.Cell(row, "UIText_Min", 36, 28, 80);
            AttributeRowTemplates.Cell(row, "UIText_Max", 120, 28, 80);
        });
}
