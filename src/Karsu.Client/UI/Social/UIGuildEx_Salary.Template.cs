/*
 * Holds the widget properties of the salary window and builds its tree. BuildTemplate places the
 * member list on the left and, beside it, the amounts, their input buttons, the totals and the pay
 * button. The rows take their layout from UIGuildEx_Salary_MemberInfo.BuildRow.
 */
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_Salary
{
    public const float Width = 840, Height = 540;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_TotalMembersSelected { get; set; }
    public Label? UIText_Token { get; set; }
    public Button? UIButton_Token { get; set; }
    public Label? UIText_TotalToken { get; set; }
    public Label? UIText_Money { get; set; }
    public Button? UIButton_Money { get; set; }
    public Label? UIText_TotalMoney { get; set; }
    public UIGuildEx_Salary_MemberInfo? UIGuildEx_Salary_MemberInfo_Template { get; set; }
    public Button? UIButton_Send { get; set; }

    /// <summary>The members on the left, the amounts, totals and the pay button on the right.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Phát lương", Width, Height);
        content.VerticalStack("UIList_Members", 2, default, list =>
        {
            // The list is as wide as the 560 of a member row, and the right column begins at 576,
            // a gap of 16. Widening the rows means moving that column too.
            list.Anchor(0, 0).At(0, 0).Size(560, 440);
            list.RowTemplate<UIGuildEx_Salary_MemberInfo>("UIGuildEx_Salary_MemberInfo_Template", UIGuildEx_Salary_MemberInfo.BuildRow);
        });
        GuildRowParts.Details(content, 576, 0, ("UIText_Money", "Bạc/người"), ("UIText_Token", "Đồng/người"));
        content.Button("UIButton_Money", "Nhập bạc", 104, 34, b => b.Anchor(0, 0).At(576, 64));
        content.Button("UIButton_Token", "Nhập đồng", 104, 34, b => b.Anchor(0, 0).At(686, 64));
        // Starts at 120, below the input buttons, which end at 64 + 34 = 98.
        GuildRowParts.Details(content, 576, 120, ("UIText_TotalMembersSelected", "Đã chọn"), ("UIText_TotalMoney", "Tổng bạc"), ("UIText_TotalToken", "Tổng đồng"));
        // Ends at 400 + 40 = 440, level with the bottom of the member list.
        content.Button("UIButton_Send", "Phát lương", 200, 40, b => b.Anchor(0, 0).At(586, 400));
    }
}
