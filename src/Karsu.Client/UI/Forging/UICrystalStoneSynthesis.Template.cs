using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UICrystalStoneSynthesis
{
    public const string TemplateName = "MainGame/UICrystalStoneSynthesis";

    public UIItemBox? UIItemBox_Product1 { get; set; }

    public Label? UIText_SuccessPercent1 { get; set; }

    public UIItemBox? UIItemBox_Product2 { get; set; }

    public Label? UIText_SuccessPercent2 { get; set; }

    /// <summary>Shown beside the bound-silver toggle; paying with silver is what the window does when that one is off.</summary>
    public Toggle? UIToggle_UseMoney { get; set; }

    public Toggle? UIToggle_UseBoundMoney { get; set; }

    public Label? UIText_MoneyNeed { get; set; }

    /// <summary>The hidden stone slot the fifteen are copied from; its parent is the stone list.</summary>
    public UIItemBox? UIItem_CrystalStoneTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_Synthesis { get; set; }

    public Button? UIButton_Close { get; set; }

    /// <summary>The two products with their rates, the payment toggles, the fee and the stone grid beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var parts = new StoneWindowParts(("UIToggle_UseMoney", "Bạc"), ("UIToggle_UseBoundMoney", "Bạc khóa"), null,
            "UITransform_CrystalStones", "UIItem_CrystalStoneTemplate", ("UIButton_Synthesis", "Ghép"));
        ForgingTemplates.StoneWindow(root, "Ghép Huyền Tinh", parts, left =>
        {
            ForgingTemplates.ProductWithRate(left, "UIItemBox_Product1", "UIText_SuccessPercent1", 40);
            ForgingTemplates.ProductWithRate(left, "UIItemBox_Product2", "UIText_SuccessPercent2", 240);
        });
    }
}
