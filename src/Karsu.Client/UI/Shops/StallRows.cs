using Karsu.Client.Core;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>What the stall rows and dialogs share: an item's slot and its coloured name.</summary>
internal static class StallRows
{
    public static void ShowItem(UIItemBox? slot, Label? name, GoodsData? item, Action? click)
    {
        if (slot is not null)
        {
            slot.Data = item;
            slot.Click = click;
        }
        if (name is null) return;
        name.Text = item is null ? "" : ZyGlobal.GetItemName(item, false, false);
        if (item is not null) name.Color = ZyGlobal.GetItemColor(item);
    }
}
