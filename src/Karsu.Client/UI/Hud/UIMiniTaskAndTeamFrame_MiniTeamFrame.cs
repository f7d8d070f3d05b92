/*
 * Keeps one row per teammate in _rows and shows the create, leave and open buttons that fit the
 * player's own team state. Team changes come in through the public methods: members pass through
 * AddRow, which reuses or makes a row, removals pass through DestroyRow, and the buttons and row
 * order are then brought up to date. The buttons depend on the TeamID in Global.Data.RoleData, not
 * on the rows, so that data must be current before these methods run. Clicks go out through the
 * Action properties, and Wire must have bound the widgets before any are used.
 */
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>The team page of the side panel: a row per teammate, the leader on top, and the create, leave and open buttons.</summary>
public sealed class UIMiniTaskAndTeamFrame_MiniTeamFrame : Behaviour
{
    private const int NoTeam = -1;

    /// <summary>
    /// Holds the rows in the order they were added; the order on screen is the sibling order, which
    /// Sort and ServerCreateTeam change without touching this list.
    /// </summary>
    private readonly List<UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo> _rows = [];
    private bool _wired;

    public UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo? UI_TeammateInfosTemplate { get; set; }
    public Button? UIButton_OpenTeamBox { get; set; }
    public Button? UIButton_CreateTeam { get; set; }
    public Button? UIButton_LeaveTeam { get; set; }

    public Action? OpenTeamBox { get; set; }
    public Action? CreateTeam { get; set; }
    public Action? LeaveTeam { get; set; }
    public Action<RoleDataMini>? ShowTeammateDetails { get; set; }

    /// <summary>The rows, top first.</summary>
    public IEnumerable<UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo> Rows =>
        _rows.Where(r => r.IsAlive).OrderBy(r => r.Transform.GetSiblingIndex());

    public void AddTeamMembers(List<RoleDataMini> members)
    {
        // A null list counts as empty and AddRow skips a null member, so the buttons and the order
        // are still refreshed.
        foreach (var member in members ?? []) AddRow(member);
        RefreshButtons();
        Sort();
    }

    public void AddTeamMember(RoleDataMini member) => AddTeamMembers([member]);

    public void RemoveTeamMember(int roleID)
    {
        // ToList takes a copy because DestroyRow removes from _rows, which would otherwise break
        // the enumeration.
        foreach (var row in _rows.Where(r => r.Data?.RoleID == roleID).ToList()) DestroyRow(row);
        RefreshButtons();
        Sort();
    }

    /// <summary>Every row goes; the buttons follow, so a player out of its team is offered create again.</summary>
    public void RemoveAllTeamMembers()
    {
        foreach (var row in _rows.ToList()) DestroyRow(row);
        RefreshButtons();
    }

    public void UpdateTeammateAttributes(TeamMemberAttributes attributes)
    {
        // Stops unless a row with this role id exists and holds a record; an update for someone
        // not listed adds no row.
        if (attributes is null || _rows.FirstOrDefault(r => r.Data?.RoleID == attributes.RoleID) is not { Data: { } data } row) return;
        // The row's own record is changed in place, so fields the update does not carry, such as
        // the name and the leader id, keep their values.
        data.MapCode = attributes.MapCode;
        (data.PosX, data.PosY) = (attributes.PosX, attributes.PosY);
        (data.HP, data.MaxHP) = (attributes.HP, attributes.MaxHP);
        data.AvartaID = attributes.AvartaID;
        data.FactionID = attributes.FactionID;
        data.Level = attributes.Level;
        data.Rebirth = attributes.Rebirth;
        // Changing fields does not pass through the Data setter, so the redraw has to be asked
        // for. If HP and MaxHP are both -1, Refresh leaves the bar as it was.
        row.Refresh();
    }

    /// <summary>The player has just made a team: its own row comes first.</summary>
    public void ServerCreateTeam()
    {
        // Without role data there is nothing to build a row from, and the buttons stay as they
        // are.
        if (Global.Data?.RoleData is not { } own) return;
        var member = new RoleDataMini
        {
            RoleID = own.RoleID,
            RoleName = own.RoleName,
            TeamID = own.TeamID,
            TeamLeaderID = own.TeamLeaderRoleID,
            MapCode = own.MapCode,
            PosX = own.PosX,
            PosY = own.PosY,
            HP = own.CurrentHP,
            MaxHP = own.MaxHP,
            FactionID = own.FactionID,
            Rebirth = own.Rebirth,
            Level = own.Level,
            AvartaID = own.RolePic,
            WeaponID = -1,
            ArmorID = -1,
            HelmID = -1,
        };
        // AddRow returns the existing row if the player is already listed, so calling this twice
        // moves that row up instead of doubling it.
        if (AddRow(member) is { } row) row.Transform.SetAsFirstSibling();
        RefreshButtons();
        MarkLayout();
    }

    public void ServerChangeTeamLeader(int roleID)
    {
        foreach (var row in _rows)
        {
            // Each record carries the leader's id and IsLeader compares it with the record's own
            // RoleID, so every record must change. With a new leader 7, row 7 gains the mark and
            // the old leader's row loses it.
            if (row.Data is { } data) data.TeamLeaderID = roleID;
            row.RefreshLeaderMark();
        }
        Sort();
    }

    /// <summary>In no team only create is offered; in one, leave and open.</summary>
    public void RefreshButtons()
    {
        // May run before Awake, when the buttons are not bound yet.
        Wire();
        bool inTeam = OwnTeamID() != NoTeam;
        HudParts.Show(UIButton_CreateTeam, !inTeam);
        HudParts.Show(UIButton_LeaveTeam, inTeam);
        HudParts.Show(UIButton_OpenTeamBox, inTeam);
    }

    protected override void Awake()
    {
        Wire();
        RefreshButtons();
    }

    /// <summary>
    /// Missing game data or role data reads as -1, the same as being in no team, so only create is
    /// offered then.
    /// </summary>
    private static int OwnTeamID() => Global.Data?.RoleData?.TeamID ?? NoTeam;

    private void Wire()
    {
        if (_wired) return;
        // Set before the work, so the click handlers are attached once however many callers reach
        // Wire first.
        _wired = true;
        // A page of the panel: its parts are bound here, not by the panel's own binding.
        WidgetBinder.Bind(this, GameObject);
        // The template only serves as the source for new rows and must not show as a teammate
        // itself.
        HudParts.Show(UI_TeammateInfosTemplate, false);
        if (UIButton_OpenTeamBox is { } open) open.Clicked += () => OpenTeamBox?.Invoke();
        if (UIButton_CreateTeam is { } create)
            create.Clicked += () =>
            {
                // The team is checked again at the click, since it may have changed after the
                // buttons were last refreshed.
                if (OwnTeamID() == NoTeam) CreateTeam?.Invoke();
            };
        if (UIButton_LeaveTeam is { } leave)
            leave.Clicked += () =>
            {
                if (OwnTeamID() != NoTeam) LeaveTeam?.Invoke();
            };
    }

    private UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo? AddRow(RoleDataMini member)
    {
        // The template must be bound before NewRow can use it, even if members arrive before
        // Awake.
        Wire();
        if (member is null) return null;
        // A member announced twice keeps one row, with the newer record.
        if (_rows.FirstOrDefault(r => r.Data?.RoleID == member.RoleID) is { } shown)
        {
            // The Data setter redraws the row, so the newer record shows at once.
            shown.Data = member;
            return shown;
        }
        if (HudParts.NewRow(UI_TeammateInfosTemplate) is not { } row) return null;
        row.Data = member;
        // The row passes the record it holds at the click, so a record replaced later needs no new
        // handler.
        row.MoreFunctionsClicked = m => ShowTeammateDetails?.Invoke(m);
        _rows.Add(row);
        return row;
    }

    private void DestroyRow(UIMiniTaskAndTeamFrame_MiniTeamFrame_TeammateInfo row)
    {
        // Leaves the list first, so Sort and later lookups cannot pick a row that is being
        // destroyed.
        _rows.Remove(row);
        row.GameObject.SetActive(false);
        Destroy(row.GameObject);
    }

    // The leader's row goes to the top; the others keep their order.
    private void Sort()
    {
        if (_rows.FirstOrDefault(r => r.IsAlive && r.IsLeader) is { } leader) leader.Transform.SetAsFirstSibling();
        MarkLayout();
    }

    /// <summary>
    /// The rows' layout belongs to the template's parent; if the template or its parent is missing,
    /// null is passed on.
    /// </summary>
    private void MarkLayout() => HudParts.MarkLayout(UI_TeammateInfosTemplate?.Transform.Parent?.GameObject.GetComponent<RectTransform>());
}
