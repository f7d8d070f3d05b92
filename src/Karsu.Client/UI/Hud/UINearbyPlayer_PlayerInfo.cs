/*
 * Draws one nearby player and reports clicks on the row and its two team buttons. Assigning
 * RoleData fills the whole row, after which RefreshHP rewrites life alone. UINearbyPlayer owns the
 * slots: it assigns the player and the callbacks, reuses a slot for another player later, and
 * switches the row's object on and off.
 */
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Hud;

/// <summary>One row of the nearby list: a player's name, level, faction, avatar, team marks, HP and team buttons; a free slot when it holds no player.</summary>
public sealed class UINearbyPlayer_PlayerInfo : Behaviour
{
    /// <summary>
    /// Null marks the slot as free, which is how UINearbyPlayer finds room for a new player.
    /// </summary>
    private RoleData? _role;
    private bool _wired;

    public Button? UIButton { get; set; }
    public Label? UIText_PlayerName { get; set; }
    public Label? UIText_PlayerLevel { get; set; }
    public Label? UIText_PlayerFaction { get; set; }
    public SpriteFromAssetBundle? UI_Avarta { get; set; }
    public GameObject? UIImage_TeamLeaderIcon { get; set; }
    public GameObject? UIImage_TeamMemberIcon { get; set; }
    public GameObject? UIImage_ActionIcon { get; set; }
    public Button? UIButton_InviteToTeam { get; set; }
    public Button? UIButton_AskToJoinTeam { get; set; }
    public Slider? UISlider_HPBar { get; set; }
    public Label? UIText_HP { get; set; }

    public Color _EnemyNameColor { get; set; } = Color.FromHex("#FF5200");
    public Color _TeammateNameColor { get; set; } = Color.FromHex("#52ff94");
    public Color _NormalPlayerNameColor { get; set; } = Color.White;

    public Action? Click { get; set; }
    public Action? InviteToTeam { get; set; }
    public Action? AskToJoinTeam { get; set; }

    /// <summary>The colour the name is written in.</summary>
    public Color NameColor
    {
        // Reads back from the label itself; without a label the normal colour is returned.
        get => UIText_PlayerName?.Color ?? _NormalPlayerNameColor;
        set
        {
            if (UIText_PlayerName is { } name) name.Color = value;
        }
    }

    /// <summary>The player shown; none for a free slot.</summary>
    public RoleData? RoleData
    {
        get => _role;
        set
        {
            Wire();
            _role = value;
            // Null clears only the record; the old texts stay in the widgets, so the owner has to
            // hide the row.
            if (value is not null) Fill(value);
        }
    }

    /// <summary>Writes the player's HP again; the rest of the row stays.</summary>
    public void RefreshHP()
    {
        // Does nothing for a free slot.
        if (_role is { } role) HudFaceParts.ShowBar(UISlider_HPBar, UIText_HP, role.CurrentHP, role.MaxHP);
    }

    protected override void Awake() => Wire();

    private void Fill(RoleData role)
    {
        HudParts.SetText(UIText_PlayerName, role.RoleName);
        // Enemy is tested before teammate, so a player who is both gets the enemy colour.
        // UINearbyPlayer may set another colour afterwards, which holds until the next Fill.
        NameColor = ZyGlobal.IsEnemy(role) ? _EnemyNameColor
            : Global.Data?.Teammates.Exists(m => m.RoleID == role.RoleID) == true ? _TeammateNameColor
            : _NormalPlayerNameColor;
        HudFaceParts.ShowNumber(UIText_PlayerLevel, role.Level);
        HudFaceParts.ShowFaction(UIText_PlayerFaction, role.FactionID);
        HudFaceParts.ShowAvatar(UI_Avarta, role.RolePic);
        RefreshHP();
        // Slots are reused, so marks and buttons left by the previous player are cleared before
        // the new ones are chosen.
        UIImage_TeamLeaderIcon?.SetActive(false);
        UIImage_TeamMemberIcon?.SetActive(false);
        UIImage_ActionIcon?.SetActive(false);
        HudParts.Show(UIButton_InviteToTeam, false);
        HudParts.Show(UIButton_AskToJoinTeam, false);
        // Missing role data fails the pattern, so the viewer then counts as being in no team.
        bool viewerInTeam = Global.Data?.RoleData is { TeamID: not -1 };
        if (role.TeamID == -1)
        {
            // A player without a team can be invited only by a viewer who has one; if neither has,
            // no button shows.
            HudParts.Show(UIButton_InviteToTeam, viewerInTeam);
            return;
        }
        (role.TeamLeaderRoleID == role.RoleID ? UIImage_TeamLeaderIcon : UIImage_TeamMemberIcon)?.SetActive(true);
        // Asking to join is offered only to a viewer without a team. If the viewer has -1 and role
        // 9 is in team 5 led by 9, the row shows the leader mark and this button.
        HudParts.Show(UIButton_AskToJoinTeam, !viewerInTeam);
    }

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        // The handlers read the callbacks at the click, so a slot changes player by assigning new
        // ones, and clicks on null callbacks do nothing.
        if (UIButton is { } row) row.Clicked += () => Click?.Invoke();
        if (UIButton_InviteToTeam is { } invite) invite.Clicked += () => InviteToTeam?.Invoke();
        if (UIButton_AskToJoinTeam is { } ask) ask.Clicked += () => AskToJoinTeam?.Invoke();
    }
}
