/*
 * Shows one page of guild members and carries out actions on the selected one. Setting Data
 * rebuilds the rows and makes the first active; SelectMember then fills the details and shows the
 * actions the player's rank allows. Appointing goes through the rank popup and a confirmation,
 * expelling through a confirmation, and a title through a text box with its own checks. Paging
 * asks the owner for another page and keeps both paging buttons disabled until new Data arrives
 * and RefreshData sets them again.
 */
using static Karsu.Client.Config.Enum;
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// One page of the guild's members, the selected member's details and the rank actions: appoint through the
/// rank popup, give a title, expel, and the door to the join requests.
/// </summary>
public sealed partial class UIGuildEx_MemberList : Behaviour
{
    public const string NoGuildText = "Bạn không có bang hội, không thể thực hiện thao tác!";
    public const string PickMemberText = "Hãy chọn một thành viên sau đó tiến hành thao tác!";
    public const string AppointSelfText = "Không thể tự bổ nhiệm chính mình!";
    public const string AppointRightText = "Bạn không có quyền bổ nhiệm người chơi này!";
    public const string AppointTitle = "Bổ nhiệm thành viên";
    public const string AppointText = "Xác nhận bổ nhiệm thành viên <color=#51aef0>[{0}]</color> làm <color=green>{1}</color>?";
    public const string TitleNoGuildText = "Bạn không có bang hội, không thể thực hiện cập nhật danh hiệu thành viên!";
    public const string TitleCaption = "Thay đổi danh hiệu cho ";
    public const string TitleInvalidText = "Danh hiệu có chứa ký tự đặc biệt, hãy nhập lại!";
    public const string TitleShortText = "Danh hiệu không được ít hơn 4 ký tự!";
    public const string TitleLongText = "Danh hiệu không được vượt quá 12 ký tự!";
    public const string KickNoGuildText = "Bạn không có bang hội, không thể thực hiện trục xuất thành viên!";
    public const string KickRankText = "Chỉ có bang chủ hoặc phó bang chủ mới có thể thực hiện trục xuất thành viên!";
    public const string KickSelfText = "Không thể tự trục xuất chính mình!";
    public const string KickRightText = "Bạn không có quyền trục xuất người chơi này!";
    public const string KickTitle = "Trục xuất thành viên";
    public const string KickText = "Xác định trục xuất thành viên <color=#51aef0>[{0}]</color> khỏi bang hội vĩnh viễn?";

    private GuildMemberData? _data;
    private bool _wired;

    public Action? Close { get; set; }
    /// <summary>
    /// Takes the member's RoleID and the new rank as a number.
    /// </summary>
    public Action<int, int>? Approve { get; set; }
    public Action<int, string>? UpdateTitle { get; set; }
    public Action<int>? KickOut { get; set; }
    public Action? OpenAskToJoinList { get; set; }
    /// <summary>
    /// Takes the number of the wanted page, counted from 1.
    /// </summary>
    public Action<int>? QueryMemberList { get; set; }

    public GuildMemberData? Data
    {
        get => _data;
        set
        {
            _data = value;
            RefreshData();
        }
    }

    /// <summary>
    /// Belongs to the page shown: it is cleared on each redraw, and the actions that need a member
    /// check it for null.
    /// </summary>
    public GuildMember? SelectedMember { get; private set; }

    public IEnumerable<UIGuildEx_MemberList_MemberInfo> MemberRows => GuildParts.Rows(UIGuildEx_MemberList_MemberInfo_Template);

    public void RefreshData()
    {
        // Data may be set before Awake has run, so the buttons are wired here first.
        Wire();
        if (!GuildParts.HasGuild || _data is null)
        {
            Close?.Invoke();
            return;
        }
        GuildParts.ClearRows(UIGuildEx_MemberList_MemberInfo_Template);
        // A member of the former page must not stay the target of an action, so selection and
        // details are cleared before the new rows come.
        SelectedMember = null;
        ClearDetails();
        bool first = true;
        // A page without a member list is treated as empty, so the loop is skipped but paging is
        // still updated.
        foreach (var member in _data.TotalGuildMember ?? [])
        {
            // Skipped entries leave first untouched, so the first row really made becomes the
            // active one.
            if (member is null || GuildParts.AddRow(UIGuildEx_MemberList_MemberInfo_Template) is not { } row) continue;
            row.Data = member;
            // Set before Active below, so that a selection raised by the activation reaches
            // SelectMember.
            row.Select = () => SelectMember(row);
            if (first) row.Active = true;
            first = false;
        }
        HudParts.MarkLayout(UIGuildEx_MemberList_MemberInfo_Template);
        HudParts.SetText(UIText_Pagination_CurrentPage, GuildParts.Number(_data.PageIndex) + "/" + GuildParts.Number(_data.TotalPage));
        // On page 1 of 3 only the next button works, on page 3 only the previous one. This also
        // undoes DisablePaging once a requested page has arrived.
        GuildParts.SetInteractable(UIButton_Pagination_PreviousPage, _data.PageIndex > 1);
        GuildParts.SetInteractable(UIButton_Pagination_NextPage, _data.PageIndex < _data.TotalPage);
        // SelectMember is what sets these buttons. With no selection, as on an empty page, they
        // would otherwise keep the state of the last member.
        if (SelectedMember is null)
        {
            HudParts.Show(UIButton_KickOut, false);
            HudParts.Show(UIButton_Approve, false);
            HudParts.Show(UIButton_UpdateTitle, false);
        }
    }

    /// <summary>
    /// Runs from a row's Select handler; it turns the other toggles off and takes the details from
    /// the row's record without a query.
    /// </summary>
    private void SelectMember(UIGuildEx_MemberList_MemberInfo row)
    {
        if (row.Data is not { } member) return;
        GuildParts.SelectOnly(row.UIToggle, MemberRows.Select(r => r.UIToggle));
        SelectedMember = member;
        HudParts.SetText(UIText_RoleName, member.RoleName);
        GuildParts.ShowFaction(UIText_RoleFaction, member.FactionID);
        HudParts.SetText(UIText_RoleRebirth, GuildParts.Number(member.Rebirth));
        HudParts.SetText(UIText_RoleLevel, GuildParts.Number(member.Level));
        // The dedication label is filled from the member's GuildMoney field.
        HudParts.SetText(UIText_RoleDedications, GuildParts.Number(member.GuildMoney));
        HudParts.SetText(UIText_RoleGuildRank, ZyGlobal.GetGuildRankName(member.Rank));
        GuildRank own = GuildParts.Rank;
        // Players can neither appoint nor expel themselves, so their own row hides both buttons.
        if (member.RoleID == GuildParts.RoleID)
        {
            HudParts.Show(UIButton_KickOut, false);
            HudParts.Show(UIButton_Approve, false);
        }
        else
        {
            bool approvable = ZyGlobal.CanApproveGuildRank(own, (GuildRank)member.Rank);
            HudParts.Show(UIButton_Approve, approvable);
            // Expelling asks for more than appointing: the right over the member's rank and also
            // being master or vice.
            HudParts.Show(UIButton_KickOut, approvable && GuildParts.IsMasterOrVice);
        }
        // Depends on the player's own rank alone, so it stands outside the branch and applies to
        // the player's own row too.
        HudParts.Show(UIButton_UpdateTitle, own == GuildRank.Master);
    }

    /// <summary>
    /// The checks run from general to particular, guild, selection, self, then rank, and the first
    /// that fails gives the message. The popup opens when they all pass.
    /// </summary>
    public void PressApprove()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(NoGuildText);
        else if (SelectedMember is not { } member) GuildParts.Notify(PickMemberText);
        else if (member.RoleID == GuildParts.RoleID) GuildParts.Notify(AppointSelfText);
        else if (!ZyGlobal.CanApproveGuildRank(GuildParts.Rank, (GuildRank)member.Rank)) GuildParts.Notify(AppointRightText);
        else if (UI_ApprovePopup is { } popup)
        {
            // The popup reports the chosen rank through this callback, so it is set before the
            // popup is shown.
            popup.Approve = ConfirmApprove;
            popup.Show();
            // The choices are worked out from the player's current rank at each press.
            popup.ApprovableRanks = ZyGlobal.GetGuildApprovableRanks(GuildParts.Rank);
        }
    }

    /// <summary>
    /// Called with the rank picked in the popup; invokes Approve after a further confirmation.
    /// </summary>
    private void ConfirmApprove(GuildRank rank)
    {
        // Selection and ranks may have changed while the popup was open, for example through a
        // page redraw that cleared SelectedMember, so both are tested again.
        if (SelectedMember is not { } member || !ZyGlobal.CanApproveGuildRank(GuildParts.Rank, (GuildRank)member.Rank))
        {
            GuildParts.Notify(AppointRightText);
            return;
        }
        string text = string.Format(CultureInfo.InvariantCulture, AppointText, member.RoleName, ZyGlobal.GetGuildRankName(rank));
        // The lambda keeps this member, not SelectedMember, so the one named in the text is the
        // one appointed even if the selection moves.
        ZyGlobal.ShowMessageBox(AppointTitle, text, () => Approve?.Invoke(member.RoleID, (int)rank), true);
    }

    public void PressUpdateTitle()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(TitleNoGuildText);
        else if (SelectedMember is not { } member) GuildParts.Notify(PickMemberText);
        else ZyGlobal.ShowInputString(TitleCaption + member.RoleName, "", title => GiveTitle(member, title));
    }

    /// <summary>The length is counted before the spaces round the title are taken off.</summary>
    private void GiveTitle(GuildMember member, string title)
    {
        // Accepted lengths are 4 to 12: 3 is refused as too short and 13 as too long. The
        // character check comes first, so a title failing both reports the characters.
        int length = ZyFormValidation.Length(title);
        if (!ZyFormValidation.IsValidString(title, false, true, true, false)) GuildParts.Notify(TitleInvalidText);
        else if (length <= 3) GuildParts.Notify(TitleShortText);
        else if (length >= 13) GuildParts.Notify(TitleLongText);
        else UpdateTitle?.Invoke(member.RoleID, title.Trim());
    }

    /// <summary>
    /// Repeats the conditions that SelectMember uses to show the button, each with its own message,
    /// because rank or selection may have changed since it was drawn.
    /// </summary>
    public void PressKickOut()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(KickNoGuildText);
        else if (!GuildParts.IsMasterOrVice) GuildParts.Notify(KickRankText);
        else if (SelectedMember is not { } member) GuildParts.Notify(PickMemberText);
        else if (member.RoleID == GuildParts.RoleID) GuildParts.Notify(KickSelfText);
        else if (!ZyGlobal.CanApproveGuildRank(GuildParts.Rank, (GuildRank)member.Rank)) GuildParts.Notify(KickRightText);
        else
        {
            string text = string.Format(CultureInfo.InvariantCulture, KickText, member.RoleName);
            // The member's id comes from the captured record, so a later selection does not
            // redirect the expulsion.
            ZyGlobal.ShowMessageBox(KickTitle, text, () => KickOut?.Invoke(member.RoleID), true);
        }
    }

    public void PressOpenAskToJoinList()
    {
        if (!GuildParts.HasGuild) GuildParts.Notify(NoGuildText);
        else OpenAskToJoinList?.Invoke();
    }

    public void PressNextPage()
    {
        // Does nothing without a page or on the last one; on page 2 of 5 it asks for page 3.
        if (_data is not { } page || page.PageIndex >= page.TotalPage) return;
        // Both buttons go off before the query, so a second press cannot ask again while the
        // answer is pending.
        DisablePaging();
        QueryMemberList?.Invoke(page.PageIndex + 1);
    }

    public void PressPreviousPage()
    {
        // Below page 2 there is nothing earlier; from page 2 it asks for page 1.
        if (_data is not { } page || page.PageIndex < 2) return;
        DisablePaging();
        QueryMemberList?.Invoke(page.PageIndex - 1);
    }

    private void DisablePaging()
    {
        GuildParts.SetInteractable(UIButton_Pagination_PreviousPage, false);
        GuildParts.SetInteractable(UIButton_Pagination_NextPage, false);
    }

    /// <summary>
    /// Empties the labels so that a page without a selection does not show the former member's
    /// details.
    /// </summary>
    private void ClearDetails()
    {
        foreach (var text in new[] { UIText_RoleName, UIText_RoleFaction, UIText_RoleRebirth, UIText_RoleLevel, UIText_RoleDedications, UIText_RoleGuildRank })
            HudParts.SetText(text, "");
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Awake and each RefreshData come through here; the flag keeps one press from running its
        // handler several times.
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_Approve, PressApprove);
        GuildParts.On(UIButton_UpdateTitle, PressUpdateTitle);
        GuildParts.On(UIButton_KickOut, PressKickOut);
        GuildParts.On(UIButton_OpenAskToJoinList, PressOpenAskToJoinList);
        GuildParts.On(UIButton_Pagination_PreviousPage, PressPreviousPage);
        GuildParts.On(UIButton_Pagination_NextPage, PressNextPage);
        // The template serves as the pattern for the rows, so it is hidden and does not appear as
        // a member.
        UIGuildEx_MemberList_MemberInfo_Template?.GameObject.SetActive(false);
    }
}
