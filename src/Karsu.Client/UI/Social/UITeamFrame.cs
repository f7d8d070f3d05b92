/*
 * Keeps the team list, the players around and the two selections behind the team buttons. Members
 * live in a fixed set of rows: Put fills a free one, Empty frees it and Sort moves the leader's to
 * the top. Choosing a row fires its Selected callback, which stores the record and calls
 * RefreshButtonsState, so the buttons follow the selection and the player's own role in
 * Global.Data. That role must therefore be up to date before the team methods are called. Kick,
 * leave and approve clicks only raise callbacks and leave the member list as it is.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The team frame: up to six members, the leader first, and the players around in no team; invite, leave, pass
/// the lead, kick out and reload raise callbacks that the play zone sends.
/// </summary>
public sealed partial class UITeamFrame : Behaviour
{
    public const int MemberRows = 6;
    public const string TeamFullText = "Không thể thêm thành viên khi nhóm đã đầy!";
    public const string NoSuchMemberText = "Đội viên này không tồn tại trong nhóm!";
    public const string PartnerHasTeamText = "Đối phương đã có nhóm!";

    /// <summary>
    /// The same row objects throughout, in display order; a row whose RoleData is null is a free
    /// slot, hidden but still counted.
    /// </summary>
    private readonly List<UITeamFrame_TeamMemberInfo> _members = [];
    private readonly List<UITeamFrame_PlayerAroundInfo> _around = [];
    private RoleDataMini? _selectedTeammate;
    private RoleDataMini? _selectedPlayer;

    public Action? Close { get; set; }
    public Action? Ready { get; set; }
    public Action<int>? InviteTeam { get; set; }
    public Action? LeaveTeam { get; set; }
    public Action<RoleDataMini>? ApproveTeamLeader { get; set; }
    public Action<RoleDataMini>? KickOut { get; set; }

    /// <summary>The member rows in list order, empty ones included.</summary>
    public IReadOnlyList<UITeamFrame_TeamMemberInfo> MemberRowsInOrder => _members;

    /// <summary>The rows of the players around.</summary>
    public IReadOnlyList<UITeamFrame_PlayerAroundInfo> PlayersAround => _around;

    public RoleDataMini? SelectedTeammate => _selectedTeammate;

    public RoleDataMini? SelectedPlayer => _selectedPlayer;

    public void ServerCreateTeam()
    {
        if (Global.Data?.RoleData is not { } own) return;
        AddTeammate(Handlers.Zy_TCPHandler.MemberOf(own));
        SelectFirstTeammate();
    }

    /// <summary>Puts the member into the first empty row; a member already shown has its row redrawn instead.</summary>
    public void AddTeammate(RoleDataMini member)
    {
        if (!Put(member)) return;
        Sort();
        RefreshButtonsState();
    }

    public void AddTeammates(List<RoleDataMini>? members)
    {
        // Stops at the first member that does not fit, so a full team is reported once: with four
        // shown and four new, two go in, the third brings the message and the fourth is not tried.
        foreach (var member in members ?? [])
            if (member is not null && !Put(member)) break;
        Sort();
        RefreshButtonsState();
    }

    public void RemoveTeammate(int roleID)
    {
        if (RowOf(roleID) is not { } row)
        {
            ZyGlobal.AddNotification(NoSuchMemberText);
            return;
        }
        // The freed row keeps its place among the non-leaders: when B leaves a team of leader A, B
        // and C, the next newcomer takes B's row and stands between A and C.
        Empty(row);
        Sort();
        SelectFirstTeammate();
    }

    public void RemoveAllTeammates()
    {
        foreach (var row in _members) Empty(row);
        _selectedTeammate = null;
        RefreshButtonsState();
    }

    public void ServerChangeTeamLeader()
    {
        int leaderID = Global.Data?.RoleData?.TeamLeaderRoleID ?? -1;
        foreach (var row in _members)
        {
            // Sort finds the leader by comparing each record's TeamLeaderID with its RoleID, so
            // the records are changed before it runs.
            if (row.RoleData is { } member) member.TeamLeaderID = leaderID;
            row.RefreshLeaderMark();
        }
        Sort();
        SelectFirstTeammate();
    }

    public void UpdateTeammateAttributes(TeamMemberAttributes attributes)
    {
        // An unknown member is ignored without a message. The record is changed in place, and
        // assigning it back runs the setter that redraws the row.
        if (RowOf(attributes.RoleID) is not { RoleData: { } data } row) return;
        data.MapCode = attributes.MapCode;
        data.PosX = attributes.PosX;
        data.PosY = attributes.PosY;
        data.AvartaID = attributes.AvartaID;
        data.FactionID = attributes.FactionID;
        data.Rebirth = attributes.Rebirth;
        data.Level = attributes.Level;
        row.RoleData = data;
    }

    /// <summary>A member's changed record takes its row.</summary>
    public void UpdateTeammate(RoleDataMini member)
    {
        if (RowOf(member.RoleID) is { } row) row.RoleData = member;
    }

    public bool IsTeammateExist(int roleID) => RowOf(roleID) is not null;

    /// <summary>Lists the players in sight who are in no team, but the one left out (-1: none).</summary>
    public void InitDefaultPlayersAround(int ignoredRoleID)
    {
        foreach (var row in _around) GameObject.Destroy(row.GameObject);
        _around.Clear();
        _selectedPlayer = null;
        foreach (var role in Global.Data?.OtherRoles.Values ?? Enumerable.Empty<RoleData>())
        {
            if (role.TeamID != -1 || role.RoleID == ignoredRoleID) continue;
            if (HudParts.NewRow(UI_PlayerAroundInfoTemplate) is not { } row) break;
            // A copy, so a later change of the role's TeamID does not reach it; OnInvite looks the
            // role up again for that reason.
            var player = new RoleDataMini { ZoneID = role.ZoneID, RoleID = role.RoleID, RoleName = role.RoleName, TeamID = role.TeamID };
            row.RoleData = player;
            row.Selected = () =>
            {
                _selectedPlayer = player;
                RefreshButtonsState();
            };
            row.Enable = true;
            _around.Add(row);
        }
        HudParts.MarkLayout(UI_PlayerAroundInfoTemplate);
    }

    public void RefreshButtonsState()
    {
        var own = Global.Data?.RoleData;
        bool inTeam = own is { TeamID: not -1 };
        bool leader = inTeam && own!.TeamLeaderRoleID == own.RoleID;
        SetInteractable(UIButton_InviteTeam, inTeam && _selectedPlayer is not null && leader);
        SetInteractable(UIButton_LeaveTeam, inTeam);
        // Kick and approve need the leader with someone else chosen: for leader 7, choosing 9
        // turns them on and choosing 7 turns them off. leader is true only when own is not null,
        // so own! holds here.
        bool onOther = leader && _selectedTeammate is { } mate && mate.RoleID != own!.RoleID;
        SetInteractable(UIButton_KickOut, onOther);
        SetInteractable(UIButton_ApproveTeamLeader, onOther);
    }

    protected override void Start()
    {
        RefreshButtonsState();
        Ready?.Invoke();
    }

    private bool Put(RoleDataMini member)
    {
        if (RowOf(member.RoleID) is { } shown)
        {
            shown.RoleData = member;
            return true;
        }
        if (_members.Find(static r => r.RoleData is null) is not { } row)
        {
            ZyGlobal.AddNotification(TeamFullText);
            return false;
        }
        row.RoleData = member;
        // Enable does not look for the toggle itself; assigning RoleData first has run Wire, which
        // does.
        row.Enable = true;
        row.Selected = () =>
        {
            // Reads the row's record at selection time, so one replaced by UpdateTeammate is the
            // one selected.
            _selectedTeammate = row.RoleData;
            RefreshButtonsState();
        };
        row.RefreshLeaderMark();
        return true;
    }

    private static void Empty(UITeamFrame_TeamMemberInfo row)
    {
        row.Selected = null;
        // Switching the toggle off also turns a chosen row's red name white before the row is
        // reused.
        row.Active = false;
        row.RoleData = null;
        row.Enable = false;
    }

    private UITeamFrame_TeamMemberInfo? RowOf(int roleID) => _members.Find(r => r.RoleData?.RoleID == roleID);

    // The leader's row moves to the top; the others keep their order.
    private void Sort()
    {
        // Both queries are lazy and read _members, so ToList must finish before the Clear. Empty
        // rows go with the non-leaders.
        var ordered = _members.Where(static r => r.RoleData is { } d && d.TeamLeaderID == d.RoleID)
            .Concat(_members.Where(static r => r.RoleData is not { } d || d.TeamLeaderID != d.RoleID))
            .ToList();
        _members.Clear();
        _members.AddRange(ordered);
        foreach (var row in _members) row.Transform.SetAsLastSibling();
        HudParts.MarkLayout(UI_TeamMemberInfoTemplate);
    }

    private void SelectFirstTeammate()
    {
        _selectedTeammate = null;
        foreach (var row in _members) row.Active = false;
        RefreshButtonsState();
        // This only flips the toggle; its handler calls Selected, which stores the member and
        // refreshes the buttons again. With no members, the refresh above has already left kick
        // and approve off.
        if (_members.Find(static r => r.RoleData is not null) is { } first) first.Active = true;
    }

    private void OnInvite()
    {
        var own = Global.Data?.RoleData;
        if (own is not { TeamID: not -1 } || own.TeamLeaderRoleID != own.RoleID || _selectedPlayer is not { } player) return;
        // The list is a snapshot: the player may have joined a team since.
        int teamID = Global.Data?.OtherRoles.GetValueOrDefault(player.RoleID)?.TeamID ?? player.TeamID;
        // A player no longer in OtherRoles is judged by the snapshot, whose -1 lets the invitation
        // go out.
        if (teamID != -1)
        {
            ZyGlobal.AddNotification(PartnerHasTeamText);
            return;
        }
        InviteTeam?.Invoke(player.RoleID);
    }

    // The drawn buttons have no disabled picture: a greyed one is drawn in the hint colour.
    private static void SetInteractable(Button? button, bool on)
    {
        if (button is null) return;
        button.Interactable = on;
        if (button.GetComponent<Image>() is { } image) image.Color = on ? UiBlocks.ButtonColor : UiBlocks.HintColor;
    }
}
