/*
 * Fills one line of the guild member page from a GuildMember. BuildRow lays out the labels, and
 * setting Data later writes the member into them, with shared formatting left to
 * GuildParts.ShowMember and only the dedication figure written here.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One member of the page: name, faction, rank, rebirth, level, dedication and whether online.</summary>
public sealed class UIGuildEx_MemberList_MemberInfo : GuildToggleRow
{
    public const string OnlineText = GuildParts.OnlineText;
    public const string OfflineText = GuildParts.OfflineText;

    private GuildMember? _data;
    public Label? UIText_Name { get; set; }
    public Label? UIText_Faction { get; set; }
    public Label? UIText_GuildRank { get; set; }
    public Label? UIText_Rebirth { get; set; }
    public Label? UIText_Level { get; set; }
    public Label? UIText_TotalDedications { get; set; }
    public Label? UIText_OnlineState { get; set; }

    public GuildMember? Data
    {
        get => _data;
        set
        {
            Wire();
            _data = value;
            // Null is stored but ends the setter here, so the labels keep their last text.
            if (value is null) return;
            GuildParts.ShowMember(value, UIText_Name, UIText_Rebirth, UIText_Level, UIText_Faction, UIText_GuildRank, UIText_OnlineState);
            HudParts.SetText(UIText_TotalDedications, GuildParts.Number(value.GuildMoney));
        }
    }

    /// <summary>
    /// The column widths add up to 550 of the row's 560; widening one column means narrowing
    /// another. The names match the label properties above.
    /// </summary>
    internal static void BuildRow(UiNode row) =>
        BuildLine(row, 560, 34, ("UIText_Name", 130f), ("UIText_Faction", 90f), ("UIText_GuildRank", 100f), ("UIText_Rebirth", 40f), ("UIText_Level", 40f), ("UIText_TotalDedications", 80f), ("UIText_OnlineState", 70f));
}
