using System.Globalization;
using Karsu.Client.Config;
using Karsu.Client.Core;
using Karsu.Client.UI.Hud;
using Karsu.Client.UI.Toolkit;
using Karsu.Engine.UI;
using Server.Data;

namespace Karsu.Client.UI.Social;

/// <summary>What both guild auction windows share: the item a listing holds, its row texts and its time left.</summary>
internal static class GuildAuction
{
    /// <summary>An end time the server sends when the time left did not change.</summary>
    public const string UnchangedTime = "-1";

    /// <summary>The goods record of a listing, as the slot and the item information show it.</summary>
    public static GoodsData Goods(GuildAuctionGoodsData listing) => new()
    {
        Id = listing.Id, GoodsID = listing.GoodsID, Using = listing.Using, Kind = listing.Kind, Forge_level = listing.Forge_level,
        Starttime = listing.Starttime, Endtime = listing.Endtime, Site = listing.Site, Props = listing.Props, GCount = listing.GCount,
        Binding = listing.Binding, BagIndex = listing.BagIndex, Strong = listing.Strong, Series = listing.Series, OtherParams = listing.OtherParams,
    };

    /// <summary>Seconds until <paramref name="expiry"/>; none for a text that is no date.</summary>
    public static double? SecondsLeft(string? expiry, DateTime now) =>
        DateTime.TryParse(expiry, CultureInfo.InvariantCulture, DateTimeStyles.None, out var end) ? (end.Ticks - now.Ticks) / 10000.0 / 1000.0 : null;

    /// <summary>An item may be listed when it is not bound and has no end time.</summary>
    public static bool CanList(GoodsData item) => item.Binding == 0 && item.Endtime == Global.ConstGoodsEndTime;

    /// <summary>Slot and name in the item's colour; a kind the item table lacks leaves them empty.</summary>
    public static void ShowItem(GuildAuctionGoodsData listing, UIItemBox? slot, Label? name, Action onTap)
    {
        var goods = Goods(listing);
        if (slot is not null)
        {
            slot.Data = Loader.Items.ContainsKey(listing.GoodsID) ? goods : null;
            slot.Click = onTap;
            slot.Refresh();
        }
        if (name is not null)
        {
            name.Text = ZyGlobal.GetItemName(listing.GoodsID);
            if (Loader.Items.ContainsKey(listing.GoodsID)) name.Color = ZyGlobal.GetItemColor(goods);
        }
    }

    /// <summary>Adds the listing, or replaces the one of its id; true when it was new.</summary>
    public static bool Put(List<GuildAuctionGoodsData> list, GuildAuctionGoodsData listing)
    {
        int at = list.FindIndex(l => l.Id == listing.Id);
        if (at < 0)
        {
            list.Add(listing);
            return true;
        }
        // An unchanged end time keeps the one known.
        if (listing.ExpriedTime == UnchangedTime) listing.ExpriedTime = list[at].ExpriedTime;
        list[at] = listing;
        return false;
    }

    public static string Money(int amount) => ZyGlobal.GetDisplayMoney(amount);

    public static void SetMoney(Label? label, int amount) => HudParts.SetText(label, Money(amount));
}
