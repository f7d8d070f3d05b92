using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Shops;

/// <summary>What a price label's icon shows: left as it is, nothing, the currency, or the item paid with.</summary>
public enum PriceIcon
{
    Keep,
    Hidden,
    Money,
    Goods,
}

/// <summary>A price label's text and its icon.</summary>
public readonly record struct PriceView(string Text, PriceIcon Icon, int GoodsItemID = 0);

/// <summary>The prices, totals and affordability that the NPC shop and the token shop share.</summary>
public static class ShopPricing
{
    public const string NotEnoughTotal = "<color=#ff0f0f>Không đủ</color>";
    public const string NotEnoughMoney = "Số tiền mang theo không đủ!";
    public const string UnknownItem = "Vật phẩm không tồn tại trong hệ thống!";
    public const string QuantityPrompt = "Nhập số lượng mua";

    // The points the player counts as able to pay for, though the role record holds none of them.
    private const long PointAllowance = 100;

    public static string Gold(string text) => "<color=#ffdf3d>" + text + "</color>";

    public static string Struck(string text) => "<s><color=#ff0a0a>" + text + "</color></s>";

    public static bool IsCoin(int moneyType) => moneyType is >= 0 and <= 3;

    /// <summary>The item kind and count of a "{itemID}_{count}" price; none for any other text.</summary>
    public static bool TryParseGoods(string? goods, out int itemID, out int count)
    {
        itemID = count = 0;
        if (string.IsNullOrEmpty(goods)) return false;
        var parts = goods.Split('_');
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out itemID)
            && int.TryParse(parts[1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out count);
    }

    /// <summary>The leader's amount of a coin currency (0 to 3); 0 for any other.</summary>
    public static long CoinAmount(int moneyType)
    {
        if (Global.Data?.RoleData is not { } role) return 0;
        return moneyType switch
        {
            0 => role.BoundMoney,
            1 => role.Money,
            2 => role.Token,
            3 => role.BoundToken,
            _ => 0,
        };
    }

    /// <summary>
    /// How many pieces the leader can pay for, capped by the item's limit. A price or count of 0 or below, or a
    /// malformed item price, allows none rather than dividing by it.
    /// </summary>
    public static long GetMaxCanBuy(ShopItem item, int moneyType, bool coinsOnly = false)
    {
        long max;
        if (coinsOnly && !IsCoin(moneyType)) max = 0;
        else max = moneyType switch
        {
            >= 0 and <= 3 => Divide(CoinAmount(moneyType), item.Price),
            4 => Divide(Global.Data?.RoleData?.GuildMoney ?? 0, item.Price),
            6 => Divide(Global.Data?.RoleData?.Fate ?? 0, item.Price),
            8 or 9 => PointAllowance,
            12 => TryParseGoods(item.Goods, out var goodsID, out var count) ? Divide(ZyGlobal.GetItemCountInBag(goodsID), count) : 0,
            _ => 0,
        };
        if (item.LimitType is not (-1 or 3)) max = Math.Min(max, item.LimitValue);
        return Math.Max(max, 0);
    }

    private static long Divide(long amount, long price) => price <= 0 ? 0 : amount / price;

    /// <summary>The price written in a shop row (and the coin forms of the dialog).</summary>
    public static PriceView RowPrice(ShopItem item, int moneyType)
    {
        if (!string.IsNullOrEmpty(item.Goods))
        {
            TryParseGoods(item.Goods, out var goodsID, out var count);
            // Unknown goods keep the first form and leave the icon as it was.
            return Loader.Items.ContainsKey(goodsID)
                ? new PriceView(Num(count), PriceIcon.Goods, goodsID)
                : new PriceView(Gold(ZyGlobal.GetDisplayMoney(count)), PriceIcon.Keep);
        }
        if (IsCoin(moneyType)) return CoinPrice(item.Price, item.IsDiscount ? item.OldPrice : null);
        return new PriceView(Gold(ZyGlobal.GetDisplayMoney(item.Price)) + " " + ZyGlobal.GetMoneyName((MoneyType)moneyType), PriceIcon.Hidden);
    }

    /// <summary>A coin price, with the old one struck through when there is one.</summary>
    public static PriceView CoinPrice(long price, long? oldPrice)
    {
        string text = Gold(ZyGlobal.GetDisplayMoney(price));
        if (oldPrice is { } old) text += " " + Struck(ZyGlobal.GetDisplayMoney(old));
        return new PriceView(text, PriceIcon.Money);
    }

    /// <summary>The unit price of the NPC shop's purchase dialog.</summary>
    public static PriceView DialogPrice(ShopItem item, int moneyType)
    {
        if (IsCoin(moneyType)) return CoinPrice(item.Price, item.IsDiscount ? item.OldPrice : null);
        if (moneyType == (int)MoneyType.Goods)
        {
            TryParseGoods(item.Goods, out var goodsID, out var count);
            return Loader.Items.ContainsKey(goodsID)
                ? new PriceView(Num(count), PriceIcon.Goods, goodsID)
                : new PriceView(Gold(ZyGlobal.GetDisplayMoney(count)), PriceIcon.Keep);
        }
        return PointPrice(item, moneyType, Gold(ZyGlobal.GetDisplayNumber(item.Price)));
    }

    /// <summary>A point price with its currency name; the discount form counts in "điểm".</summary>
    public static PriceView PointPrice(ShopItem item, int moneyType, string plainPrice)
    {
        string name = ZyGlobal.GetMoneyName((MoneyType)moneyType);
        if (item.IsDiscount)
        {
            return new PriceView(Gold(ZyGlobal.GetDisplayNumber(item.Price) + " điểm") + " "
                + Struck(ZyGlobal.GetDisplayNumber(item.OldPrice) + " điểm") + " " + name, PriceIcon.Hidden);
        }
        return new PriceView(plainPrice + " " + name, PriceIcon.Hidden);
    }

    /// <summary>
    /// The total of the NPC shop's dialog; totals are 64-bit, a hundred pieces of a dear item overflowing 32.
    /// Null when nothing is to be written (an item price in an unknown item).
    /// </summary>
    public static PriceView? Total(ShopItem item, int moneyType, long quantity, long max)
    {
        if (quantity < 1 || quantity > max) return new PriceView(NotEnoughTotal, PriceIcon.Hidden);
        if (!string.IsNullOrEmpty(item.Goods))
        {
            TryParseGoods(item.Goods, out var goodsID, out var count);
            return Loader.Items.ContainsKey(goodsID) ? new PriceView(Num(count * quantity), PriceIcon.Goods, goodsID) : null;
        }
        long total = item.Price * quantity;
        if (IsCoin(moneyType)) return new PriceView(Gold(Num(total)), PriceIcon.Money);
        return new PriceView(Gold(ZyGlobal.GetDisplayNumber(total)) + " " + ZyGlobal.GetMoneyName((MoneyType)moneyType), PriceIcon.Hidden);
    }

    /// <summary>A coupon's percentage taken off; held to 0-100 so the price never goes below nothing nor grows.</summary>
    public static long DiscountedPrice(long price, int couponPercent) => (100 - Math.Clamp(couponPercent, 0, 100)) * price / 100;

    /// <summary>Writes a price into its label and icon.</summary>
    public static void Show(Label? label, SpriteFromAssetBundle? icon, PriceView view, int moneyType)
    {
        if (label is not null) label.Text = view.Text;
        if (icon is null) return;
        switch (view.Icon)
        {
            case PriceIcon.Hidden:
                icon.GameObject.SetActive(false);
                break;
            case PriceIcon.Money:
                MoneyIcon.Show(icon, (MoneyType)moneyType);
                break;
            case PriceIcon.Goods when Loader.Items.TryGetValue(view.GoodsItemID, out var kind):
                (icon.BundleDir, icon.AtlasName, icon.SpriteName) = (kind.IconBundleDir, kind.IconAtlasName, kind.Icon);
                icon.GameObject.SetActive(true);
                icon.Load();
                break;
        }
    }

    private static string Num(long value) => value.ToString(CultureInfo.InvariantCulture);
}
