using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>The player's own stall: its name, the items on it with their prices, and the start and stop buttons.</summary>
public sealed partial class UIPlayerShop_Sell : Behaviour
{
    public Action? Close { get; set; }

    private readonly List<(GoodsData Goods, int Price)> _items = [];

    /// <summary>The items the window lists, in the order they were added.</summary>
    public IReadOnlyList<(GoodsData Goods, int Price)> Items => _items;

    /// <summary>How many times the window was redrawn from <c>GData.StallDataItem</c>.</summary>
    public int ShopRefreshes { get; private set; }

    public void RefreshShop() => ShopRefreshes++;

    public void AddItem(GoodsData goods, int price) => _items.Add((goods, price));

    public void RemoveItem(int itemDbID) => _items.RemoveAll(i => i.Goods.Id == itemDbID);
}
