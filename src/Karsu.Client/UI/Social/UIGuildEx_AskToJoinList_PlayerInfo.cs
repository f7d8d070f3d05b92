/*
 * Shows one join request as a row of five labels, filled when Data is set and laid out by BuildRow
 * under the same names as the label properties.
 */
using System.Globalization;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One player who asked to join: name, rebirth, level, faction and when he asked.</summary>
public sealed class UIGuildEx_AskToJoinList_PlayerInfo : GuildToggleRow
{
    /// <summary>
    /// HH is the 24-hour clock, so nine in the evening prints as 21; mm is minutes and MM is the
    /// month.
    /// </summary>
    public const string TimeFormat = "HH:mm dd/MM/yyyy";

    private RequestJoin? _data;
    public Label? UIText_RoleName { get; set; }
    public Label? UIText_RoleRebirth { get; set; }
    public Label? UIText_RoleLevel { get; set; }
    public Label? UIText_RoleFaction { get; set; }
    public Label? UIText_RequestTime { get; set; }

    public RequestJoin? Data
    {
        get => _data;
        set
        {
            Wire();
            _data = value;
            // Null is stored, but the labels keep their previous text.
            if (value is null) return;
            HudParts.SetText(UIText_RoleName, value.RoleName);
            HudParts.SetText(UIText_RoleRebirth, GuildParts.Number(value.RoleRebirth));
            HudParts.SetText(UIText_RoleLevel, GuildParts.Number(value.RoleLevel));
            GuildParts.ShowFaction(UIText_RoleFaction, value.RoleFactionID);
            // The invariant culture keeps ":" and "/" as written; other cultures may replace them
            // with their own separators.
            HudParts.SetText(UIText_RequestTime, value.TimeRequest.ToString(TimeFormat, CultureInfo.InvariantCulture));
        }
    }

    internal static void BuildRow(UiNode row) =>
        BuildLine(row, 520, 34, ("UIText_RoleName", 140f), ("UIText_RoleRebirth", 50f), ("UIText_RoleLevel", 50f), ("UIText_RoleFaction", 110f), ("UIText_RequestTime", 160f));
}
