/*
 * Fills a panel about another player and turns its button presses into callbacks for the owner.
 * Assigning RoleData wires the buttons, then Fill writes the texts and avatar and compares the
 * role with Global.Data.RoleData to decide which team, guild and challenge buttons show. That
 * choice is made at the assignment, so a later change of team or guild shows only after a new one.
 * A press goes through On, which runs the action and then raises Close; the friend button's action
 * is AskFriend, which may refuse.
 */
using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>
/// One other player's name, level, faction and avatar with a column of actions; the team, guild and challenge
/// buttons show only where the two players' teams and guilds allow them.
/// </summary>
public sealed partial class UIBrowseOtherRoleInfo : Behaviour
{
    public const string AlreadyFriendText = "Người chơi đã là hảo hữu của bạn!";
    public const string BlacklistedText = "Người chơi đang nằm trong sổ đen của bạn không thể thêm làm hảo hữu!";

    /// <summary>
    /// Compared with FriendType in AskFriend; the blacklist's 2 is also
    /// UIChatBoxMini.BlacklistFriendType, and the two must stay equal.
    /// </summary>
    private const int FriendTypeFriend = 0, FriendTypeBlacklist = 2;

    private RoleData? _role;
    private bool _wired;

    public Button? UIButton_Close { get; set; }
    public SpriteFromAssetBundle? UIImage_RoleAvarta { get; set; }
    public Label? UIText_RoleName { get; set; }
    public Label? UIText_RoleLevel { get; set; }
    public Label? UIText_RoleFaction { get; set; }
    public Button? UIButton_InviteToTeam { get; set; }
    public Button? UIButton_AskToJoinTeam { get; set; }
    public Button? UIButton_OpenEquipInfo { get; set; }
    public Button? UIButton_InviteOTT { get; set; }
    public Button? UIButton_AddFriend { get; set; }
    public Button? UIButton_Exchange { get; set; }
    public Button? UIButton_Fight { get; set; }
    public Button? UIButton_Challenge { get; set; }
    public Button? UIButton_PrivateChat { get; set; }
    public Button? UIButton_InviteToGuild { get; set; }
    public Button? UIButton_AskToJoinGuild { get; set; }

    public Action? Close { get; set; }
    public Action? InviteToTeam { get; set; }
    public Action? AskToJoinTeam { get; set; }
    public Action? OpenEquipInfo { get; set; }
    public Action? InviteOTT { get; set; }
    public Action? AddFriend { get; set; }
    public Action? Exchange { get; set; }
    public Action? Fight { get; set; }
    public Action? Challenge { get; set; }
    public Action? PrivateChat { get; set; }
    public Action? InviteToGuild { get; set; }
    public Action? AskToJoinGuild { get; set; }

    /// <summary>The player shown.</summary>
    public RoleData? RoleData
    {
        get => _role;
        set
        {
            // Wiring comes first because a role may be assigned before Awake has run. A null value
            // clears the role but leaves the last texts, avatar and buttons as they were.
            Wire();
            _role = value;
            if (value is not null) Fill(value);
        }
    }

    public bool Visible
    {
        get => GameObject.ActiveSelf;
        set => GameObject.SetActive(value);
    }

    protected override void Awake() => Wire();

    private void Fill(RoleData role)
    {
        HudParts.SetText(UIText_RoleName, role.RoleName);
        HudFaceParts.ShowNumber(UIText_RoleLevel, role.Level);
        HudFaceParts.ShowFaction(UIText_RoleFaction, role.FactionID);
        // The key is checked first, so an avatar the loader does not hold is logged and the
        // picture already on the panel is not touched.
        if (Loader.RoleAvartas.ContainsKey(role.RolePic)) HudFaceParts.ShowAvatar(UIImage_RoleAvarta, role.RolePic);
        else ZyDebug.LogError("Can not find RoleAvarta ID = " + role.RolePic.ToString(CultureInfo.InvariantCulture));

        var viewer = Global.Data?.RoleData;
        // A null viewer fails the pattern and gives false, which is why the ask-to-join test also
        // checks the viewer itself. With the viewer in team 5 and the shown player in none (-1),
        // invite shows and ask hides; the reverse swaps them; both in teams, or neither, hides
        // both.
        bool viewerInTeam = viewer is { TeamID: not -1 };
        bool shownInTeam = role.TeamID != -1;
        HudParts.Show(UIButton_InviteToTeam, viewerInTeam && !shownInTeam);
        HudParts.Show(UIButton_AskToJoinTeam, viewer is not null && !viewerInTeam && shownInTeam);
        HudParts.Show(UIButton_InviteToGuild, viewer is { GuildID: >= 1, GuildRank: 1 or 2 } && role.GuildID <= 0);
        HudParts.Show(UIButton_AskToJoinGuild, viewer is { GuildID: <= 0 } && role is { GuildID: >= 1, GuildRank: 0 or 1 });
        HudParts.Show(UIButton_Challenge, viewer is not null && LeadsOrAlone(viewer) && LeadsOrAlone(role));
    }

    /// <summary>
    /// A player without a team passes; inside one only its leader does. With TeamID 7 and
    /// TeamLeaderRoleID 1001, role 1001 passes and role 1002 fails.
    /// </summary>
    private static bool LeadsOrAlone(RoleData role) => role.TeamID == -1 || role.TeamLeaderRoleID == role.RoleID;

    // Add friend asks only a player on neither the friend list nor the black list.
    private void AskFriend()
    {
        // The "or" belongs to the "is" pattern, so the id must match for both kinds. A missing
        // viewer or friend list gives null, as no match does, and leads to AddFriend.
        var entry = Global.Data?.RoleData?.FriendDataList?.Find(f =>
            f.OtherRoleID == _role?.RoleID && f.FriendType is FriendTypeFriend or FriendTypeBlacklist);
        if (entry is null) AddFriend?.Invoke();
        else ZyGlobal.AddNotification(entry.FriendType == FriendTypeFriend ? AlreadyFriendText : BlacklistedText);
    }

    private void Wire()
    {
        // Awake and the RoleData setter both come here; without the flag a second pass would
        // subscribe again and one press would raise its action twice.
        if (_wired) return;
        _wired = true;
        // Subscribed directly, since On raises Close after its action and would raise it twice
        // here.
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        On(UIButton_InviteToTeam, () => InviteToTeam?.Invoke());
        On(UIButton_AskToJoinTeam, () => AskToJoinTeam?.Invoke());
        On(UIButton_OpenEquipInfo, () => OpenEquipInfo?.Invoke());
        On(UIButton_InviteOTT, () => InviteOTT?.Invoke());
        On(UIButton_AddFriend, AskFriend);
        On(UIButton_Exchange, () => Exchange?.Invoke());
        On(UIButton_Fight, () => Fight?.Invoke());
        On(UIButton_Challenge, () => Challenge?.Invoke());
        On(UIButton_PrivateChat, () => PrivateChat?.Invoke());
        On(UIButton_InviteToGuild, () => InviteToGuild?.Invoke());
        On(UIButton_AskToJoinGuild, () => AskToJoinGuild?.Invoke());
    }

    // Every action closes the panel once it is raised.
    private void On(Button? button, Action action)
    {
        if (button is null) return;
        button.Clicked += () =>
        {
            action();
            // Also reached when AskFriend only showed a notice, so a refused friend request closes
            // the panel too.
            Close?.Invoke();
        };
    }
}
