using Karsu.Client.Factory;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Forging;

public sealed partial class UISignetEnhance
{
    public const string TemplateName = "MainGame/UISignetEnhance";

    public UIItemBox? UI_SignetEnhanceBox { get; set; }

    /// <summary>The signet points used out of the total.</summary>
    public Label? UIText_Total { get; set; }

    /// <summary>The hidden row the rows are copied from; its parent is the row list.</summary>
    public UISignetEnhance_Row? UI_RowTemplate { get; set; }

    public UIBag_Grid? UIBag_Grid { get; set; }

    public Button? UIButton_OK { get; set; }

    public Button? UIButton_Close { get; set; }

    /// <summary>The item slot and its texts, two columns of attribute rows and the button beside the bag grid.</summary>
    internal static void BuildTemplate(UiNode root) =>
        AttributeRowTemplates.Window<UISignetEnhance_Row>(root, "Cường hóa Chiến Ấn", "UI_SignetEnhanceBox", ["UIText_Total"], row =>
        {
            row.Child("UIImage_Icon", i => i.Anchor(0, 0.5f).Pivot(0, 0.5f).At(4, 0).Size(40, 40).With<SpriteFromAssetBundle>());
            AttributeRowTemplates.Cell(row, "UIText_MagicName", 50, 2, 156);
            AttributeRowTemplates.Cell(row, "UIText_MagicLevel", 50, 28, 156);
        });
}
