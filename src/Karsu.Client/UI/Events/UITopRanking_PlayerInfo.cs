/*
 * Fills the four labels of one ranking row from a place number and a player record; Show sets all
 * four texts on each call, so nothing of the previous player stays in the row.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Events;

/// <summary>One player of a top ranking: place, name, faction and value.</summary>
public sealed class UITopRanking_PlayerInfo : Behaviour
{
    public Label? UIText_Rank { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Faction { get; set; }
    public Label? UIText_Value { get; set; }

    public void Show(int place, PlayerRanking player)
    {
        HudParts.SetText(UIText_Rank, place.ToString(CultureInfo.InvariantCulture));
        HudParts.SetText(UIText_Name, player.RoleName);
        HudParts.SetText(UIText_Faction, ZyGlobal.GetFactionName(player.FactionID, out _));
        // Vietnamese number format groups thousands with dots and N0 drops decimals, so 1234567
        // shows as 1.234.567.
        HudParts.SetText(UIText_Value, player.Value.ToString("N0", CultureInfo.GetCultureInfo("vi-VN")));
    }
}
