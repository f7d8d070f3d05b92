using Karsu.Client.Core;
using Karsu.Client.UI.Shops;
using Server.Data;

namespace Karsu.Client.PlayZones;

/// <summary>The stall windows: the player's own stall to sell from, another player's to buy from.</summary>
public sealed partial class PlayZone
{
    public UIPlayerShop_Sell? UIPlayerShop_Sell => Windows.UIPlayerShop_Sell.Current;

    public UIPlayerShop_Buy? UIPlayerShop_Buy => Windows.UIPlayerShop_Buy.Current;

    /// <summary>Opens the sell window on <c>GData.StallDataItem</c>, listing the items already on the stall.</summary>
    public void ShowUIPlayerShop_Sell()
    {
        if (UIPlayerShop_Sell is not null) return;
        Windows.UIPlayerShop_Sell.Open(window =>
        {
            if (Global.Data?.StallDataItem is not { GoodsList: { } goods } stall) return;
            foreach (GoodsData item in goods)
                window.AddItem(item, stall.GoodsPriceDict?.GetValueOrDefault(item.Id) ?? 0);
        });
    }

    public void CloseUIPlayerShop_Sell() => Windows.UIPlayerShop_Sell.Close();

    public void ShowUIPlayerShop_Buy(StallData data) => Windows.UIPlayerShop_Buy.Open(w => w.Data = data);

    public void CloseUIPlayerShop_Buy() => Windows.UIPlayerShop_Buy.Close();
}
