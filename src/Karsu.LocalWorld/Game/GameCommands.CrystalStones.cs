using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The crystal stone and refine answers: a composition that always gives the lower product (50048), a split of a
/// stone into two of the level below (50049), a refining into FS that takes the piece (50138), a socketing preview
/// with a failure row (50231 → 50232) and a signet enhancement that raises attribute 85 (50241).
/// </summary>
internal sealed partial class GameCommands
{
    private const string Done = "1", NotDone = "0";
    private const int RaisedSignetMagicID = 85;

    private void AddCrystalStoneAnswers()
    {
        _answers[(int)TCPGameServerCmds.CMD_COMPOSE_CRYSTALSTONES] = ComposeCrystalStonesAsync;
        _answers[(int)TCPGameServerCmds.CMD_SPLIT_CRYSTALSTONES] = SplitCrystalStonesAsync;
        _answers[(int)TCPGameServerCmds.CMD_C2G_SPLIT_EQUIP_INTO_FS] = RefineIntoFSAsync;
        _answers[(int)TCPGameServerCmds.CMD_CRAFT_PURPLE_EQUIP] = CraftPurpleEquipAsync;
        _answers[(int)TCPGameServerCmds.CMD_SIGNET_ENHANCE] = SignetEnhanceAsync;
    }

    /// <summary>The split windows' parameters: stones from level 5, half their worth back.</summary>
    public const int MinLevelToSplit = 5, SplitRatePercent = 50;

    /// <summary>50044 with the split windows' two parameters.</summary>
    public static (int Cmd, byte[] Body) OpenSplitUIPush(string name) =>
        ((int)TCPGameServerCmds.CMD_G2C_OPEN_UI, DataHelper.ObjectToBytes(new G2C_OpenUI { UIName = name, Parameters = [MinLevelToSplit, SplitRatePercent] }));

    /// <summary>The pushes that open the purple (50230), reforge (50215), platinum (50250) and signet (50240) windows.</summary>
    public static (int Cmd, byte[] Body) ForgingWindowPush(TCPGameServerCmds cmd) => cmd switch
    {
        TCPGameServerCmds.CMD_SHOW_REFORGE_GOLD_FACTION_EQUIPS or TCPGameServerCmds.CMD_SHOW_UPGRADE_PLATINA_EQUIP =>
            ((int)cmd, DataHelper.ObjectToBytes(new G2C_InputItems
            {
                Title = "Trang bị", Description = "Đặt vào trang bị.", OtherDetail = "", Tag = "ReforgeGoldFactionEquip",
            })),
        _ => ((int)cmd, []),
    };

    private static (int GoodsID, int Level, int Value)? Stone(int goodsID) =>
        ForgingSet.CrystalStones().Where(s => s.GoodsID == goodsID).Select(s => ((int, int, int)?)(s.GoodsID, s.Level, s.Value)).FirstOrDefault();

    /// <summary>50048 CrystalStoneCompose: two or more bag stones go (131 each), the highest stone their worth reaches comes (130), then "1".</summary>
    private async Task ComposeCrystalStonesAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var ask = DataHelper.BytesToObject<CrystalStoneCompose>(command.Payload, 0, command.Payload.Length);
        var bag = _bags.Of(connection.RoleId);
        var ids = ask?.CrystalStonesDbID ?? [];
        var stones = ids.Select(id => bag.InBag(id) is { } g ? Stone(g.GoodsID) : null).ToList();
        if (connection.RoleId < 0 || ids.Count < 2 || ids.Distinct().Count() != ids.Count || stones.Any(s => s is null))
        {
            _log($"Connection {connection.Id}: a composition of fewer than two bag stones; refused");
            await connection.SendTextAsync((int)TCPGameServerCmds.CMD_COMPOSE_CRYSTALSTONES, NotDone, token);
            return;
        }
        int worth = stones.Sum(s => s!.Value.Value);
        var product = ForgingSet.CrystalStones().Where(s => s.Value <= worth).MaxBy(s => s.Level);
        foreach (int id in ids) await TakeAsync(connection, id, token);
        if (bag.Add(product.GoodsID, 1, ask!.MoneyType == 0 ? 1 : 0) is { } made) await SendAddedAsync(connection, made, token);
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_COMPOSE_CRYSTALSTONES, Done, token);
    }

    /// <summary>
    /// 50049 CrystalStoneSplit: a bag stone of level 5 or more (money type -2) goes and two bound stones of the
    /// level below come; equipment (-1) is answered without a change. Anything else is refused.
    /// </summary>
    private async Task SplitCrystalStonesAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var ask = DataHelper.BytesToObject<CrystalStoneSplit>(command.Payload, 0, command.Payload.Length);
        var bag = _bags.Of(connection.RoleId);
        var item = ask is null ? null : bag.InBag(ask.EquipDbID);
        if (connection.RoleId < 0 || item is null || ask!.MoneyType is not (-1 or -2))
        {
            _log($"Connection {connection.Id}: a split of no bag item; refused");
            await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPLIT_CRYSTALSTONES, NotDone, token);
            return;
        }
        if (ask.MoneyType == -2)
        {
            if (Stone(item.GoodsID) is not { Level: >= MinLevelToSplit } stone)
            {
                await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPLIT_CRYSTALSTONES, NotDone, token);
                return;
            }
            await TakeAsync(connection, item.Id, token);
            if (bag.Add(stone.GoodsID - 1, 2, 1) is { } lower) await SendAddedAsync(connection, lower, token);
        }
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPLIT_CRYSTALSTONES, Done, token);
    }

    /// <summary>50138 "{Id}": the bag piece goes (131), then the empty answer that clears the window. No FS is kept.</summary>
    private async Task RefineIntoFSAsync(GameConnection connection, Command command, CancellationToken token)
    {
        string text = System.Text.Encoding.ASCII.GetString(command.Payload);
        var bag = _bags.Of(connection.RoleId);
        if (connection.RoleId < 0 || !int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int id)
            || bag.InBag(id) is not { } equip || !IsEquipKind(equip.GoodsID))
        {
            _log($"Connection {connection.Id}: a refining into FS of no bag equipment; dropped");
            return;
        }
        await TakeAsync(connection, equip.Id, token);
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_C2G_SPLIT_EQUIP_INTO_FS, "", token);
    }

    /// <summary>The socketing preview's rows: two attributes and the failure.</summary>
    public static List<CraftPurpleMagicAttrb> PreviewRows() =>
    [
        new() { Level = 3, MAGIC_ID = 85, MagicName = "Sinh lực", Rate = 40.125f, MA1Min = 10, MA1Max = 20 },
        new() { Level = 7, MAGIC_ID = 89, MagicName = "Nội lực", Rate = 24.375f, MA1Min = 30, MA1Max = 60 },
        new() { Level = 0, Rate = 35.5f },
    ];

    /// <summary>50231 C2G_CraftPurpleItems: the preview tag is answered by 50232; the operations themselves are only logged.</summary>
    private async Task CraftPurpleEquipAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var ask = DataHelper.BytesToObject<C2G_CraftPurpleItems>(command.Payload, 0, command.Payload.Length);
        if (connection.RoleId < 0 || ask is null) return;
        if (ask.Tag == "SocketingEquipmentPreview")
            await connection.SendAsync((int)TCPGameServerCmds.CMD_CRAFT_PURPLE_EQUIP_PREVIEW, DataHelper.ObjectToBytes(PreviewRows()), token);
        else
            _log($"Connection {connection.Id}: purple crafting '{ask.Tag}' of {ask.Items?.Count ?? 0} items; the local world does not craft");
    }

    /// <summary>50241 C2G_SignetEnhance: a bag signet is answered with itself and the first sample signet attribute as the raised one.</summary>
    private async Task SignetEnhanceAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var ask = DataHelper.BytesToObject<C2G_SignetEnhance>(command.Payload, 0, command.Payload.Length);
        if (connection.RoleId < 0 || ask is null || _bags.Of(connection.RoleId).InBag(ask.SignetDbID) is not { } signet || !ZyGlobal.IsSignet(signet.GoodsID))
        {
            _log($"Connection {connection.Id}: a signet enhancement of no bag signet; dropped");
            return;
        }
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SIGNET_ENHANCE,
            DataHelper.ObjectToBytes(new G2C_SignetEnhance { signet = signet, MagicID = RaisedSignetMagicID }), token);
    }
}
