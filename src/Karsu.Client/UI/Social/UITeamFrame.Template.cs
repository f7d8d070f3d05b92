/*
 * Lays out the team window and prepares it for use. BuildTemplate places the two lists and the
 * line of buttons, with both row templates drawn by Row. Awake hooks the buttons up and makes the
 * member rows as hidden, empty slots; adding and removing members later only fills, empties and
 * reorders these rows. The rows of players around are instead destroyed and made anew at every
 * listing.
 */
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

public sealed partial class UITeamFrame
{
    public Button? UIButton_Close { get; set; }
    public Button? UIButton_InviteTeam { get; set; }
    public Button? UIButton_LeaveTeam { get; set; }
    public Button? UIButton_ApproveTeamLeader { get; set; }
    public Button? UIButton_KickOut { get; set; }
    public Button? UIButton_Reload { get; set; }
    public UITeamFrame_TeamMemberInfo? UI_TeamMemberInfoTemplate { get; set; }
    public UITeamFrame_PlayerAroundInfo? UI_PlayerAroundInfoTemplate { get; set; }

    internal static void BuildTemplate(UiNode root)
    {
        var content = UiBlocks.StandardFrame(root, "Tổ đội", 640, 440);
        content.Label("UIText_MembersTitle", "Thành viên", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).Size(300, 26));
        content.Label("UIText_AroundTitle", "Người chơi xung quanh", 18, TextAnchor.MiddleLeft, UiBlocks.TitleColor, t => t.Anchor(0, 0).At(316, 0).Size(300, 26));
        content.VerticalStack("UIList_Members", 4, default, list =>
        {
            // Six rows of 40 with five gaps of 4 take 260 of the 264, which ties this height to
            // MemberRows.
            list.Anchor(0, 0).At(0, 30).Size(300, 264);
            list.RowTemplate<UITeamFrame_TeamMemberInfo>("UI_TeamMemberInfoTemplate", row => Row(row, withEmptyIcon: true));
        });
        content.VerticalStack("UIList_PlayersAround", 4, default, list =>
        {
            list.Anchor(0, 0).At(316, 30).Size(300, 264);
            list.RowTemplate<UITeamFrame_PlayerAroundInfo>("UI_PlayerAroundInfoTemplate", row => Row(row, withEmptyIcon: false));
        });
        float x = 0;
        foreach (var (name, caption) in new[]
        {
            ("UIButton_InviteTeam", "Mời"), ("UIButton_LeaveTeam", "Rời nhóm"), ("UIButton_ApproveTeamLeader", "Nhường đội trưởng"),
            ("UIButton_KickOut", "Trục xuất"), ("UIButton_Reload", "Làm mới"),
        })
        {
            float w = name == "UIButton_ApproveTeamLeader" ? 170 : 100;
            content.Button(name, caption, w, 40, b => b.Anchor(0, 1).Pivot(0, 1).At(x, 0));
            // Each button starts 8 past the end of the one before: 0, 108, 216, then 394 after the
            // 170 wide one, then 502. The lambda reads the shared x, so x must not move on until
            // the button is placed.
            x += w + 8;
        }
    }

    private static void Row(UiNode row, bool withEmptyIcon)
    {
        row.Size(300, 40).With<Image>(i => i.Color = UiBlocks.RowColor).With<Toggle>();
        row.Get<Toggle>().TargetImage = row.Get<Image>();
        row.Get<Toggle>().Group = null;
        if (withEmptyIcon) row.Panel("UIImage_EmptySlotIcon", UiBlocks.HintColor, p => p.Anchor(0, 0.5f).At(8, 0).Size(24, 24)).Hidden();
        // The left inset of 40 keeps the name clear of the icon, which takes 8 to 32.
        row.Label("UIText_RoleName", "", 18, TextAnchor.MiddleLeft, build: t => t.Stretch(40, 0, 8, 0));
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UIButton_KickOut is { } kick) kick.Clicked += () =>
        {
            // The member is read at click time. Only the callback is raised here; the row stays
            // until the frame is told to remove the member.
            if (_selectedTeammate is { } mate) KickOut?.Invoke(mate);
        };
        if (UIButton_Reload is { } reload) reload.Clicked += () => InitDefaultPlayersAround(-1);
        if (UIButton_LeaveTeam is { } leave) leave.Clicked += () => LeaveTeam?.Invoke();
        if (UIButton_InviteTeam is { } invite) invite.Clicked += OnInvite;
        if (UIButton_ApproveTeamLeader is { } approve) approve.Clicked += () =>
        {
            if (_selectedTeammate is { } mate) ApproveTeamLeader?.Invoke(mate);
        };
        UI_TeamMemberInfoTemplate?.GameObject.SetActive(false);
        for (int i = 0; i < MemberRows; i++)
        {
            if (HudParts.NewRow(UI_TeamMemberInfoTemplate) is not { } row) break;
            // Empty clears RoleData, and that hides the row; Put later takes the first row with no
            // RoleData.
            Empty(row);
            _members.Add(row);
        }
        HudParts.MarkLayout(UI_TeamMemberInfoTemplate);
        InitDefaultPlayersAround(-1);
    }
}
