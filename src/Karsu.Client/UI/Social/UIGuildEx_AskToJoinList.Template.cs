/*
 * Lays out the join request window: the list of players with its paging controls on the left, and
 * the details, rule state and buttons on the right. The auto-accept rule frame is built last, on
 * the root.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_AskToJoinList
{
    public const float Width = 820, Height = 520;

    public Button? UIButton_Close { get; set; }
    public UIGuildEx_AskToJoinList_PlayerInfo? UIGuildEx_AskToJoinList_PlayerInfo_Template { get; set; }
    public Button? UIButton_Pagination_PreviousPage { get; set; }
    public Button? UIButton_Pagination_NextPage { get; set; }
    public Label? UIText_Pagination_CurrentPage { get; set; }
    public Label? UIText_RoleName { get; set; }
    public Label? UIText_RoleFaction { get; set; }
    public Label? UIText_RoleRebirth { get; set; }
    public Label? UIText_RoleLevel { get; set; }
    public Button? UIButton_Accept { get; set; }
    public Button? UIButton_Reject { get; set; }
    public Label? UIText_AutoAcceptState { get; set; }
    public Button? UIButton_OpenAutoAcceptSetting { get; set; }
    public UIGuildEx_AskToJoinList_AutoAcceptRule? UI_AutoAcceptRule { get; set; }

    /// <summary>The page of requests on the left, the selected player, the answers and the rule on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Xin gia nhập bang hội", Width, Height);
        content.VerticalStack("UIList_Players", 2, default, list =>
        {
            // Ends at 520 across and 400 down; the details start at 536 and the paging controls at
            // 420, so a larger list would run into them.
            list.Anchor(0, 0).At(0, 0).Size(520, 400);
            list.RowTemplate<UIGuildEx_AskToJoinList_PlayerInfo>("UIGuildEx_AskToJoinList_PlayerInfo_Template", UIGuildEx_AskToJoinList_PlayerInfo.BuildRow);
        });
        GuildRowParts.Pagination(content, 176, 420);
        GuildRowParts.Details(content, 536, 0, ("UIText_RoleName", "Tên"), ("UIText_RoleFaction", "Môn phái"), ("UIText_RoleRebirth", "Trùng sinh"),
            ("UIText_RoleLevel", "Cấp"));
        content.Label("UIText_AutoAcceptState", "", 14, TextAnchor.UpperLeft, build: t => t.Anchor(0, 0).At(536, 120).Size(260, 100));
        // The window's own buttons stand on its top level, nearer than the rule frame's.
        float top = UiBlocks.TitleHeight + 8;
        // Measured from the root, not the content, so the title height has to be added by hand.
        // The two answer buttons of 124 with a gap of 8 together span the 256 of the settings
        // button below.
        root.Button("UIButton_Accept", "Đồng ý", 124, 40, b => b.Anchor(0, 0).At(548, top + 240));
        root.Button("UIButton_Reject", "Từ chối", 124, 40, b => b.Anchor(0, 0).At(680, top + 240));
        root.Button("UIButton_OpenAutoAcceptSetting", "Thiết lập", 256, 40, b => b.Anchor(0, 0).At(548, top + 290));
        // Placed on the root, not in the content, so that it can cover the whole window.
        UIGuildEx_AskToJoinList_AutoAcceptRule.Build(root);
    }
}
