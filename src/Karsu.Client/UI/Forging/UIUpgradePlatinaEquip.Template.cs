using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIUpgradePlatinaEquip
{
    public const string TemplateName = "MainGame/UIUpgradePlatinaEquip";

    public UIItemBox? UI_EquipBox { get; set; }

    public Label? UIText_Title { get; set; }

    public Label? UIText_Description { get; set; }

    public Label? UIText_OtherDetail { get; set; }

    public Label? UIText_Tips { get; set; }

    public Label? UIText_Rate { get; set; }

    /// <summary>The hidden row the rows are copied from; its parent is the row list.</summary>
    public UIUpgradePlatinaEquip_Row? UI_RowTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_OK { get; set; }

    public Button? UIButton_Close { get; set; }

    /// <summary>The item slot and its texts, two columns of attribute rows and the button beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root) =>
        AttributeRowTemplates.Window<UIUpgradePlatinaEquip_Row>(root, "Tiến cấp trang bị Bạch Kim", "UI_EquipBox", ["UIText_Title", "UIText_Description", "UIText_OtherDetail", "UIText_Tips", "UIText_Rate"], row =>
        {
            AttributeRowTemplates.Cell(row, "UIText_Name", 4, 2, 200);
            AttributeRowTemplates.Cell(row, "UIText_CurValue", 4, 28, 90);
            AttributeRowTemplates.Cell(row, "UIText_UpValue", 110, 28, 90);
        });
}
