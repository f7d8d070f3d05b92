/*
 * Runs the player search from the typed name to an action on a found player. OnSearch normalises
 * the name and raises BrowsePlayer; assigning the result to Players rebuilds the rows. Pressing a
 * row opens the popup, whose choices are passed on through this window's callbacks.
 * ShowPlayerLocationReport stores and shows a player's location, and its link walks to the stored
 * player through GoToReported.
 */
using System.Globalization;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>The player search: the players found by name, what may be done with one, and where one of them is.</summary>
public sealed partial class UIBrowsePlayer : Behaviour
{
    public const string EmptyNameText = "Hãy nhập tên người chơi để tìm kiếm!";
    public const string InstanceMapName = "Phụ bản";
    public const string GoToTargetLink = "GoToTarget";
    /// <summary>
    /// The link id must stay equal to GoToTargetLink, or a press on the location is ignored. The
    /// places are the map name, then grid X and Y.
    /// </summary>
    public const string LocationFormat = "<link=\"GoToTarget\"><color=green>{0}</color> <color=#05c9ff>({1}, {2})</color></link>";

    private readonly List<UIBrowsePlayer_PlayerInfo> _rows = [];
    private List<RoleDataMini>? _players;

    public Action? Close { get; set; }
    public Action<string>? BrowsePlayer { get; set; }
    public Action<RoleDataMini>? PrivateChat { get; set; }
    public Action<RoleDataMini>? AddFriend { get; set; }
    public Action<RoleDataMini>? AddToBlackList { get; set; }
    public Action<RoleDataMini>? CreateNewMail { get; set; }
    public Action<RoleDataMini>? AddEnemy { get; set; }
    public Action<RoleDataMini>? CheckLocation { get; set; }
    public Action<RoleDataMini>? InviteToTeam { get; set; }
    public Action<RoleDataMini>? AskToJoinTeam { get; set; }

    /// <summary>The players found; the player himself is never listed.</summary>
    public List<RoleDataMini>? Players
    {
        get => _players;
        set
        {
            _players = value;
            // The old rows go first, so assigning null or an empty list simply leaves the list
            // empty.
            foreach (var row in _rows) GameObject.Destroy(row.GameObject);
            _rows.Clear();
            // Without role data the id is -1, and the filter below then drops only a player whose
            // RoleID is -1.
            int own = Global.Data?.RoleData?.RoleID ?? -1;
            foreach (var player in value ?? [])
            {
                // The row is made last in this test, so a null entry or the own player never
                // leaves an unused row behind.
                if (player is null || player.RoleID == own || HudParts.NewRow(UI_PlayerInfoTemplate) is not { } row) continue;
                row.Data = player;
                row.Click = () => ShowPopup(player);
                _rows.Add(row);
            }
            HudParts.MarkLayout(UI_PlayerInfoTemplate);
        }
    }

    public IReadOnlyList<UIBrowsePlayer_PlayerInfo> Rows => _rows;

    /// <summary>The player whose location was last reported, or none.</summary>
    public RoleDataMini? LocationReport { get; private set; }

    public void ShowPlayerLocationReport(RoleDataMini player)
    {
        // Stored before the panel is looked for, so the property is set even when there is no
        // panel to show it.
        LocationReport = player;
        if (UI_LocationReport is not { } report) return;
        HudParts.SetText(UIText_ReportName, player.RoleName);
        HudParts.SetText(UIText_ReportFaction, ZyGlobal.GetFactionName(player.FactionID, out _));
        HudParts.SetText(UIText_ReportLocation, LocationText(player));
        report.SetActive(true);
    }

    /// <summary>The location link: the map's name (or the instance) and the grid position.</summary>
    public static string LocationText(RoleDataMini player)
    {
        // An unknown map code, a null row and an empty name all fall back to the instance caption.
        string map = Loader.Maps.TryGetValue(player.MapCode, out var row) && row is not null && !string.IsNullOrEmpty(row.Name)
            ? row.Name
            : InstanceMapName;
        var grid = ZyGlobal.WorldPositionToGridPosition(player.PosX, player.PosY);
        // The casts cut fractions: a grid position of 12.7 and 8.2 would show as (12, 8).
        return string.Format(CultureInfo.InvariantCulture, LocationFormat, map, (int)grid.X, (int)grid.Y);
    }

    /// <summary>The search button: the name normalised; an empty one is refused before anything is sent.</summary>
    public void OnSearch()
    {
        string name = Utils.BasicNormalizeString(UIInput_PlayerName?.Text);
        if (name.Length == 0)
        {
            ZyGlobal.AddNotification(EmptyNameText);
            return;
        }
        BrowsePlayer?.Invoke(name);
    }

    private void ShowPopup(RoleDataMini player)
    {
        if (UI_PlayerInfoPopup is not { } popup) return;
        // The lambdas read this window's callbacks when an action is chosen, so a handler replaced
        // while the popup is open still takes effect.
        popup.PrivateChat = p => PrivateChat?.Invoke(p);
        popup.CreateNewMail = p => CreateNewMail?.Invoke(p);
        popup.AddFriend = p => AddFriend?.Invoke(p);
        popup.AddToBlackList = p => AddToBlackList?.Invoke(p);
        popup.AddEnemy = p => AddEnemy?.Invoke(p);
        popup.Show(player);
    }

    private void GoToReported()
    {
        if (LocationReport is not { } player) return;
        // Going to the grid and back with the fractions cut aims the walk at the same cell the
        // link shows, not at the exact reported position.
        var grid = ZyGlobal.WorldPositionToGridPosition(player.PosX, player.PosY);
        var world = ZyGlobal.GridPositionToWorldPosition((int)grid.X, (int)grid.Y);
        ZyLeaderMovingManager.AutoFindRoad(new Karsu.Drawing.Point((int)world.X, (int)world.Y));
    }
}
