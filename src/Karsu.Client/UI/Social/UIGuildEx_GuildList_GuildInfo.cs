/*
 * Shows one guild as a line of the guild list. Setting Data copies the record into the labels, and
 * the toggle and selection handling come from the base row.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>One guild of the list: name, level, master, members and money.</summary>
public sealed class UIGuildEx_GuildList_GuildInfo : GuildToggleRow
{
    private MiniGuildInfo? _data;

    public Label? UIText_GuildName { get; set; }
    public Label? UIText_GuildLevel { get; set; }
    public Label? UIText_MasterName { get; set; }
    public Label? UIText_MemberCount { get; set; }
    public Label? UIText_TotalMoney { get; set; }

    public MiniGuildInfo? Data
    {
        get => _data;
        set
        {
            // Wiring comes before the null test, so the row is wired whatever value is assigned.
            Wire();
            _data = value;
            // Null is stored, but the labels keep their former texts.
            if (value is null) return;
            HudParts.SetText(UIText_GuildName, value.GuildName);
            HudParts.SetText(UIText_GuildLevel, GuildParts.Number(value.GuilLevel));
            HudParts.SetText(UIText_MasterName, value.MasterName);
            HudParts.SetText(UIText_MemberCount, GuildParts.Number(value.TotalMember));
            HudParts.SetText(UIText_TotalMoney, ZyGlobal.GetDisplayMoney(value.GuildMoney));
        }
    }

    /// <summary>
    /// The columns add up to 180 + 60 + 170 + 80 + 170 = 660, which leaves 16 of the row's 676;
    /// widening a column has to stay within that.
    /// </summary>
    internal static void BuildRow(UiNode row) =>
        BuildLine(row, 676, 34, ("UIText_GuildName", 180f), ("UIText_GuildLevel", 60f), ("UIText_MasterName", 170f), ("UIText_MemberCount", 80f),
            ("UIText_TotalMoney", 170f));
}
