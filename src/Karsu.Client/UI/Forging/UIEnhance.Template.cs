using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UIEnhance
{
    public const string TemplateName = "MainGame/UIEnhance";

    public UIItemBox? UIItemBox_Equip { get; set; }

    /// <summary>Shown beside the bound-silver toggle; paying with silver is what the window does when that one is off.</summary>
    public Toggle? UIToggle_UseMoney { get; set; }

    public Toggle? UIToggle_UseBoundMoney { get; set; }

    public Label? UIText_MoneyNeed { get; set; }

    public Label? UIText_SuccessPercent { get; set; }

    /// <summary>The hidden stone slot the fifteen are copied from; its parent is the stone list.</summary>
    public UIItemBox? UIItemBox_CrystalStoneTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_Enhance { get; set; }

    public Button? UIButton_Close { get; set; }

    public FrameAnimation? UIImage_EnhanceSuccessEffect { get; set; }

    /// <summary>The equipment slot, the payment toggles and figures, the stone grid and the buttons beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var parts = new StoneWindowParts(("UIToggle_UseMoney", "Bạc"), ("UIToggle_UseBoundMoney", "Bạc khóa"), "UIText_SuccessPercent",
            "UITransform_CrystalStones", "UIItemBox_CrystalStoneTemplate", ("UIButton_Enhance", "Cường hóa"));
        ForgingTemplates.StoneWindow(root, "Cường hóa", parts,
            left => UIItemBox.Slot(left, "UIItemBox_Equip", UIItemBox.SlotSize, s => s.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 4)));
        ForgingTemplates.SuccessEffect(root, "UIImage_EnhanceSuccessEffect");
    }
}
