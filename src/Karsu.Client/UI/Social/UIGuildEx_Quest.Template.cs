/*
 * Holds the widget properties of the guild quest window and builds the tree they refer to.
 * BuildTemplate puts facts and the change and abandon buttons in a left column, and the task
 * texts, start button and rewards in a right one. The logic in the other half of the class fills
 * these widgets, and treats them as nullable.
 */
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_Quest
{
    public const float Width = 760, Height = 500;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_TotalQuestLeft { get; set; }
    public Label? UIText_CurrentQuestName { get; set; }
    public Label? UIText_CurrentQuestValue { get; set; }
    public Button? UIButton_ChangeQuest { get; set; }
    public Button? UIButton_AbandonQuest { get; set; }
    public Label? UIText_ChangeQuestCostMoney { get; set; }
    public Label? UIText_MaxQuestPerDay { get; set; }
    public Label? UIText_TaskDescription { get; set; }
    public Button? UIButton_DoTask { get; set; }
    public Label? UIText_TaskDetail { get; set; }
    public Label? UIText_TaskAward { get; set; }
    public UIItemBox? UIItemBox_AwardTemplate { get; set; }

    /// <summary>The quest's facts and buttons on the left, what to do and the rewards on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Nhiệm vụ bang hội", Width, Height);
        // Each pair is a node name and its caption. The node names equal the property names above,
        // so a rename has to touch both.
        GuildRowParts.Details(content, 0, 0, ("UIText_CurrentQuestName", "Nhiệm vụ"), ("UIText_CurrentQuestValue", "Tiến độ"),
            ("UIText_TotalQuestLeft", "Đã nhận"), ("UIText_MaxQuestPerDay", "Trong ngày"), ("UIText_ChangeQuestCostMoney", "Phí đổi"));
        content.Button("UIButton_ChangeQuest", "Đổi nhiệm vụ", 150, 38, b => b.Anchor(0, 0).At(0, 160));
        // This button ends at x = 160 + 150 = 310, which leaves 30 before the right column at 340.
        content.Button("UIButton_AbandonQuest", "Hủy nhiệm vụ", 150, 38, b => b.Anchor(0, 0).At(160, 160));
        // The right column is 396 wide and so ends at 736 of the 760 width. Its parts are placed
        // by fixed y values: 0 to 90 here, 96 to 156 for the detail, then the button at 160.
        content.Label("UIText_TaskDescription", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(340, 0).Size(396, 90));
        content.Label("UIText_TaskDetail", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(340, 96).Size(396, 60));
        content.Button("UIButton_DoTask", "Thực hiện", 130, 36, b => b.Anchor(0, 0).At(340, 160));
        content.Label("UIText_TaskAward", "", 15, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(340, 210).Size(396, 60));
        content.HorizontalStack("UIList_Awards", 6, default, list =>
        {
            list.Anchor(0, 0).At(340, 276).Size(396, UIItemBox.SlotSize);
            // The slot is the pattern for one reward; Refresh clears and ShowTask adds the rows
            // made from it.
            list.RowTemplate<UIItemBox>("UIItemBox_AwardTemplate", slot => UIItemBox.BuildParts(slot.Size(UIItemBox.SlotSize, UIItemBox.SlotSize)));
        });
    }
}
