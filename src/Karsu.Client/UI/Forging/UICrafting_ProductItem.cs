/*
 * Shows one product and its chance, writing each value to its labels as soon as it is set.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Forging;

/// <summary>A product row of the crafting window: the item, its name in its colour and its chance.</summary>
public sealed class UICrafting_ProductItem : Behaviour
{
    private int _rate;

    public UIItemBox? UIItemBox { get; set; }

    public Label? UIText_ItemName { get; set; }

    public Label? UIText_ProductRate { get; set; }

    public GoodsData? Data
    {
        // The slot is the only store for the item, so without a slot this reads null even after a
        // set.
        get => UIItemBox?.Data;
        set
        {
            if (UIItemBox is { } slot) slot.Data = value;
            if (UIText_ItemName is not { } name) return;
            name.Text = value is null ? "" : ZyGlobal.GetItemName(value.GoodsID);
            // With no item the old colour stays, unseen because the name is empty.
            if (value is not null) name.Color = ZyGlobal.GetItemColor(value);
        }
    }

    public int Rate
    {
        // Kept as a number because the label holds only text, such as "25%" for 25.
        get => _rate;
        set
        {
            _rate = value;
            if (UIText_ProductRate is { } rate) rate.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", value);
        }
    }
}
