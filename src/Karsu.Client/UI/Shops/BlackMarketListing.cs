using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.Core;
using Karsu.Engine.UI;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.UI.Shops;

/// <summary>How a black-market listing is shown wherever it appears: what the slot holds, its name, its price.</summary>
public static class BlackMarketListing
{
    public const string BuyText = "Mua";
    public const string TakeDownText = "Gỡ";

    public static readonly Color ItemNameColor = Color.FromHex("#32FF00");
    public static readonly Color SilverNameColor = Color.FromHex("#C0C0C0");
    public static readonly Color TokenNameColor = Color.FromHex("#ffdf3d");

    /// <summary>Whether the listing is the leader's own.</summary>
    public static bool IsOwn(BlackMarketGoodsData listing) => Global.Data?.RoleData is { } role && role.RoleID == listing.RoleID;

    /// <summary>Whether the leader carries the listing's price: Bạc for 1, Đồng for 2, nothing counts for any other currency.</summary>
    public static bool CanPay(BlackMarketGoodsData listing)
    {
        var role = Global.Data?.RoleData;
        long have = listing.PriceType switch
        {
            1 => role?.Money ?? 0,
            2 => role?.Token ?? 0,
            _ => 0,
        };
        return have >= listing.Price;
    }

    /// <summary>The goods record the slot shows: the item itself for an item, its kind alone for silver and Đồng.</summary>
    public static GoodsData SlotItem(BlackMarketGoodsData listing) => listing.Type == 0
        ? new GoodsData
        {
            Id = listing.Id, GoodsID = listing.GoodsID, Using = listing.Using, Kind = listing.Kind, Forge_level = listing.Forge_level,
            Starttime = listing.Starttime, Endtime = listing.Endtime, Site = listing.Site, Props = listing.Props, GCount = listing.GCount,
            Binding = listing.Binding, BagIndex = listing.BagIndex, Strong = listing.Strong, Series = listing.Series, OtherParams = listing.OtherParams,
        }
        : new GoodsData { GoodsID = listing.GoodsID };

    public static string Name(BlackMarketGoodsData listing) => listing.Type switch
    {
        1 => ZyGlobal.GetDisplayMoney(listing.Money) + " Bạc",
        2 => ZyGlobal.GetDisplayMoney(listing.Money) + " Đồng",
        _ => Loader.Items.TryGetValue(listing.GoodsID, out var kind) ? kind.Name : "",
    };

    /// <summary>The name's colour; none for an item, whose colour each place chooses itself.</summary>
    public static Color? NameColor(BlackMarketGoodsData listing) => listing.Type switch
    {
        1 => SilverNameColor,
        2 => TokenNameColor,
        _ => null,
    };

    /// <summary>Fills slot, name and price; false, with nothing written, for a listing of an unknown item.</summary>
    public static bool Fill(BlackMarketGoodsData listing, UIItemBox? slot, Label? name, Label? price, SpriteFromAssetBundle? icon, Color? itemColor)
    {
        if (!Loader.Items.ContainsKey(listing.GoodsID)) return false;
        var goods = SlotItem(listing);
        if (slot is not null)
        {
            slot.Data = goods;
            slot.Click = () => ZyGlobal.ShowItemInfo(goods);
        }
        if (name is not null)
        {
            name.Text = Name(listing);
            if ((NameColor(listing) ?? itemColor) is { } colour) name.Color = colour;
        }
        if (price is not null) price.Text = ShopPricing.Gold(ZyGlobal.GetDisplayMoney(listing.Price));
        MoneyIcon.Show(icon, (MoneyType)listing.PriceType);
        return true;
    }

    /// <summary>Seconds until the listing expires; a text that is no date counts as long past.</summary>
    public static double SecondsLeft(BlackMarketGoodsData listing, DateTime now)
    {
        if (!DateTime.TryParse(listing.ExpriedTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var expiry)) expiry = DateTime.MinValue;
        return Math.Round((expiry - now).TotalSeconds);
    }
}
