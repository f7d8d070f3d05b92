/*
 * Fills one row of labels from a PlayerRanking whenever Data is assigned; changing the record
 * afterwards redraws nothing until it is assigned again.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One player of a ranking page: place, name, rebirth, level, faction and value.</summary>
public sealed class UIRanking_PlayerInfo : Behaviour
{
    /// <summary>
    /// Used for the grouping of the value only, where 1234567 reads 1.234.567; the other numbers
    /// are written invariant.
    /// </summary>
    private static readonly CultureInfo Vietnamese = CultureInfo.GetCultureInfo("vi-VN");

    private PlayerRanking? _data;

    public Label? UIText_Rank { get; set; }
    public Label? UIText_Name { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_FactionName { get; set; }
    public Label? UIText_Value { get; set; }

    public PlayerRanking? Data
    {
        get => _data;
        set
        {
            _data = value;
            // Null replaces the stored record but leaves the labels with their last text.
            if (value is null) return;
            // ID counts from 0, so the first place, ID 0, reads 1.
            HudParts.SetText(UIText_Rank, (value.ID + 1).ToString(CultureInfo.InvariantCulture));
            HudParts.SetText(UIText_Name, value.RoleName);
            HudParts.SetText(UIText_Rebirth, value.Rebirth.ToString(CultureInfo.InvariantCulture));
            HudParts.SetText(UIText_Level, value.Level.ToString(CultureInfo.InvariantCulture));
            HudParts.SetText(UIText_FactionName, ZyGlobal.GetFactionName(value.FactionID, out _));
            HudParts.SetText(UIText_Value, value.Value.ToString("N0", Vietnamese));
        }
    }
}
