/*
 * Shows one player's record in a team row; setting Data redraws the labels at once, so the row
 * needs no separate refresh call.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>One player of a challenge team: leader mark, name, level and faction.</summary>
public sealed class UIChallenge_PlayerInfo : Behaviour
{
    private RoleChallenge_PlayerData? _data;

    public Image? UIMark_TeamLeader { get; set; }
    public Label? UIText_PlayerName { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_FactionName { get; set; }
    public Image? UIImage_RolePreview { get; set; }

    public RoleChallenge_PlayerData? Data
    {
        get => _data;
        set
        {
            _data = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        // Without a record the leader mark is hidden, and the name and level below become empty.
        UIMark_TeamLeader?.GameObject.SetActive(_data?.IsTeamLeader ?? false);
        if (UIText_PlayerName is not null) UIText_PlayerName.Text = _data?.RoleName ?? "";
        if (UIText_Level is not null) UIText_Level.Text = _data is null ? "" : _data.Level.ToString(CultureInfo.InvariantCulture);
        // The faction's name and colour come from one lookup and are set together, which needs a
        // record to take the faction id from.
        if (UIText_FactionName is not null && _data is not null)
        {
            UIText_FactionName.Text = ZyGlobal.GetFactionName(_data.FactionID, out var color);
            UIText_FactionName.Color = color;
        }
    }
}
