using Karsu.Client.Core;
using Karsu.Client.UI.Shops;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The stall windows: the player's own stall to sell from, another player's to buy from.</summary>
public sealed partial class PlayZone
{
    public UIPlayerShop_Sell? UIPlayerShop_Sell { get; private set; }

    public UIPlayerShop_Buy? UIPlayerShop_Buy { get; private set; }

    /// <summary>Opens the sell window on <c>GData.StallDataItem</c>, listing the items already on the stall.</summary>
    public void ShowUIPlayerShop_Sell()
    {
        if (UIPlayerShop_Sell is not null) return;
        UIPlayerShop_Sell = new UIPlayerShop_Sell();
        if (Global.Data?.StallDataItem is not { GoodsList: { } goods } stall) return;
        foreach (GoodsData item in goods)
            UIPlayerShop_Sell.AddItem(item, stall.GoodsPriceDict?.GetValueOrDefault(item.Id) ?? 0);
    }

    public void CloseUIPlayerShop_Sell() => UIPlayerShop_Sell = null;

    public void ShowUIPlayerShop_Buy(StallData data) => UIPlayerShop_Buy ??= new UIPlayerShop_Buy { Data = data };

    public void CloseUIPlayerShop_Buy() => UIPlayerShop_Buy = null;
}
