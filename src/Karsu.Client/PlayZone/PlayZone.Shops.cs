using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Handlers;
using Karsu.Client.Net;
using Karsu.Client.UI.Shops;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.PlayZones;

/// <summary>The shop windows: the NPC shop, the black market and the token shop.</summary>
public sealed partial class PlayZone
{
    // The black market's own listings and its currency tabs; 1 to 15 are equipment, the rest other goods.
    private const int OwnListingsTab = 999;
    private const int LastEquipsTab = 15;

    public UIShop? UIShop => Windows.UIShop.Current;

    public UITokenShop? UITokenShop => Windows.UITokenShop.Current;

    public UIBlackMarket? UIBlackMarket => Windows.UIBlackMarket.Current;

    public UIBlackMarketItemFrame? UIBlackMarketItemFrame => Windows.UIBlackMarketItemFrame.Current;

    /// <summary>An NPC's shop tab; an open shop takes the new tab.</summary>
    public void OpenUIShop(ShopTab tab) => Windows.UIShop.Open(
        shop => shop.Data = tab,
        shop =>
        {
            shop.Buy = (item, quantity) => GameInstance.Game.SpriteBuyGoods(item.ID, quantity, item.ShopTab?.ShopID ?? tab.ShopID, -1);
            // What was sold comes back whole: its own id and count, in no tab and with no coupon.
            shop.BuyBack = item => GameInstance.Game.SpriteBuyGoods(item.Id, item.GCount, -1, -1);
            shop.Sell = item =>
            {
                GameInstance.Game.SpriteBuyOutGoods(item);
                ZyGlobal.CloseItemInfo();
            };
        });

    public void CloseUIShop() => Windows.UIShop.Close();

    /// <summary>The token shop; an open one takes the new record.</summary>
    public void OpenTokenShop(TokenShop shop) => Windows.UITokenShop.Open(
        window => window.Data = shop,
        window =>
        {
            window.Buy = (item, quantity, shopID, couponID) => GameInstance.Game.SpriteBuyGoods(item.ID, quantity, shopID, couponID);
            window.StoreBuyItem = static _ => { };
        });

    public void CloseTokenShop() => Windows.UITokenShop.Close();

    /// <summary>The black market, its tabs from the configuration, filed by category.</summary>
    public void OpenBlackMarket() => Windows.UIBlackMarket.Open(
        market => market.Data = BlackMarketFromTabs(Loader.BlackMarketTabs.Values),
        market =>
        {
            market.Buy = listing => GameInstance.Game.SpriteBuyGoodsInBlackMarket(listing.Id, listing.GoodsID);
            market.ChangeTab = Zy_TCPHandler.SendGetItemsBlackMarketByTab;
            market.Chat = SendBlackMarketChat;
        });

    public void CloseBlackMarket() => Windows.UIBlackMarket.Close();

    /// <summary>Shows one black-market item (one linked in chat).</summary>
    public void OpenBlackMarketItem(BlackMarketGoodsData item) => Windows.UIBlackMarketItemFrame.Open(
        frame =>
        {
            frame.Data = item;
            frame.MoneyType = item.PriceType;
        },
        frame =>
        {
            frame.ConfirmBuy = (listing, _, _) => GameInstance.Game.SpriteBuyGoodsInBlackMarket(listing.Id, listing.GoodsID);
            // Another link opened while the window stands shows that listing, even where the last one was unknown.
            frame.Show();
        });

    public void CloseBlackMarketItem() => Windows.UIBlackMarketItemFrame.Close();

    /// <summary>A page of the shown tab arrived: the tab keeps it and shows it.</summary>
    public void RefreshBlackMarketPage(BlackMarketGoodsDataPagination page)
    {
        if (UIBlackMarket is not { currentShop: { } tab } market) return;
        tab.CurrentPage = page.CurrentPage;
        tab.TotalPage = page.TotalPage;
        tab.Items = page.Items ?? [];
        market.currentShop = tab;
    }

    /// <summary>The market's record of the configured tabs, each empty until its first page comes.</summary>
    public static BlackMarket BlackMarketFromTabs(IEnumerable<BlackMarketTabXML> tabs)
    {
        var market = new BlackMarket { Equips = [], Others = [], Moneys = [], Me = [] };
        foreach (var xml in tabs)
        {
            var tab = new BlackMarketTab { ShopID = xml.ID, ShopName = xml.Name, CurrentPage = 0, TotalPage = 0, Items = [] };
            var category = xml.ID switch
            {
                >= 1 and <= LastEquipsTab => market.Equips,
                21 or 22 => market.Moneys,
                OwnListingsTab => market.Me,
                _ => market.Others,
            };
            category[xml.ID] = tab;
        }
        return market;
    }

    // A listing goes to the market's chat channel, carried whole so other players can open it.
    private static void SendBlackMarketChat(BlackMarketGoodsData listing)
    {
        if (Zy_TCPHandler.OwnRole() is not { } own) return;
        GameInstance.Game.SpriteSendChat(new SpriteChat
        {
            FromRoleID = own.RoleID,
            FromRoleName = own.RoleName,
            ToRoleName = "",
            Content = BlackMarketListing.Name(listing),
            Channel = (int)ChatChannel.BlackMarket,
            BlackMarketItem = listing,
        });
    }
}
