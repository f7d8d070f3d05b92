using Karsu.Client.Core;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Shops;

/// <summary>
/// An NPC's shop: one shop tab of the server, with a buy page and a page to sell to the shop and buy back what
/// was sold. The pages build their lists when first shown, so the tab is set right after opening.
/// </summary>
public sealed partial class UIShop : Behaviour
{
    public const string BadData = "Dữ liệu truyền về bị lỗi, hãy thử lại sau!";

    // The shop whose goods cannot be sold back to it.
    private const int NoSellShopID = 189;

    private ShopTab? _data;

    public Label? UIText_Title { get; set; }
    public Toggle? UITabHeader_BuyTab { get; set; }
    public Toggle? UITabHeader_SellAndBuyBackTab { get; set; }
    public UIShop_BuyTab? UI_BuyTab { get; set; }
    public UIShop_SellAndBuyBackTab? UI_SellAndBuyBackTab { get; set; }

    public Action<ShopItem, int>? Buy { get; set; }

    public Action<GoodsData>? BuyBack { get; set; }

    public Action<GoodsData>? Sell { get; set; }

    public Action? Close { get; set; }

    public ShopTab? Data
    {
        get => _data;
        set
        {
            _data = value;
            if (value is null)
            {
                ZyGlobal.AddNotification(BadData);
                return;
            }
            if (UIText_Title is not null) UIText_Title.Text = value.ShopName ?? "";
            var now = Time.Now;
            foreach (var item in value.Items ?? [])
            {
                if (item is null) continue;
                item.ShopTab = value;
                if (string.IsNullOrEmpty(value.TimeSaleEnd)) continue;
                // A sale end the client cannot read leaves the item as the server sent it.
                if (DateTime.TryParse(value.TimeSaleEnd, System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.None, out var end))
                {
                    item.LimitType = 3;
                    item.EndTime = end - now;
                }
                else
                {
                    ZyDebug.LogWarning("Shop {0}: sale end '{1}' is no date", value.ShopID, value.TimeSaleEnd);
                }
            }
            UITabHeader_SellAndBuyBackTab?.GameObject.SetActive(value.ShopID != NoSellShopID && value.MoneyType != (int)Config.Enum.MoneyType.Goods);
            if (UI_BuyTab is { } buy)
            {
                buy.Items = [.. (value.Items ?? []).Where(i => i is not null)];
                buy.MoneyType = value.MoneyType;
            }
            if (UI_SellAndBuyBackTab is { } sell)
            {
                sell.Items = value.TotalSellItem ?? [];
                sell.MoneyType = value.MoneyType;
            }
        }
    }

    /// <summary>The server took an item sold to the shop: it can be bought back.</summary>
    public void AddItemToBuyBack(GoodsData item) => UI_SellAndBuyBackTab?.AddItem(item);

    public void RemoveItemFromBuyBackList(int itemDbID) => UI_SellAndBuyBackTab?.RemoveItem(itemDbID);

    /// <summary>Shows the buy page (true) or the sell page.</summary>
    public void ShowPage(bool buy)
    {
        UI_BuyTab?.GameObject.SetActive(buy);
        UI_SellAndBuyBackTab?.GameObject.SetActive(!buy);
        UITabHeader_BuyTab?.SetIsOnWithoutNotify(buy);
        UITabHeader_SellAndBuyBackTab?.SetIsOnWithoutNotify(!buy);
    }

    protected override void Awake()
    {
        if (UIButton_Close is { } close) close.Clicked += () => Close?.Invoke();
        if (UITabHeader_BuyTab is { } buyHeader) buyHeader.ValueChanged += on => { if (on) ShowPage(true); };
        if (UITabHeader_SellAndBuyBackTab is { } sellHeader) sellHeader.ValueChanged += on => { if (on) ShowPage(false); };
        if (UI_BuyTab is { } buyPage) buyPage.Buy = (item, quantity) => Buy?.Invoke(item, quantity);
        if (UI_SellAndBuyBackTab is { } sellPage)
        {
            sellPage.BuyBack = item => BuyBack?.Invoke(item);
            sellPage.Sell = item => Sell?.Invoke(item);
        }
        ShowPage(true);
    }
}
