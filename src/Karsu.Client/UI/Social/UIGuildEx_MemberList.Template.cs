/*
 * Declares the controls of the member window and builds its layout: a page of member rows with
 * paging below, the selected member's details beside it, and four action buttons. The rank popup
 * is built last, on the same root.
 */
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_MemberList
{
    public const float Width = 840, Height = 520;

    public Button? UIButton_Close { get; set; }
    public UIGuildEx_MemberList_MemberInfo? UIGuildEx_MemberList_MemberInfo_Template { get; set; }
    public Button? UIButton_Pagination_PreviousPage { get; set; }
    public Button? UIButton_Pagination_NextPage { get; set; }
    public Label? UIText_Pagination_CurrentPage { get; set; }
    public Label? UIText_RoleName { get; set; }
    public Label? UIText_RoleFaction { get; set; }
    public Label? UIText_RoleRebirth { get; set; }
    public Label? UIText_RoleLevel { get; set; }
    public Label? UIText_RoleDedications { get; set; }
    public Label? UIText_RoleGuildRank { get; set; }
    public Button? UIButton_Approve { get; set; }
    public Button? UIButton_UpdateTitle { get; set; }
    public Button? UIButton_KickOut { get; set; }
    public Button? UIButton_OpenAskToJoinList { get; set; }
    public UIGuildEx_MemberList_ApprovePopup? UI_ApprovePopup { get; set; }

    /// <summary>The page of rows on the left with its paging below, the selected member and the actions on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        // The window's own buttons stand on its top level, nearer than the popup's of the same names.
        var content = UiBlocks.StandardFrame(root, "Thành viên bang hội", Width, Height);
        // The details start at 576, so the list's width of 560 leaves 16 between them; widening
        // the rows means moving the details.
        content.VerticalStack("UIList_Members", 2, default, list =>
        {
            list.Anchor(0, 0).At(0, 0).Size(560, 400);
            list.RowTemplate<UIGuildEx_MemberList_MemberInfo>("UIGuildEx_MemberList_MemberInfo_Template", UIGuildEx_MemberList_MemberInfo.BuildRow);
        });
        GuildRowParts.Pagination(content, 196, 420);
        GuildRowParts.Details(content, 576, 0, ("UIText_RoleName", "Tên"), ("UIText_RoleFaction", "Môn phái"), ("UIText_RoleRebirth", "Trùng sinh"),
            ("UIText_RoleLevel", "Cấp"), ("UIText_RoleDedications", "Cống hiến"), ("UIText_RoleGuildRank", "Chức vị"));
        // Paired by index with captions, four each; the order here is also the order down the
        // window.
        string[] actions = ["UIButton_Approve", "UIButton_UpdateTitle", "UIButton_KickOut", "UIButton_OpenAskToJoinList"];
        string[] captions = ["Bổ nhiệm", "Danh hiệu", "Trục xuất", "Xin gia nhập"];
        for (int i = 0; i < actions.Length; i++)
        {
            // A step of 46 with buttons 40 high leaves 6 between them; index 2 gives 190 + 92 =
            // 282.
            float y = 190 + i * 46;
            // The parent is root, not content, so the title bar's height and a margin of 8 are
            // added to y.
            root.Button(actions[i], captions[i], 200, 40, b => b.Anchor(0, 0).At(600, UiBlocks.TitleHeight + 8 + y));
        }
        UIGuildEx_MemberList_ApprovePopup.Build(root);
    }
}
