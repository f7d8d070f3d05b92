/*
 * Checks the ShopPricing calculations without opening a window: the most a player can buy, the
 * price text and icon for rows and dialogs, totals, and coupon prices. The constructor puts a role
 * with known balances and a bag into Global.Data and two items into the item table, because the
 * pricing reads both, and Dispose puts them back. Most tests build a ShopItem and compare the
 * returned number or PriceView. The expected numbers follow from those balances, so changing one
 * of them changes several cases.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.UI.Shops;
using Server.Data;

namespace Karsu.Client.Tests.Shops;

/// <summary>What the shops ask and how their prices read: affordability by currency and limit, labels, totals and coupons.</summary>
[Collection(StaticRootsCollection.Name)]
public sealed class ShopPricingTests : IDisposable
{
    private const int Sword = 3001, Stone = 501;

    /// <summary>
    /// Field initialisers run before the constructor body, so this catches the previous Global.Data
    /// before it is replaced, and Dispose can restore it.
    /// </summary>
    private readonly GData? _data = Global.Data;

    public ShopPricingTests()
    {
        Loader.Items[Sword] = new ItemData { ItemID = Sword, Name = "Kiếm", Price = 30000 };
        Loader.Items[Stone] = new ItemData { ItemID = Stone, Name = "Đá", IconBundleDir = "Icon/Item.bundle", IconAtlasName = "Item", Image = "da" };
        // Each purse holds a different amount, so a price paid from the wrong one gives a
        // different count. The stones lie in two stacks, 4 and 6, to make the bag count add them
        // up.
        Global.Data = new GData
        {
            RoleData = new RoleData
            {
                RoleID = 42, Money = 12345, BoundMoney = 99, Token = 7, BoundToken = 50,
                GoodsDataList = [new GoodsData { Id = 1, GoodsID = Stone, GCount = 4 }, new GoodsData { Id = 2, GoodsID = Stone, GCount = 6 }],
            },
        };
    }

    public void Dispose()
    {
        Loader.Items.Remove(Sword);
        Loader.Items.Remove(Stone);
        Global.Data = _data;
    }

    /// <summary>
    /// The name is returned from ToString so that the test runner lists each case by its meaning.
    /// </summary>
    public sealed record Case(string Name, int MoneyType, int Price, int LimitType = -1, int LimitValue = 0, string? Goods = null)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// The maximum is balance divided by price, rounded down: 12345 / 2500 = 4, 99 / 10 = 9, and 10
    /// stones at 3 each = 3. Accumulation and honour have no balance set here, yet give 40 from the
    /// quantity limit and 100 without one. A timed limit does not cap, while a daily limit of 0
    /// blocks. Prices of zero or less and malformed stone prices yield 0 instead of dividing or
    /// throwing.
    /// </summary>
    public static TheoryData<Case, long> MaxCases => new()
    {
        { new("Bạc 2500 with 12345 carried", 1, 2500), 4 },
        { new("bound Bạc", 0, 10), 9 },
        { new("store money", 5, 1), 0 },
        { new("repute", 7, 1), 0 },
        { new("respect", 10, 1), 0 },
        { new("guild silver", 11, 1), 0 },
        { new("a currency past the table", 13, 1), 0 },
        { new("accumulation under a quantity limit of 40", 8, 1500, 2, 40), 40 },
        { new("honour without a limit", 9, 1500), 100 },
        { new("a timed item has no cap", 1, 1, 3, 2), 12345 },
        { new("a daily limit of 0 allows none", 1, 1, 0, 0), 0 },
        { new("three stones a piece with ten carried", 12, 0, Goods: "501_3"), 3 },
        { new("a stone price that is no number", 12, 0, Goods: "501_x"), 0 },
        { new("a stone price of no stones", 12, 0, Goods: "501_0"), 0 },
        { new("a stone price with three parts", 12, 0, Goods: "501_3_1"), 0 },
        { new("a price of 0", 1, 0), 0 },
        { new("a price below 0", 1, -5), 0 },
    };

    /// <summary>
    /// The same price goes into every currency field, so the money type alone decides which balance
    /// it is measured against.
    /// </summary>
    private static ShopItem Item(Case c) => new()
    {
        ItemID = Sword, Money = c.Price, Token = c.Price, Accum = c.Price, Honor = c.Price, Repute = c.Price, Respect = c.Price,
        LimitType = c.LimitType, LimitValue = c.LimitValue, Goods = c.Goods,
        ShopTab = new ShopTab { MoneyType = c.MoneyType },
    };

    [Theory]
    [MemberData(nameof(MaxCases))]
    public void The_most_the_player_can_buy_follows_currency_price_and_limit(Case c, long expected) =>
        Assert.Equal(expected, ShopPricing.GetMaxCanBuy(Item(c), c.MoneyType));

    [Fact]
    public void The_token_shop_pays_in_coin_only()
    {
        // Honour without a limit would give 100 as in the cases above; coinsOnly turns that into
        // 0. Bound Đồng still counts as coin: 50 / 2 = 25.
        var honour = Item(new Case("honour", 9, 10));
        Assert.Equal(0, ShopPricing.GetMaxCanBuy(honour, 9, coinsOnly: true));
        Assert.Equal(25, ShopPricing.GetMaxCanBuy(Item(new Case("bound Đồng", 3, 2)), 3, coinsOnly: true));
    }

    [Fact]
    public void Prices_read_as_coin_with_the_old_price_struck_or_as_points_with_the_currency_name()
    {
        // Money is the price actually asked and is not reduced again by the Discount. The struck
        // price is the item table's 30000, and Vạn groups by ten thousand, so 12345 reads "1 Vạn
        // 2345".
        var discounted = new ShopItem { ItemID = Sword, Money = 12345, ShopTab = new ShopTab { MoneyType = 1, Discount = 10 } };
        Assert.Equal("<color=#ffdf3d>1 Vạn 2345</color> <s><color=#ff0a0a>3 Vạn</color></s>", ShopPricing.RowPrice(discounted, 1).Text);
        Assert.Equal(PriceIcon.Money, ShopPricing.RowPrice(discounted, 1).Icon);

        // The row prints points without grouping and the dialog with a dot for thousands, so the
        // two texts are not interchangeable.
        var points = new ShopItem { ItemID = Sword, Accum = 1500, ShopTab = new ShopTab { MoneyType = 8 } };
        Assert.Equal(new PriceView("<color=#ffdf3d>1500</color> Tích lũy", PriceIcon.Hidden), ShopPricing.RowPrice(points, 8));
        Assert.Equal(new PriceView("<color=#ffdf3d>1.500</color> Tích lũy", PriceIcon.Hidden), ShopPricing.DialogPrice(points, 8));

        // A goods price is an item ID and a count joined by an underscore. A known stone supplies
        // its own icon; for 777, which is not in the item table, the count is still shown but the
        // icon is left as it was.
        var stones = new ShopItem { ItemID = Sword, Goods = "501_3", ShopTab = new ShopTab { MoneyType = 12 } };
        Assert.Equal(new PriceView("3", PriceIcon.Goods, Stone), ShopPricing.RowPrice(stones, 12));
        var unknownStones = new ShopItem { ItemID = Sword, Goods = "777_3", ShopTab = new ShopTab { MoneyType = 12 } };
        Assert.Equal(new PriceView("<color=#ffdf3d>3</color>", PriceIcon.Keep), ShopPricing.RowPrice(unknownStones, 12));
    }

    [Fact]
    public void Totals_are_plain_numbers_in_64_bits_and_read_not_enough_past_the_maximum()
    {
        // 30,000,000 x 100 is 3,000,000,000, above the int maximum of 2,147,483,647, so the
        // product must be formed in 64 bits.
        var dear = new ShopItem { ItemID = Sword, Money = 30_000_000, ShopTab = new ShopTab { MoneyType = 1 } };
        Assert.Equal("<color=#ffdf3d>3000000000</color>", ShopPricing.Total(dear, 1, 100, 100)!.Value.Text);
        // A quantity above the maximum, 5 of 4, and a quantity of 0 both give the not-enough text
        // and hide the icon.
        Assert.Equal(new PriceView(ShopPricing.NotEnoughTotal, PriceIcon.Hidden), ShopPricing.Total(dear, 1, 5, 4));
        Assert.Equal(new PriceView(ShopPricing.NotEnoughTotal, PriceIcon.Hidden), ShopPricing.Total(dear, 1, 0, 4));
        var points = new ShopItem { ItemID = Sword, Honor = 1500, ShopTab = new ShopTab { MoneyType = 9 } };
        Assert.Equal("<color=#ffdf3d>4.500</color> Vinh dự", ShopPricing.Total(points, 9, 3, 100)!.Value.Text);
        // With a stone the item table does not know there is no total at all, so callers must
        // handle null.
        Assert.Null(ShopPricing.Total(new ShopItem { ItemID = Sword, Goods = "777_3" }, 12, 1, 5));
    }

    /// <summary>
    /// The result is rounded down: 99 less 20 percent is 79.2 and becomes 79. A percentage of 150
    /// counts as 100 and gives 0, and -20 counts as 0 and leaves 99.
    /// </summary>
    [Theory]
    [InlineData(99, 20, 79)]
    [InlineData(99, 150, 0)]
    [InlineData(99, -20, 99)]
    [InlineData(99, 100, 0)]
    public void A_coupon_takes_its_percentage_held_to_0_through_100(int price, int percent, long expected) =>
        Assert.Equal(expected, ShopPricing.DiscountedPrice(price, percent));

    [Fact]
    public void The_bag_count_adds_every_stack_of_the_kind()
    {
        // Stacks are matched by GoodsID, so 4 + 6 gives 10; a kind the bag lacks gives 0 even
        // though the item table knows it.
        Assert.Equal(10, ZyGlobal.GetItemCountInBag(Stone));
        Assert.Equal(0, ZyGlobal.GetItemCountInBag(Sword));
    }
}
