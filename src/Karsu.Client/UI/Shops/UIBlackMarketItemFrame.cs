/*
 * Handles the purchase of a single linked listing: the item is looked up by its goods id, a
 * message box asks the player, and only a yes leads to Confirm.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>One black-market listing alone, as linked in chat; the player's own cannot be bought here.</summary>
public sealed partial class UIBlackMarketItemFrame : BlackMarketListingFrame
{
    public const string ConfirmTitle = "Thông báo";

    public override void PressBuy()
    {
        // With no listing, or an id absent from Loader.Items, there is no item name to ask about,
        // so the player is notified and the window hides.
        if (Data is not { } listing || !Loader.Items.TryGetValue(listing.GoodsID, out var kind))
        {
            ZyGlobal.AddNotification(ShopPricing.UnknownItem);
            Hide();
            return;
        }
        ZyGlobal.ShowMessageBox(ConfirmTitle, "Xác nhận mua vật phẩm <color=yellow>" + kind.Name + "</color>?", () => Confirm(listing));
    }

    protected override Color? ItemNameColor(BlackMarketGoodsData listing) => ZyGlobal.GetItemColor(BlackMarketListing.SlotItem(listing));

    protected override bool CanBuy(BlackMarketGoodsData listing) => !BlackMarketListing.IsOwn(listing) && BlackMarketListing.CanPay(listing);
}
