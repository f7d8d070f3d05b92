/*
 * Keeps the role's two item lists, GoodsDataList for the bag and PortableGoodsDataList for the
 * portable store, in step with the server and redraws whatever windows are open. Handlers decode
 * their message, change the list first and touch the windows afterwards, so a closed window loses
 * only a redraw. Items are located by database id through Find. ReceiveModGoods is the central
 * path: it picks the list that holds the item and passes it to ModBagItem or ModPortableItem,
 * which share TakeState. The store money handlers at the end work on the role's balance instead of
 * its items.
 */
using System.Globalization;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Character;
using Server.Data;
using static Karsu.Client.Handlers.CommandFields;

namespace Karsu.Client.Handlers;

/// <summary>Commands the play zone applies itself: goods, bag, portable bag and store money.</summary>
public static partial class PlayZoneCommands
{
    /// <summary>What an item given by the server starts with: it is not timed from its arrival.</summary>
    private const string NewGoodsStartTime = "1900-01-01 12:00:00";

    /// <summary>
    /// Site values that decide which list an item lives in: 0 is GoodsDataList, 1 is
    /// PortableGoodsDataList.
    /// </summary>
    private const int BagSite = 0;
    private const int PortableSite = 1;

    /// <summary>
    /// Null while the zone, the window or its grid is absent; callers use "?." so the list change
    /// stands without a redraw.
    /// </summary>
    private static UIPortableBag_Grid? PortableGrid => PlayZone.Instance?.UIPortableBag?.UIPortableBag_Grid;

    /// <summary>
    /// Builds an item from the server's record and appends it to the list its Site names, creating
    /// that list if the role has none yet.
    /// </summary>
    public static void ReceiveAddGoods(int cmdID, byte[] bytes, int length)
    {
        var added = DataHelper.BytesToObject<AddGoodsData>(bytes, 0, length);
        var role = Own;
        // Another role's item must not enter this role's lists; such a record, like an unreadable
        // one or a negative id, is dropped without a log line.
        if (added is null || role is null || added.ID < 0 || added.RoleID != role.RoleID) return;
        // The branch below tests only for the bag, so without this check any other site would land
        // in the portable list.
        if (added.Site is not (BagSite or PortableSite)) return;

        var item = new GoodsData
        {
            Id = added.ID,
            GoodsID = added.GoodsID,
            Using = added.Using,
            Kind = added.Kind,
            Forge_level = added.ForgeLevel,
            Starttime = NewGoodsStartTime,
            // The server writes the end time with '$' where the text form splits at ':'.
            Endtime = Global.StringReplaceAll(added.NewEndTime, "$", ":"),
            Site = added.Site,
            Props = added.Props,
            GCount = added.GoodsNum,
            Binding = added.Binding,
            BagIndex = added.BagIndex,
            Strong = added.Strong,
            Series = added.Series,
            OtherParams = added.OtherParams,
        };
        if (added.Site == BagSite)
        {
            (role.GoodsDataList ??= []).Add(item);
            // The whole amount is hinted because the item is new; ModBagItem hints only the
            // difference.
            if (added.NewHint >= 1) ZyGlobal.HintNewGoodsText(item, added.GoodsNum);
            UIBagManager.Instance?.AddItem(item);
        }
        else
        {
            (role.PortableGoodsDataList ??= []).Add(item);
            if (added.NewHint >= 1) ZyGlobal.HintNewGoodsText(item, added.GoodsNum);
            PortableGrid?.AddItem(item);
        }
    }

    /// <summary>
    /// Changes or removes one item the role already holds. An id found in neither list changes
    /// nothing.
    /// </summary>
    public static void ReceiveModGoods(int cmdID, byte[] bytes, int length)
    {
        // The record is read as every other record is: a body that does not decode is no record.
        var mod = DataHelper.BytesToObject<SCModGoods>(bytes, 0, length);
        if (!PlayZone.AssertNetworkException(mod is not null, length, TCPGameServerCmds.CMD_SPR_MOD_GOODS)) return;
        // A negative State is a refusal: no item is touched, and only -3 and -1000 tell the player
        // why.
        if (mod!.State < 0)
        {
            if (mod.State == -3) ZyGlobal.AddNotification("Túi đã đầy!");
            else if (mod.State == -1000) ZyGlobal.AddNotification("Túi đã đầy, không thể tháo trang bị!");
            return;
        }
        var role = Own;
        if (role is null) return;

        // The search goes by the list the item is in now; the site in the message takes effect
        // only later, in TakeState.
        if (Find(role.GoodsDataList, mod.ID) is { } item)
            ModBagItem(role, item, mod);
        else if (Find(role.PortableGoodsDataList, mod.ID) is { } stored)
            ModPortableItem(role, stored, mod);
    }

    /// <summary>
    /// Applies a change to an item found in the bag, so GoodsDataList cannot be null here. A count
    /// below 1 removes the item.
    /// </summary>
    private static void ModBagItem(RoleData role, GoodsData item, SCModGoods mod)
    {
        // Read before TakeState overwrites it, for the gain hint below: 5 before and 8 after hints
        // 3.
        int oldCount = item.GCount;
        if (mod.Count >= 1)
        {
            TakeState(item, mod);
        }
        else
        {
            // The object is still handed to the windows after its removal, so it must not carry
            // the old amount.
            item.GCount = 0;
            role.GoodsDataList!.Remove(item);
        }

        // ModType only selects what is redrawn and announced; the data has already changed,
        // whatever the type.
        switch (mod.ModType)
        {
            case 1:
                Equipped(role, item, "Trang bị thành công!");
                break;
            case 2:
                Equipped(role, item, "Gỡ trang bị thành công!");
                UIBagManager.Instance?.AddItem(item);
                break;
            case 0 or 3 or 4 or 5:
                if (mod.NewHint >= 1 && item.GCount > oldCount) ZyGlobal.HintNewGoodsText(item, item.GCount - oldCount);
                UIBagManager.Instance?.RefreshItem(item);
                // Medicine also shows in the quick items box, which is told the kind of item
                // (GoodsID), not the single stack's Id.
                if (ZyGlobal.IsItemMedicine(item.GoodsID))
                    PlayZone.Instance?.UIBottomBar?.UIQuickItemsBox?.UpdateMedicineInBag(item.GoodsID);
                break;
        }
    }

    /// <summary>
    /// Shared end of putting on and taking off: the item's state must already be set, since the
    /// windows and the scene are refreshed from here.
    /// </summary>
    private static void Equipped(RoleData role, GoodsData item, string text)
    {
        PlayZone.Instance?.UIRoleInfo?.RefreshRoleEquips();
        PlayZone.Instance?.UIPet?.RefreshEquip();
        UIBagManager.Instance?.RefreshItem(item);
        ZyGlobal.AddNotification(text);
        Global.Data?.GameScene?.ServerChangeCode(role.RoleID);
    }

    /// <summary>
    /// Applies a change to a stored item: it is removed at a count below 1, moved to the bag list
    /// when its new site is the bag, and otherwise updated in place.
    /// </summary>
    private static void ModPortableItem(RoleData role, GoodsData item, SCModGoods mod)
    {
        if (mod.Count < 1)
        {
            item.GCount = 0;
            role.PortableGoodsDataList!.Remove(item);
            PortableGrid?.RefreshItem(item);
            return;
        }
        TakeState(item, mod);
        // TakeState has just written the new site, so a stored item (1) whose message says 0
        // passes on to be moved.
        if (item.Site != BagSite) return;
        (role.GoodsDataList ??= []).Add(item);
        role.PortableGoodsDataList!.Remove(item);
        PortableGrid?.RemoveItem(item);
        if (mod.ModType == 3) UIBagManager.Instance?.RefreshItem(item);
    }

    /// <summary>
    /// Writes into the listed object instead of replacing it, so whoever holds that object sees the
    /// new state.
    /// </summary>
    private static void TakeState(GoodsData item, SCModGoods mod)
    {
        item.Using = mod.IsUsing;
        item.GCount = mod.Count;
        item.Site = mod.Site;
        item.BagIndex = mod.BagIndex;
    }

    /// <summary>
    /// Fields: role, result, item, forge level and binding. Only the role's own bag items are
    /// considered.
    /// </summary>
    public static void ReceiveForge(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 5, fields.Length, TCPGameServerCmds.CMD_SPR_FORGE)) return;
        int roleID = Int(fields, 0);
        int result = Int(fields, 1);
        int itemID = Int(fields, 2);
        int forgeLevel = Int(fields, 3);
        int binding = Int(fields, 4);
        if (!IsOwn(roleID) || Find(Own!.GoodsDataList, itemID) is not { } item) return;
        item.Forge_level = forgeLevel;
        item.Binding = binding;
        // Level and binding are kept as sent even when the result is below 1; only the redraw is
        // skipped.
        if (result < 1) return;
        UIBagManager.Instance?.RefreshItem(item);
        // A Using of 0 or more counts as worn, so the role window is redrawn too.
        if (item.Using >= 0) PlayZone.Instance?.UIRoleInfo?.RefreshRoleEquips();
        // The enhance window may hold a different item, so it follows only when the ids match.
        if (PlayZone.Instance?.UIEnhance is { } enhance && enhance.Equip?.Id == item.Id) enhance.RefreshEnhanceEquip();
    }

    /// <summary>
    /// Takes the item named by the second field out of whichever list holds it, the bag being
    /// searched first.
    /// </summary>
    public static void ReceiveMoveGoodsData(string[] fields)
    {
        if (!PlayZone.AssertNetworkException(fields.Length == 2, fields.Length, TCPGameServerCmds.CMD_SPR_MOVEGOODSDATA)) return;
        int itemID = Int(fields, 1);
        var role = Own;
        if (role is null) return;
        if (Find(role.GoodsDataList, itemID) is { } item)
        {
            item.GCount = 0;
            role.GoodsDataList!.Remove(item);
            UIBagManager.Instance?.RefreshItem(item);
        }
        else if (Find(role.PortableGoodsDataList, itemID) is { } stored)
        {
            stored.GCount = 0;
            role.PortableGoodsDataList!.Remove(stored);
            PortableGrid?.RefreshItem(stored);
        }
    }

    /// <summary>
    /// Replaces the whole portable list, then opens the store window or refills the open one.
    /// </summary>
    public static void ReceiveGoodsListBySite(int cmdID, byte[] bytes, int length)
    {
        // An undecodable body throws here, where the neighbouring handlers return quietly.
        var portable = DataHelper.BytesToObject<PortableData>(bytes, 0, length)
            ?? throw Refuse("no portable store record came");
        var role = Own;
        if (role is null) return;
        // Set before any window work, so opening or reloading runs against the new list.
        role.PortableGoodsDataList = portable.GoodsDataList;
        var zone = PlayZone.Instance;
        if (zone is null) return;
        if (zone.UIPortableBag is not { } window)
        {
            zone.OpenUIPortableBag(portable.Site);
            return;
        }
        window.UIPortableBag_Grid?.Reload();
        window.Site = portable.Site;
        window.PortablePages = role.PortablePages;
    }

    /// <summary>
    /// Stores the page count only; an open window receives it when ReceiveGoodsListBySite next
    /// copies it over.
    /// </summary>
    public static void ReceiveCreateNewPortable(string[] fields)
    {
        int roleID = Int(fields, 0);
        int pages = Int(fields, 1);
        if (IsOwn(roleID)) Own!.PortablePages = pages;
    }

    /// <summary>
    /// Swaps in a complete bag list; an undecodable body leaves the present one untouched.
    /// </summary>
    public static void ReceiveResetBag(int cmdID, byte[] bytes, int length)
    {
        var goods = DataHelper.BytesToObject<List<GoodsData>>(bytes, 0, length);
        var role = Own;
        if (goods is null || role is null) return;
        role.GoodsDataList = goods;
        UIBagManager.Instance?.Reload();
    }

    public static void ReceiveResetPortableBag(int cmdID, byte[] bytes, int length)
    {
        var goods = DataHelper.BytesToObject<List<GoodsData>>(bytes, 0, length);
        var role = Own;
        if (role is null) return;
        // A null result is stored as it is; Find and the adding code both accept an absent list.
        role.PortableGoodsDataList = goods;
        PortableGrid?.Reload();
    }

    /// <summary>One bag item whose state changed (its properties and end time), redrawn.</summary>
    public static void ReceiveNotifyGoodsInfo(int cmdID, byte[] bytes, int length)
    {
        var record = DataHelper.BytesToObject<GoodsData>(bytes, 0, length);
        if (record is null || Find(Own?.GoodsDataList, record.Id) is not { } item) return;
        // Only these two values are copied, so the item keeps its own count, site and bag slot.
        item.Props = record.Props;
        item.Endtime = record.Endtime;
        UIBagManager.Instance?.RefreshItem(item);
    }

    /// <summary>
    /// Only reports the outcome held in the second field: 0 is a withdrawal, 1 a deposit, and an
    /// unlisted code such as -7 is shown as a number. The balance itself arrives through
    /// ReceiveStoreMoneyChange.
    /// </summary>
    public static void ReceiveGetStoreMoney(string[] fields)
    {
        int result = Int(fields, 1);
        ZyGlobal.AddNotification(result switch
        {
            -3 => "Số bạc mang theo đã vượt quá giới hạn!",
            -2 => "Số bạc trong thương khố không đủ!",
            -1 => "Số bạc trong túi không đủ!",
            0 => "Rút bạc thành công!",
            1 => "Gửi bạc thành công!",
            _ => string.Format(CultureInfo.InvariantCulture, "Thao tác thất bại, mã lỗi: {0}!", result),
        });
    }

    public static void ReceiveStoreMoneyChange(string[] fields)
    {
        // This is the new balance, not a difference, so it overwrites the old one.
        int storeMoney = Int(fields, 1);
        var role = Own;
        if (role is null) return;
        role.StoreMoney = storeMoney;
        PlayZone.Instance?.UIPortableBag?.RefreshStoreMoney();
    }

    /// <summary>The first item of the list with that database id; none when the list is empty or absent.</summary>
    private static GoodsData? Find(List<GoodsData>? list, int id) =>
        list?.FirstOrDefault(g => g is not null && g.Id == id);
}
