using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Core;

/// <summary>The item information pop-up: one at a time, above the windows.</summary>
public static partial class ZyGlobal
{
    private static UISuperToolTip? s_itemInfo;

    /// <summary>The item information pop-up while it is open.</summary>
    public static UISuperToolTip? ItemInfo => s_itemInfo is { IsAlive: true } open ? open : null;

    /// <summary>
    /// Opens the pop-up for the item with its buttons in the given order, replacing one already open. Nothing
    /// for no item or an item kind the table lacks. Equipment not worn is shown beside the piece the leader
    /// wears at the same place, if any.
    /// </summary>
    public static void ShowItemInfo(GoodsData? item, IReadOnlyList<(string Label, Action Action)>? buttons = null, ShopItem? shopItem = null)
    {
        if (item is null || FindItemKind(item.GoodsID) is not { } kind) return;
        CloseItemInfo();
        var window = OpenWindow<UISuperToolTip>(UISuperToolTip.TemplateName, onTop: true);
        if (window is null) return;
        window.Data = item;
        window.Buttons = buttons ?? [];
        window.ShopItem = shopItem;
        window.CompareData = IsEquipGenre(kind.Genre) && item.Using < 0
            ? GetEquipData(LeaderRoleData, GetEquipPositionByEquipType(kind.DetailType))
            : null;
        window.Close = CloseItemInfo;
        s_itemInfo = window;
    }

    public static void CloseItemInfo()
    {
        var open = s_itemInfo;
        s_itemInfo = null;
        if (open is { IsAlive: true }) GameObject.Destroy(open.GameObject);
    }
}
