/*
 * Checks and sends the two kinds of auction listing, which BindBag hooks to the bag window. Both
 * handlers go through their checks in a fixed order, and the first failure shows one notice and
 * returns, so a request leaves only after the last check. An item listing is judged by the
 * leader's state, the item and the price; a money listing also by what the role holds, fee
 * included. No state is kept between calls.
 */
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Net;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.PlayZones;

/// <summary>
/// The bag's auction listings: an item for a price, or an amount of one currency for a price in another. The
/// bounds are checked here to spare a round trip; the server checks them again. Both ends are allowed.
/// </summary>
public sealed partial class PlayZone
{
    private const string TextAuctionWhileHeld = "Trong trạng thái bị khống chế không thể đấu gía vật phẩm!";
    private const string TextAuctionBound = "Vật phẩm đã khóa, không thể đấu giá!";
    /// <summary>
    /// The bounds texts here and below spell out the same numbers as the Within calls, so a changed
    /// limit needs both edited.
    /// </summary>
    private const string TextAuctionCopperBounds = "Số Đồng muốn đấu giá tối thiểu 100 Đồng và tối đa 200 Vạn Đồng!";
    private const string TextAuctionSilverBounds = "Số Bạc muốn đấu giá tối thiểu 5 Vạn Bạc và tối đa 5 Ức Bạc!";
    private const string TextMoneySellWhileHeld = "Trong trạng thái bị khống chế không thể đấu giá!";
    private const string TextSellCopperBounds = "Số Đồng bán tối thiểu 100 Đồng và tối đa 10 Vạn Đồng!";
    private const string TextSellSilverBounds = "Số Bạc bán tối thiểu 10 Vạn Bạc và tối đa 1 Ức Bạc!";
    private const string TextPriceSilverBounds = "Giá Bạc tối thiểu 1000 Bạc và tối đa 1 Ức Bạc!";
    private const string TextPriceCopperBounds = "Giá Đồng tối thiểu 100 và tối đa 1 Ức Đồng!";
    private const string TextNotEnoughCopper = "Số Đồng trong túi không đủ!";
    private const string TextNotEnoughSilverSold = "Số Bạc trong túi không đủ!";
    private const string TextNotEnoughSilverForFee = "Số bạc trong túi không đủ!";

    /// <summary>
    /// Units for the limits below, 200 * Van being 2,000,000. Products stay int unless one factor
    /// is long: 21 * Uc still fits, 22 * Uc does not.
    /// </summary>
    private const int Van = 10_000;
    private const int Uc = 100_000_000;

    /// <summary>The listing fee in silver for each hour a listing stands.</summary>
    public const int AuctionFeePerHour = 1000;

    private static void AuctionBagItem(GoodsData item, int currency, long price, int hours)
    {
        if (!LeaderCanAct())
        {
            ZyGlobal.AddNotification(TextAuctionWhileHeld);
            return;
        }
        if (!Loader.Items.ContainsKey(item.GoodsID))
        {
            ZyGlobal.AddNotification(TextItemBroken);
            return;
        }
        if (item.Binding != 0)
        {
            ZyGlobal.AddNotification(TextAuctionBound);
            return;
        }
        // Copper prices run from 100 to 2,000,000, so 2,000,001 is refused.
        if (currency == (int)MoneyType.Dong && !Within(price, 100, 200 * Van))
        {
            ZyGlobal.AddNotification(TextAuctionCopperBounds);
            return;
        }
        // Any currency other than Dong is held to the silver range, 50,000 to 500,000,000.
        if (currency != (int)MoneyType.Dong && !Within(price, 5 * Van, 5L * Uc))
        {
            ZyGlobal.AddNotification(TextAuctionSilverBounds);
            return;
        }
        GameInstance.Game.SpriteAuctionItem(item.Id, currency, price, hours);
        ZyGlobal.CloseItemInfo();
    }

    private static void AuctionMoney(int soldCurrency, int amount, int priceCurrency, int price, int hours)
    {
        // Without role data there is no purse to compare with, so the press ends without a notice.
        if (Global.Data?.RoleData is not { } role) return;
        if (!LeaderCanAct())
        {
            ZyGlobal.AddNotification(TextMoneySellWhileHeld);
            return;
        }
        // Picks the range for the amount and the purse it is taken from: Token for copper, Money
        // for everything else.
        bool sellsCopper = soldCurrency == (int)MoneyType.Dong;
        if (sellsCopper && !Within(amount, 100, 10 * Van))
        {
            ZyGlobal.AddNotification(TextSellCopperBounds);
            return;
        }
        // Silver sold starts at 100,000, which is where the range for copper ends.
        if (!sellsCopper && !Within(amount, 10 * Van, Uc))
        {
            ZyGlobal.AddNotification(TextSellSilverBounds);
            return;
        }
        // The range follows the currency asked for, not the one sold. The upper end is 100,000,000
        // for both; only the lower differs, 100 for copper and 1000 for silver.
        if (priceCurrency == (int)MoneyType.Dong ? !Within(price, 100, Uc) : !Within(price, 1000, Uc))
        {
            ZyGlobal.AddNotification(priceCurrency == (int)MoneyType.Dong ? TextPriceCopperBounds : TextPriceSilverBounds);
            return;
        }
        if (sellsCopper && role.Token < amount)
        {
            ZyGlobal.AddNotification(TextNotEnoughCopper);
            return;
        }
        // Kept apart from the fee check so that a purse too small for the amount itself gets its
        // own notice.
        if (!sellsCopper && role.Money < amount)
        {
            ZyGlobal.AddNotification(TextNotEnoughSilverSold);
            return;
        }
        // The fee is paid in silver on top of silver sold.
        long silverNeeded = (long)Math.Max(0, hours) * AuctionFeePerHour + (sellsCopper ? 0 : amount);
        // Selling 200,000 silver for 24 hours needs 24 * 1000 + 200,000 = 224,000, so a purse of
        // 210,000 passes the check above and fails here. Copper sold for 24 hours needs only the
        // 24,000 fee. Negative hours count as zero, and the cast to long comes before the product,
        // so a large hour count can't overflow.
        if (role.Money < silverNeeded)
        {
            ZyGlobal.AddNotification(TextNotEnoughSilverForFee);
            return;
        }
        GameInstance.Game.SpriteAuctionMoney(soldCurrency, amount, priceCurrency, price, hours);
    }

    /// <summary>
    /// Takes long so that item prices, which are long, and int amounts share one test.
    /// </summary>
    private static bool Within(long value, long min, long max) => value >= min && value <= max;
}
