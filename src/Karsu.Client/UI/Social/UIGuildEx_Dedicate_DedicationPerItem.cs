/*
 * Shows one accepted item kind with its dedication rate, which the window sets, and the player's
 * bag count, which the row looks up itself from its ItemID.
 */
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Engine.UI;

namespace Karsu.Client.UI.Social;

/// <summary>An accepted kind: the points one item gives and how many the player carries.</summary>
public sealed class UIGuildEx_Dedicate_DedicationPerItem : GuildItemRow
{
    private int _rate;

    public Label? UIText_DedicationRate { get; set; }
    public Label? UIText_QuantityInBags { get; set; }

    public int DedicationRate
    {
        get => _rate;
        set
        {
            _rate = value;
            HudParts.SetText(UIText_DedicationRate, GuildParts.Number(value));
        }
    }

    /// <summary>
    /// The count is read when this runs; nothing in this class reads it again if the bag changes
    /// while the row is shown.
    /// </summary>
    protected override void ItemShown() => HudParts.SetText(UIText_QuantityInBags, GuildParts.Number(ZyGlobal.GetItemCountInBag(ItemID)));

    internal static void BuildRow(UiNode row) => BuildLine(row, 360, ("UIText_DedicationRate", 80), ("UIText_QuantityInBags", 80));
}
