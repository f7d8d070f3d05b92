using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIEquipLevelUp
{
    public const string TemplateName = "MainGame/UIEquipLevelUp";

    public UIItemBox? UI_EquipBox { get; set; }

    public UIItemBox? UI_RecipeBox { get; set; }

    public UIItemBox? UI_ProductBox { get; set; }

    /// <summary>The hidden stone slot the fifteen are copied from; its parent is the material list.</summary>
    public UIItemBox? UIItemBox_MaterialTemplate { get; set; }

    public Toggle? UIToggle_Product1 { get; set; }

    public Toggle? UIToggle_Product2 { get; set; }

    public Label? UIText_MoneyNeed { get; set; }

    public Label? UIText_SuccessRate { get; set; }

    public Button? UIButton_EquipLevelUp { get; set; }

    public Button? UIButton_Close { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    /// <summary>Equipment, recipe and product slots, the product choice, the figures and the stone grid beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var parts = new StoneWindowParts(("UIToggle_Product1", "Sản phẩm 1"), ("UIToggle_Product2", "Sản phẩm 2"), "UIText_SuccessRate",
            "UITransform_Materials", "UIItemBox_MaterialTemplate", ("UIButton_EquipLevelUp", "Thăng cấp"));
        ForgingTemplates.StoneWindow(root, "Thăng cấp trang bị", parts, left =>
        {
            UIItemBox.Slot(left, "UI_EquipBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(40, 4));
            UIItemBox.Slot(left, "UI_RecipeBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(188, 4));
            UIItemBox.Slot(left, "UI_ProductBox", UIItemBox.SlotSize, s => s.Anchor(0, 0).Pivot(0, 0).At(336, 4));
        });
    }
}
