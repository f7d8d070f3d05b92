/*
 * Draws the hand-skill window and holds references to its widgets. Each slot node carries the name
 * of the property it belongs to, and Slots orders those properties into indices 0 to 10, main
 * skill first and aura last. A renamed node must be renamed together with its property.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Character;

public sealed partial class UISetHandSkill
{
    public Button? UIButton_Close { get; set; }
    public Button? UIButton_ResetSkill { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandMainSkill { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill1 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill2 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill3 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill4 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill5 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill6 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill7 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill8 { get; set; }
    public UISetHandSkill_Button? UIButton_LeftHandSkill9 { get; set; }
    public UISetHandSkill_Button? UIButton_AuraSkill { get; set; }

    /// <summary>The main skill and the aura on the left, the nine others in a three by three grid, reset beneath.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Phím tắt kỹ năng", 560, 420);
        UISetHandSkill_Button.Build(content, "UIButton_LeftHandMainSkill", 20, 20);
        UISetHandSkill_Button.Build(content, "UIButton_AuraSkill", 20, 200);
        // Column is i % 3 and row is i / 3: i = 5 gives LeftHandSkill6 at x = 180 + 2 * 110 = 400,
        // y = 20 + 1 * 100 = 120. The suffix i + 1 is also the slot's index in Slots.
        for (int i = 0; i < 9; i++)
            UISetHandSkill_Button.Build(content, "UIButton_LeftHandSkill" + (i + 1), 180 + (i % 3) * 110, 20 + (i / 3) * 100);
        content.Button("UIButton_ResetSkill", "Làm mới", 140, 44, b => b.Anchor(1, 1).Pivot(1, 1));
    }
}
