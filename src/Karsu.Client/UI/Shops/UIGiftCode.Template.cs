/*
 * Lays out the gift code window as a hint, an input field and an enter button, with node names
 * that repeat the properties UIGiftCode reads, so both must be renamed together.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Shops;

public sealed partial class UIGiftCode
{
    public const string TemplateName = "MainGame/UIGiftCode";

    public Button? UIButton_Close { get; set; }
    public InputField? UIInput_GiftCode { get; set; }
    public Button? UIButton_Enter { get; set; }

    /// <summary>The code input and the enter button under the title.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "GiftCode", 520, 260);
        content.Label("UIText_Hint", "Nhập GiftCode để nhận quà", 18, TextAnchor.MiddleCenter, UiBlocks.HintColor, l => l.Anchor(0.5f, 0).Pivot(0.5f, 0).Size(460, 36));
        // Placed at 46, which leaves 10 below the hint's height of 36.
        content.Input("UIInput_GiftCode", "GiftCode", 420, 44, i => i.Anchor(0.5f, 0).Pivot(0.5f, 0).At(0, 46));
        content.Button("UIButton_Enter", "Xác nhận", 160, 44, b => b.Anchor(0.5f, 1).Pivot(0.5f, 1).At(0, -10));
    }
}
