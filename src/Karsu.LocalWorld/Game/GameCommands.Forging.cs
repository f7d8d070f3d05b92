using System.Collections.Concurrent;
using Karsu.Client.Core;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The forging road: the enhancement window a test's cue opens (50044), an enhancement that always succeeds
/// (50047: the stones taken, 163 with the new level, then "1"), a level-up that gives the chosen product (50137),
/// and the item input dialogs asked for on a cue (50078, 50079), whose answers are recorded with their tag.
/// </summary>
internal sealed partial class GameCommands
{
    private const int EnhanceSucceeded = 1;

    private readonly ConcurrentDictionary<int, (string Tag, int[] Items)> _inputAnswers = new();

    private void AddForgingAnswers()
    {
        _answers[(int)TCPGameServerCmds.CMD_EQUIP_ENHANCE] = EquipEnhanceAsync;
        _answers[(int)TCPGameServerCmds.CMD_CLIENT_DO_REFINE] = EquipRefineAsync;
        _answers[(int)TCPGameServerCmds.CMD_SHOW_INPUTITEMS] = InputItemsAsync;
        _answers[(int)TCPGameServerCmds.CMD_SHOW_INPUTEQUIPANDMATERIALS] = InputEquipAndMaterialsAsync;
        AddCrystalStoneAnswers();
    }

    /// <summary>The tag and item ids of the last item dialog the role answered (the equipment first), or none.</summary>
    public (string Tag, int[] Items)? InputAnswerOf(int roleId) => _inputAnswers.TryGetValue(roleId, out var answer) ? answer : null;

    /// <summary>50044: the server opens a window by its class name.</summary>
    public static (int Cmd, byte[] Body) OpenUIPush(string name) =>
        ((int)TCPGameServerCmds.CMD_G2C_OPEN_UI, DataHelper.ObjectToBytes(new G2C_OpenUI { UIName = name, Parameters = [] }));

    /// <summary>50078: the server asks for items for the purpose <paramref name="tag"/>.</summary>
    public static (int Cmd, byte[] Body) InputItemsPush(string tag) =>
        ((int)TCPGameServerCmds.CMD_SHOW_INPUTITEMS, DataHelper.ObjectToBytes(new G2C_InputItems
        {
            Title = "Nộp vật phẩm", Description = "Đặt vào các vật phẩm cần nộp.", OtherDetail = "Tối đa 15 vật phẩm", Tag = tag,
        }));

    /// <summary>50079: the server asks for a piece of equipment and materials for the purpose <paramref name="tag"/>.</summary>
    public static (int Cmd, byte[] Body) InputEquipAndMaterialsPush(string tag, bool mustIncludeMaterials) =>
        ((int)TCPGameServerCmds.CMD_SHOW_INPUTEQUIPANDMATERIALS, DataHelper.ObjectToBytes(new G2C_InputEquipAndMaterials
        {
            Title = "Luyện trang bị", Description = "Đặt vào trang bị và nguyên liệu.", OtherDetail = "", MustIncludeMaterials = mustIncludeMaterials, Tag = tag,
        }));

    /// <summary>
    /// 50047 EquipEnhance: a bag piece of equipment below its highest level and bag crystal stones. The stones go
    /// (131 each), the piece rises a level (163), then "1". The local world charges no silver.
    /// </summary>
    private async Task EquipEnhanceAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var ask = DataHelper.BytesToObject<EquipEnhance>(command.Payload, 0, command.Payload.Length);
        var bag = _bags.Of(connection.RoleId);
        var stones = ask?.CrystalStonesDbID ?? [];
        if (connection.RoleId < 0 || ask is null || bag.InBag(ask.EquipDbID) is not { } equip || !IsEquipKind(equip.GoodsID)
            || equip.Forge_level >= ForgingSet.HighestEnhanceLevel || stones.Count == 0 || stones.Distinct().Count() != stones.Count
            || !stones.All(id => bag.InBag(id) is { } s && ZyGlobal.IsCrystalStone(s.GoodsID)))
        {
            _log($"Connection {connection.Id}: an enhancement of no bag equipment, at its highest level or without bag stones; dropped");
            await connection.SendTextAsync((int)TCPGameServerCmds.CMD_EQUIP_ENHANCE, "-1", token);
            return;
        }
        foreach (int id in stones) await TakeAsync(connection, id, token);
        var raised = bag.Enhance(equip.Id)!;
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_FORGE,
            string.Join(':', Text(connection.RoleId), Text(EnhanceSucceeded), Text(raised.Id), Text(raised.Forge_level), Text(raised.Binding)), token);
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_EQUIP_ENHANCE, Text(EnhanceSucceeded), token);
    }

    /// <summary>
    /// 50137 G2C_EquipRefine: the equipment, the recipe and the stones go (131 each), the product of a refine row
    /// of that recipe and piece comes (130), then the empty reply that closes the window.
    /// </summary>
    private async Task EquipRefineAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var ask = DataHelper.BytesToObject<G2C_EquipRefine>(command.Payload, 0, command.Payload.Length);
        var bag = _bags.Of(connection.RoleId);
        var stones = ask?.CrystalStoneDbIDs ?? [];
        if (connection.RoleId < 0 || ask is null || bag.InBag(ask.EquipDbID) is not { } equip || bag.InBag(ask.RecipeDbID) is not { } recipe
            || !ForgingSet.RefineRows().Any(r => r.Recipe == recipe.GoodsID && r.Source == equip.GoodsID && r.Product == ask.ProductGoodsID)
            || stones.Distinct().Count() != stones.Count || !stones.All(id => bag.InBag(id) is { } s && ZyGlobal.IsCrystalStone(s.GoodsID)))
        {
            _log($"Connection {connection.Id}: a level-up of no bag equipment and recipe, for no product of theirs or with no bag stones; dropped");
            return;
        }
        foreach (int id in stones.Append(equip.Id).Append(recipe.Id)) await TakeAsync(connection, id, token);
        if (bag.Add(ask.ProductGoodsID, 1) is { } product) await SendAddedAsync(connection, product, token);
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_CLIENT_DO_REFINE, "", token);
    }

    /// <summary>50078 C2G_InputItems: recorded with its tag; the local world gives nothing for them.</summary>
    private Task InputItemsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var answer = DataHelper.BytesToObject<C2G_InputItems>(command.Payload, 0, command.Payload.Length);
        if (connection.RoleId < 0 || answer is null)
            _log($"Connection {connection.Id}: items handed in before entry or in no record; dropped");
        else
            _inputAnswers[connection.RoleId] = (answer.Tag ?? "", [.. (answer.Items ?? []).Select(g => g.Id)]);
        return Task.CompletedTask;
    }

    /// <summary>50079 C2G_InputEquipAndMaterials: recorded as 50078 is, the equipment first.</summary>
    private Task InputEquipAndMaterialsAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var answer = DataHelper.BytesToObject<C2G_InputEquipAndMaterials>(command.Payload, 0, command.Payload.Length);
        if (connection.RoleId < 0 || answer?.Equip is null)
            _log($"Connection {connection.Id}: equipment handed in before entry or in no record; dropped");
        else
            _inputAnswers[connection.RoleId] = (answer.Tag ?? "", [answer.Equip.Id, .. (answer.Materials ?? []).Select(g => g.Id)]);
        return Task.CompletedTask;
    }

    // 131 with a count of 0: the bag item is gone.
    private async Task TakeAsync(GameConnection connection, int id, CancellationToken token)
    {
        if (CountPush(connection.RoleId, id, 0) is { } push) await connection.SendAsync(push.Cmd, push.Body, token);
    }

    private static bool IsEquipKind(int goodsID) => BagSet.IconKinds().Any(k => k.GoodsID == goodsID && k.IsEquip);
}
