/*
 * Opens the two stall windows and sends what the player does in them through Zy_TCPHandler. The
 * sell window loads the player's own stall, and the buy window is given another player's
 * StallData. Their callbacks only send requests; they change no stall data themselves.
 */
using Karsu.Client.Handlers;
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
        // An open sell window is neither loaded nor bound again.
        if (UIPlayerShop_Sell is not null) return;
        Windows.UIPlayerShop_Sell.Open(static window => window.LoadStall(), static window =>
        {
            window.AddItemToSell = static (item, price) => Zy_TCPHandler.SendAddItemToStall(item.Id, price);
            window.RemoveItemFromSell = static item => Zy_TCPHandler.SendRemoveItemFromStall(item.Id);
            // Both ways of selling use the same request, and only the commissionBot flag differs.
            window.StartSelling = static name => Zy_TCPHandler.SendStartStall(name, commissionBot: false);
            window.StartCommissionSelling = static name => Zy_TCPHandler.SendStartStall(name, commissionBot: true);
            window.CancelSelling = Zy_TCPHandler.SendStopStall;
        });
    }

    public void CloseUIPlayerShop_Sell() => Windows.UIPlayerShop_Sell.Close();

    public void ShowUIPlayerShop_Buy(StallData data) => Windows.UIPlayerShop_Buy.Open(w => w.Data = data,
        static w => w.Buy = item =>
        {
            // The stall is read from the window at the click, so the seller's id belongs to the
            // stall then shown; without one nothing is sent.
            if (w.Data is { } stall) Zy_TCPHandler.SendBuyItemFromStall(stall.RoleID, item.Id);
        });

    public void CloseUIPlayerShop_Buy() => Windows.UIPlayerShop_Buy.Close();
}
