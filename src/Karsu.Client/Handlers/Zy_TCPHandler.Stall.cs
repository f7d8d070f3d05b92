using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.World;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;
using static Karsu.Client.Net.TCPGameServerCmds;

namespace Karsu.Client.Handlers;

/// <summary>
/// Player stalls: the own stall (naming, items and prices, start and stop) and other players' stalls, which the
/// player opens and buys from. Most actions share one command whose record names the action.
/// </summary>
public static partial class Zy_TCPHandler
{
    // The Type of a stall action record.
    private const int StallStart = 2;
    private const int StallStop = 3;
    private const int StallAddItem = 4;
    private const int StallRemoveItem = 5;
    private const int StallBuy = 8;

    public static void SendOpenStall(int roleID) => SendText(CMD_SPR_STALLDATA, RequestOptions.Ascii, roleID);

    /// <summary>
    /// The name travels in a record, where the send path cannot see it, and the server repeats it to everyone
    /// around in a ':'-separated command: the ':' guard is applied here.
    /// </summary>
    public static void SendStartStall(string stallName, bool commissionBot)
    {
        if (!RequestText.IsFreeText(stallName)) return;
        SendStallAction(StallStart, stallName, commissionBot ? bool.TrueString : bool.FalseString);
    }

    public static void SendStopStall() => SendStallAction(StallStop);

    public static void SendAddItemToStall(int itemDbID, int price) => SendStallAction(StallAddItem, Decimal(itemDbID), Decimal(price));

    public static void SendRemoveItemFromStall(int itemDbID) => SendStallAction(StallRemoveItem, Decimal(itemDbID));

    public static void SendBuyItemFromStall(int roleID, int itemDbID) => SendStallAction(StallBuy, Decimal(roleID), Decimal(itemDbID));

    /// <summary>The own stall goes to the sell window; another player's to the buy window.</summary>
    public static void ReceiveStallData(int cmdID, byte[] bytes, int length)
    {
        var stall = DataHelper.BytesToObject<StallData>(bytes, 0, length);
        if (stall is null || Global.Data is not { } data) return;
        PlayZone? zone = PlayZone.Instance;
        if (IsOwn(stall.RoleID))
        {
            data.StallDataItem = stall;
            if (zone?.UIPlayerShop_Sell is { } sell) sell.RefreshShop();
            else zone?.ShowUIPlayerShop_Sell();
            return;
        }
        if (zone is not null)
            OpenOrRefresh(zone.UIPlayerShop_Buy, stall, zone.ShowUIPlayerShop_Buy, static (w, d) => w.Data = d);
    }

    /// <summary>The stall started; only an open sell window over a known stall takes it.</summary>
    public static void ReceiveStartStall(string[] fields)
    {
        if (PlayZone.Instance?.UIPlayerShop_Sell is not { } sell || Global.Data?.StallDataItem is not { } stall) return;
        string name = ReplyFields.Text(fields, 0);
        bool isBot = string.Equals(ReplyFields.Text(fields, 1), bool.TrueString, StringComparison.OrdinalIgnoreCase);
        stall.Start = 1;
        stall.StallName = name;
        stall.IsBot = isBot;
        sell.RefreshShop();
    }

    public static void ReceiveStopStall()
    {
        if (Global.Data?.StallDataItem is not { } stall) return;
        stall.Start = 0;
        Global.Data.Leader?.ComponentCharacter?.HideMyselfShopName();
    }

    /// <summary>
    /// An item put on the own stall. The stall lists each item once: a second add of the same item replaces the
    /// first entry and its price, in the window too.
    /// </summary>
    public static void ReceiveAddItemToStall(GoodsData? goods, string[] fields)
    {
        if (goods is null || Global.Data?.StallDataItem is not { } stall) return;
        int price = ReplyFields.Int(fields, 0);
        List<GoodsData> list = stall.GoodsList ??= [];
        Dictionary<int, int> prices = stall.GoodsPriceDict ??= [];
        bool listed = list.Exists(g => g.Id == goods.Id);
        KeepOnePerRole(list, goods, static g => g.Id);
        prices[goods.Id] = price;
        if (PlayZone.Instance?.UIPlayerShop_Sell is not { } sell) return;
        if (listed) sell.RemoveItem(goods.Id);
        sell.AddItem(goods, price);
    }

    public static void ReceiveRemoveItemFromStall(string[] fields)
    {
        int roleID = ReplyFields.Int(fields, 0);
        int itemDbID = ReplyFields.Int(fields, 1);
        PlayZone? zone = PlayZone.Instance;
        if (IsOwn(roleID))
        {
            if (Global.Data?.StallDataItem is not { GoodsList: { } list, GoodsPriceDict: { } prices }) return;
            int index = list.FindIndex(g => g.Id == itemDbID);
            if (index < 0) return;
            list.RemoveAt(index);
            prices.Remove(itemDbID);
            zone?.UIPlayerShop_Sell?.RemoveItem(itemDbID);
            return;
        }
        if (zone?.UIPlayerShop_Buy is { } buy && buy.Data?.RoleID == roleID) buy.RemoveItem(itemDbID);
    }

    /// <summary>
    /// A role around opened its stall. The body is the text "role id:stall name" although the command travels
    /// in the record family: it is read as text fields here.
    /// </summary>
    public static void ReceiveRoleNewStall(int cmdID, byte[] bytes, int length) =>
        ApplyRoleStall(TCPCmdHandler.SplitFields(bytes, length), open: true);

    public static void ReceiveRoleStopStall(string[] fields) => ApplyRoleStall(fields, open: false);

    /// <summary>
    /// Names the stall over the role's head and seats it, or takes both away. Before the map has loaded there is
    /// nothing to draw them on, and the command is dropped.
    /// </summary>
    private static void ApplyRoleStall(string[] fields, bool open)
    {
        if (Global.Data is not { GameScene.MapLoadingCompleted: true } data) return;
        int roleID = ReplyFields.Int(fields, 0);
        string name = open ? ReplyFields.Text(fields, 1) : "";
        GSprite? sprite;
        if (IsOwn(roleID))
        {
            data.RoleData!.StallName = name;
            sprite = data.Leader;
        }
        else
        {
            if (!data.OtherRoles.TryGetValue(roleID, out RoleData? role)) return;
            role.StallName = name;
            sprite = ZyGlobal.FindSpriteByID(roleID);
        }
        if (sprite is null) return;
        sprite.StopMove(true, true);
        if (open)
        {
            sprite.ComponentCharacter?.ShowMyselfShopName(name);
            sprite.DoSit();
        }
        else
        {
            sprite.ComponentCharacter?.HideMyselfShopName();
            sprite.DoStand(-1, null);
        }
    }

    private static void SendStallAction(int type, params string[] fields) =>
        SendRecord(CMD_SPR_GOODSSTALL, RequestOptions.None, new StallAction { Type = type, Fields = [.. fields] });

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
