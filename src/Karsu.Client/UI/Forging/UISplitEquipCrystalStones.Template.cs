using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UISplitEquipCrystalStones
{
    public const string TemplateName = "MainGame/UISplitEquipCrystalStones";

    public UIItemBox? UIItemBox_Equip { get; set; }

    /// <summary>The hidden product slot the fifteen are copied from; its parent is the product list.</summary>
    public UIItemBox? UIItem_CrystalStoneTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_Split { get; set; }

    public Button? UIButton_Close { get; set; }

    /// <summary>The source slot, the fifteen product slots and the split button beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root) => ForgingTemplates.SplitWindow(root, "Tách Huyền Tinh từ trang bị", "UIItemBox_Equip");
}
