using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Character;
using Karsu.Client.UI.Hud;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>
/// The player's side of the guild auction: the bag, from which an unbound item without an end time is listed,
/// and the player's own listings, each of which may be taken back. Its door leads to the bidding window.
/// </summary>
public sealed partial class UIGuildExShop_Auction : Behaviour
{
    public const string ListText = "Đấu giá";
    public const string WithdrawText = "Thu hồi";
    public const string WithdrawTitle = "Gỡ vật phẩm";
    public const string WithdrawConfirmText = "Xác nhận gỡ vật phẩm khỏi cửa hàng?";

    private List<GuildAuctionGoodsData> _data = [];
    private bool _wired;

    public Action? Close { get; set; }

    /// <summary>Item database id, start price, least step, hours.</summary>
    public Action<int, int, int, int>? AddItemToGuild { get; set; }

    /// <summary>Item database id.</summary>
    public Action<int>? RemoveItemFromGuild { get; set; }

    public Action? OpenGuildExShopAuction { get; set; }

    public List<GuildAuctionGoodsData> Data
    {
        get => _data;
        set
        {
            _data = value?.Where(l => l is not null).ToList() ?? [];
            Refresh();
        }
    }

    public IEnumerable<UIGuildExShop_Auction_Item> Rows => GuildParts.Rows(UIGuildExShop_Auction_Item_Template);

    public void Refresh()
    {
        Wire();
        GuildParts.ClearRows(UIGuildExShop_Auction_Item_Template);
        foreach (var listing in _data) AddRow(listing);
        HudParts.MarkLayout(UIGuildExShop_Auction_Item_Template);
    }

    /// <summary>Adds the listing, or shows the new state of the one of its id.</summary>
    public void AddItem(GuildAuctionGoodsData listing)
    {
        if (GuildAuction.Put(_data, listing)) AddRow(listing);
        else if (Rows.FirstOrDefault(r => r.Data?.Id == listing.Id) is { } row) row.Data = listing;
        HudParts.MarkLayout(UIGuildExShop_Auction_Item_Template);
    }

    public void RemoveItem(int itemDbID)
    {
        _data.RemoveAll(l => l.Id == itemDbID);
        foreach (var row in Rows.Where(r => r.Data?.Id == itemDbID)) GameObject.Destroy(row.GameObject);
        HudParts.MarkLayout(UIGuildExShop_Auction_Item_Template);
    }

    /// <summary>The price and own bid of a listing after a bid.</summary>
    public void UpdateBid(int itemDbID, int currentPrice, int ownBid)
    {
        if (_data.FirstOrDefault(l => l.Id == itemDbID) is not { } listing) return;
        (listing.CurrentAuctionPrice, listing.MeAuctionPrice) = (currentPrice, ownBid);
        if (Rows.FirstOrDefault(r => r.Data?.Id == itemDbID) is { UIText_CurrentPrice: var price }) GuildAuction.SetMoney(price, currentPrice);
    }

    private void AddRow(GuildAuctionGoodsData listing)
    {
        if (GuildParts.AddRow(UIGuildExShop_Auction_Item_Template) is not { } row) return;
        row.Click = () => ShowListed(listing.Id);
        row.Data = listing;
    }

    /// <summary>A bag item: its information, with the listing button when it may be listed.</summary>
    public void BagItemClicked(GoodsData item)
    {
        if (item is null || !Loader.Items.ContainsKey(item.GoodsID)) return;
        if (!GuildAuction.CanList(item))
        {
            ZyGlobal.ShowItemInfo(item);
            return;
        }
        ZyGlobal.ShowItemInfo(item, [(ListText, () =>
        {
            ZyGlobal.CloseItemInfo();
            UIGuildExShop_Auction_AddItemFrame?.Show(item);
        })]);
    }

    private void ShowListed(int itemDbID)
    {
        if (_data.FirstOrDefault(l => l.Id == itemDbID) is not { } listing) return;
        ZyGlobal.ShowItemInfo(GuildAuction.Goods(listing), [(WithdrawText, () =>
        {
            ZyGlobal.CloseItemInfo();
            ZyGlobal.ShowMessageBox(WithdrawTitle, WithdrawConfirmText, () => RemoveItemFromGuild?.Invoke(itemDbID), true);
        })]);
    }

    protected override void Awake() => Wire();

    private void Wire()
    {
        if (_wired) return;
        _wired = true;
        GuildParts.On(UIButton_Close, () => Close?.Invoke());
        GuildParts.On(UIButton_OpenGuildExShopAuction, () => OpenGuildExShopAuction?.Invoke());
        UIGuildExShop_Auction_Item_Template?.GameObject.SetActive(false);
        if (UIBag_Grid is { } grid) grid.BagItemClicked = BagItemClicked;
        if (UIGuildExShop_Auction_AddItemFrame is { } frame)
            frame.Accept = (goods, start, step, hours) => AddItemToGuild?.Invoke(goods.Id, start, step, hours);
    }
}
