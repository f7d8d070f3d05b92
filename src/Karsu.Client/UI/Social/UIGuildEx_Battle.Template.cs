using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UIGuildEx_Battle
{
    public const float Width = 760, Height = 500;

    public Button? UIButton_Close { get; set; }
    public Label? UIText_CityName { get; set; }
    public Label? UIText_HostName { get; set; }
    public Label? UIText_TeamFightDay { get; set; }
    public Label? UIText_BattleDay { get; set; }
    public Label? UIText_TotalGuilds { get; set; }
    public Button? UIButton_ShowGuildList { get; set; }
    public UIGuildEx_Battle_MemberInfo? UI_MemberInfoTemplate { get; set; }
    public Button? UIButton_Register { get; set; }
    public UIGuildEx_Battle_GuildListFrame? UIFrame_GuildList { get; set; }
    public UIGuildEx_Battle_MemberListFrame? UIFrame_MemberList { get; set; }

    /// <summary>The city's facts on the left, the six slots and the register button on the right; the two frames over all.</summary>
    internal static void BuildTemplate(UiNode root)
    {
        // The window's slot list stands before the frames, so its row template is the nearer of the two of that name.
        var content = UiBlocks.StandardFrame(root, "Công thành chiến", Width, Height);
        GuildRowParts.Details(content, 0, 0, ("UIText_CityName", "Thành"), ("UIText_HostName", "Chủ thành"), ("UIText_TeamFightDay", "Đấu đội"),
            ("UIText_BattleDay", "Công thành"), ("UIText_TotalGuilds", "Đã đăng ký"));
        content.Button("UIButton_ShowGuildList", "Danh sách bang", 180, 38, b => b.Anchor(0, 0).At(0, 160));
        content.VerticalStack("UIList_Slots", 6, default, list =>
        {
            list.Anchor(0, 0).At(400, 0).Size(220, 6 * 46);
            list.RowTemplate<UIGuildEx_Battle_MemberInfo>("UI_MemberInfoTemplate", UIGuildEx_Battle_MemberInfo.BuildRow);
        });
        content.Button("UIButton_Register", "Đăng ký", 180, 40, b => b.Anchor(0, 0).At(420, 300));
        UIGuildEx_Battle_GuildListFrame.Build(root);
        UIGuildEx_Battle_MemberListFrame.Build(root);
    }
}
