using System.Collections.Concurrent;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The small dialog script: the village chief's greeting (50004) and gift choice, and the gift bag's dialog on use;
/// a choice (50006, 50031) is taken only for the dialog last sent to that role, and an accepted gift goes into the bag.
/// </summary>
internal sealed partial class GameCommands
{
    public const int ChiefGreetingID = 5, ChiefGiftID = 6, GiftBagDialogID = 9;
    public const int TakeGift = 1, SayGoodbye = 2, OpenBag = 1;

    private static readonly Dictionary<int, string> s_chiefParams = new() { [7] = "a" };

    // The dialog each role was last sent, the one whose choice the world takes.
    private readonly ConcurrentDictionary<int, int> _openDialogs = new();

    /// <summary>
    /// 50004 "{npcID}": the chest keeper opens the storehouse, the merchant his shop; the village chief, within reach,
    /// greets with his two choices.
    /// </summary>
    private async Task NpcClickAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (command.Fields is [var keeper] && TryInt(keeper, out var keeperID) && keeperID == TownSet.ChestKeeper.ID)
        {
            await OpenChestAsync(connection, command, token);
            return;
        }
        if (AtNpc(connection, command, TownSet.Merchant, 1) && TryInt(command.Fields[0], out var tapped) && tapped == TownSet.Merchant.ID)
        {
            await OpenMerchantShopAsync(connection, token);
            return;
        }
        if (!AtNpc(connection, command, TownSet.VillageChief, 1) || !TryInt(command.Fields[0], out var npcID) || npcID != TownSet.VillageChief.ID)
        {
            _log($"Connection {connection.Id}: a talk away from the village chief or with an NPC without a dialog; dropped");
            return;
        }
        await SendNpcDialogAsync(connection, new G2C_LuaNPCDialog
        {
            ID = ChiefGreetingID, NPCID = npcID, Text = "Ngươi cần ta giúp gì?",
            Selections = new() { [TakeGift] = "Nhận quà", [SayGoodbye] = "Tạm biệt" },
            OtherParams = new(s_chiefParams),
        }, token);
    }

    /// <summary>50006: "Nhận quà" offers the gifts to pick one of, an accepted pick goes into the bag (130); then 50033.</summary>
    private async Task NpcSelectionAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var choice = Decode<C2G_LuaNPCDialog>(command);
        if (choice is null || choice.NPCID != TownSet.VillageChief.ID || !IsOpen(connection, choice.ID))
        {
            _log($"Connection {connection.Id}: a choice of a dialog the world did not send; dropped");
            return;
        }
        if (choice.ID == ChiefGreetingID && choice.SelectionID == TakeGift)
        {
            await SendNpcDialogAsync(connection, new G2C_LuaNPCDialog
            {
                ID = ChiefGiftID, NPCID = choice.NPCID, Text = "Chọn một món quà của thôn.", ItemHeaderString = "Quà của trưởng thôn",
                Items = [.. ChiefGifts()], ItemSelectable = true, Selections = new() { [SayGoodbye] = "Tạm biệt" },
            }, token);
            return;
        }
        if (choice.ID == ChiefGiftID && choice.SelectionID == 0 && choice.SelectedItem is { } picked)
        {
            if (ChiefGifts().FirstOrDefault(g => g.ItemID == picked.ItemID) is not { } gift)
            {
                _log($"Connection {connection.Id}: a pick of a gift the chief does not give; dropped");
                return;
            }
            if (_bags.Of(connection.RoleId).Add(gift.ItemID, gift.Quantity) is { } item) await SendAddedAsync(connection, item, token);
        }
        await CloseDialogAsync(connection, token);
    }

    /// <summary>50031: opening the gift bag takes it (131) and gives the jade pendant (130); either choice closes (50033).</summary>
    private async Task ItemSelectionAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var choice = Decode<C2G_LuaItemDialog>(command);
        if (choice is null || choice.ItemID != TownSet.GiftBagGoodsID || !IsOpen(connection, choice.ID))
        {
            _log($"Connection {connection.Id}: a choice of an item dialog the world did not send; dropped");
            return;
        }
        var bag = _bags.Of(connection.RoleId);
        if (choice.SelectionID == OpenBag && bag.InBag(choice.DbID) is { GoodsID: TownSet.GiftBagGoodsID } giftBag && bag.TakeOne(choice.DbID) is { } left)
        {
            await SendCountAsync(connection, giftBag, left, token);
            if (bag.Add(TownSet.GiftGoodsID, 1) is { } item) await SendAddedAsync(connection, item, token);
        }
        await CloseDialogAsync(connection, token);
    }

    /// <summary>A use (160) of the gift bag: its dialog (50030), the bag kept until it is opened.</summary>
    private Task SendGiftBagDialogAsync(GameConnection connection, GoodsData giftBag, CancellationToken token)
    {
        _openDialogs[connection.RoleId] = GiftBagDialogID;
        var dialog = new G2C_LuaItemDialog
        {
            ID = GiftBagDialogID, ItemID = giftBag.GoodsID, DbID = giftBag.Id, Text = "Mở túi quà?",
            Selections = new() { [OpenBag] = "Mở", [SayGoodbye] = "Để sau" },
        };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_ITEMDIALOG, DataHelper.ObjectToBytes(dialog), token);
    }

    private static IEnumerable<DialogItemSelectionInfo> ChiefGifts() =>
    [
        new() { ItemID = TownSet.GiftGoodsID, Quantity = 1, Binding = 1 },
        new() { ItemID = TownSet.GiftBagGoodsID, Quantity = 1 },
    ];

    private bool IsOpen(GameConnection connection, int dialogID) =>
        connection.RoleId >= 0 && _openDialogs.TryGetValue(connection.RoleId, out var open) && open == dialogID;

    private Task SendNpcDialogAsync(GameConnection connection, G2C_LuaNPCDialog dialog, CancellationToken token)
    {
        _openDialogs[connection.RoleId] = dialog.ID;
        return connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_NPCDIALOG, DataHelper.ObjectToBytes(dialog), token);
    }

    private Task CloseDialogAsync(GameConnection connection, CancellationToken token)
    {
        _openDialogs.TryRemove(connection.RoleId, out _);
        return connection.SendTextAsync((int)TCPGameServerCmds.CMD_G2C_CLOSENPCITEMDIALOG, "", token);
    }
}
