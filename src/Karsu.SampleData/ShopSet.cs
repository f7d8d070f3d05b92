using System.Globalization;
using System.Xml.Linq;
using Server.Data;

namespace Karsu.SampleData;

/// <summary>
/// The sample world's shops: the merchant's three shop tabs (Bạc, Tích lũy and goods), the token shop, and the
/// black market's listings, one of every kind, an own listing and a full tab of twelve.
/// </summary>
public static class ShopSet
{
    public const int SilverTabID = 1, AccumTabID = 2, GoodsTabID = 3;
    public const int TokenTabID = 11, BoundTokenTabID = 12;

    /// <summary>The sword the silver tab prices beyond a new role's purse.</summary>
    public const int DearGoodsID = 2201;
    public const int DearPrice = 500_000;

    /// <summary>The discount coupon every new role carries: 20 off the hundred in the token shop.</summary>
    public const int CouponGoodsID = 1910;
    public const string CouponName = "Phiếu Giảm Giá";
    public const int CouponPercent = 20;

    /// <summary>The black market's tabs beside the numbered ones: other goods, silver and the player's own.</summary>
    public const int OthersTabID = 16, MoneysTabID = 21, OwnTabID = 999;

    /// <summary>The equipment tab that holds twelve listings, more than a page shows.</summary>
    public const int FullTabID = 1;

    /// <summary>A shop item of the merchant: the shop's own id, the goods and the price fields.</summary>
    private static ShopItem Item(int id, int goodsID, int money = 0, int accum = 0, string? goods = null, int limitType = -1, int limitValue = 0) => new()
    {
        ID = id, ItemID = goodsID, Money = money, Accum = accum, Goods = goods, LimitType = limitType, LimitValue = limitValue, Expiry = 0, Bind = 0,
    };

    /// <summary>The merchant's tabs, new copies each call.</summary>
    public static IReadOnlyList<ShopTab> MerchantTabs() =>
    [
        new()
        {
            ShopID = SilverTabID, ShopName = "Tạp Hóa", MoneyType = 1,
            Items =
            [
                Item(101, TownSet.HPMedicineGoodsID, money: TownSet.PriceOf(TownSet.HPMedicineGoodsID)),
                Item(102, TownSet.MPMedicineGoodsID, money: TownSet.PriceOf(TownSet.MPMedicineGoodsID)),
                Item(103, TownSet.DropGoodsID, money: 400, limitType: 0, limitValue: 5),
                Item(104, DearGoodsID, money: DearPrice),
            ],
        },
        new()
        {
            ShopID = AccumTabID, ShopName = "Tích Lũy", MoneyType = 8,
            Items = [Item(201, 3001, accum: 1500, limitType: 2, limitValue: 40)],
        },
        new()
        {
            ShopID = GoodsTabID, ShopName = "Đổi Vật Phẩm", MoneyType = 12,
            Items = [Item(301, 1002, goods: TownSet.GiftGoodsID + "_3")],
        },
    ];

    /// <summary>The token shop: a Đồng tab of ten items (two pages) and a bound Đồng tab.</summary>
    public static TokenShop TokenShop() => new()
    {
        Token =
        [
            new ShopTab
            {
                ShopID = TokenTabID, ShopName = "Đồng", MoneyType = 2,
                Items = [.. Enumerable.Range(0, 10).Select(i => new ShopItem { ID = 1100 + i, ItemID = i % 2 == 0 ? 1801 : 2301, Token = 99 + i, LimitType = -1 })],
            },
        ],
        BoundToken =
        [
            new ShopTab { ShopID = BoundTokenTabID, ShopName = "Đồng khóa", MoneyType = 3, Items = [new ShopItem { ID = 1201, ItemID = 1701, Token = 30, LimitType = -1 }] },
        ],
        StoreProducts = [],
    };

    /// <summary>
    /// The market's listings by tab, sold by role 0 (no player); the own tab's listing is given the asking role's id.
    /// Each expires a day after <paramref name="now"/>.
    /// </summary>
    public static IReadOnlyDictionary<int, List<BlackMarketGoodsData>> BlackMarketListings(DateTime now)
    {
        string expiry = now.AddDays(1).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        BlackMarketGoodsData Listing(int id, int goodsID, int type, int priceType, int price, int money = 0) => new()
        {
            Id = id, GoodsID = goodsID, GCount = 1, Type = type, Money = money, PriceType = priceType, Price = price, ExpriedTime = expiry,
            Using = -1, Starttime = "1900-01-01 12:00:00", Endtime = "1900-01-01 12:00:00", Props = "", Strong = 100,
        };
        return new Dictionary<int, List<BlackMarketGoodsData>>
        {
            [FullTabID] = [.. Enumerable.Range(0, 12).Select(i => Listing(5000 + i, i % 2 == 0 ? 3001 : 3002, 0, 1, 300 + 10 * i))],
            [OthersTabID] = [Listing(5100, 1902, 0, 2, 5)],
            [MoneysTabID] = [Listing(5200, 1902, 1, 2, 3, money: 50_000), Listing(5201, 1902, 2, 1, 800, money: 10)],
            [OwnTabID] = [Listing(5900, 1101, 0, 1, 250)],
        };
    }

    /// <summary>The coupon's row of the magic script table; its value is the percentage it takes off.</summary>
    internal static XElement CouponRow() =>
        new("Item", A("ItemID", CouponGoodsID), A("Name", CouponName), A("Genre", 6), A("ParticularType", 1550), A("FightPower", CouponPercent),
            A("Price", 10), A("Image", "item_" + CouponGoodsID), A("IconBundleDir", WindowIcons.ItemBundleDir), A("IconAtlasName", WindowIcons.ItemAtlas));

    private static XAttribute A(string name, object value) => new(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);
}
