using System.Numerics;
using System.Runtime.CompilerServices;
using Karsu.Client.Data;
using Karsu.Client.Net;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// What a blow does beyond the life change: the blow's result (45014) gives the client the monster's life; the one
/// that kills makes the monster leave the view (31) and drop its goods at the killer's feet (147). Dead monsters
/// stand again after <see cref="WorldMonsters.RespawnDelay"/> (30), and a dropped pack goes to the one who picks it
/// up (150, answered by 148 and the goods in the bag, 130).
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>How far from the killer, towards the monster, the goods land: inside the reach the client scans for goods.</summary>
    private const int DropOffset = 20;

    /// <summary>How far from a pack the world still lets a role pick it up; the client walks to within 50 first.</summary>
    private const int PickUpReach = 200;

    // The head text of an ordinary hit.
    private const int HitResultType = 0;

    private readonly WorldBags _bags = new();
    private readonly WorldDrops _drops = new();

    // How many comebacks of each monster each connection has been shown; gone with the connection.
    private readonly ConditionalWeakTable<GameConnection, Dictionary<int, int>> _shownLives = new();

    /// <summary>The blow's result: the caster, the damage and the life left.</summary>
    private Task SendBlowResultAsync(GameConnection connection, WorldMonster monster, int damage, int life, CancellationToken token)
    {
        var result = new SkillResult { CasterID = connection.RoleId, TargetID = monster.Id, Type = HitResultType, Damage = damage, TargetCurrentHP = life };
        return connection.SendAsync((int)TCPGameServerCmds.CMD_G2C_SKILLRESULT, DataHelper.ObjectToBytes(result), token);
    }

    /// <summary>The killed monster leaves the killer's view and its goods land between the two, for the killer.</summary>
    private async Task MonsterKilledAsync(GameConnection connection, WorldMonster monster, Vector2 killer, CancellationToken token)
    {
        var leaving = new RemoveObjects { Monsters = [monster.Id] };
        var gone = DataHelper.ObjectToBytes(leaving);
        await connection.SendAsync((int)TCPGameServerCmds.CMD_REMOVE_OBJECTS, gone, token);
        await ShowOthersAsync(connection, (int)TCPGameServerCmds.CMD_REMOVE_OBJECTS, gone);
        var toMonster = new Vector2(monster.PosX, monster.PosY) - killer;
        var at = toMonster.Length() <= DropOffset ? killer + toMonster : killer + Vector2.Normalize(toMonster) * DropOffset;
        var pack = _drops.Drop(TownSet.DropGoodsID, 1, connection.MapCode, (int)at.X, (int)at.Y, connection.RoleId, _clock.GetUtcNow());
        var shown = new NewGoodsPackData
        {
            AutoID = pack.AutoID, PosX = pack.PosX, PosY = pack.PosY, GoodsID = pack.GoodsID, GoodCount = pack.Count, LifeTime = 0,
            HTMLColor = "#ffffff", Props = "", OwnerRoleIDs = Text(pack.OwnerRoleID),
        };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_NEWGOODSPACK, DataHelper.ObjectToBytes(shown), token);
    }

    /// <summary>
    /// Before each command of an entered role: monsters whose time has come stand again, and each one this
    /// connection has not seen since it came back is shown to it, at full life where it stood. Entering the map
    /// (124) shows every living monster anyway.
    /// </summary>
    private async Task ShowRespawnsAsync(GameConnection connection, int cmdId, CancellationToken token)
    {
        if (connection.RoleId < 0) return;
        var now = _clock.GetUtcNow();
        foreach (var monsters in AllMonsters) monsters.RespawnDue(now);
        if (cmdId == (int)TCPGameServerCmds.CMD_SPR_ENTERMAP) return;
        var shown = ShownLives(connection);
        var back = MonstersOf(connection).All.Where(m => !m.IsDead && m.Lives > shown.GetValueOrDefault(m.Id)).ToList();
        if (back.Count == 0) return;
        foreach (var monster in back) shown[monster.Id] = monster.Lives;
        var objects = new AddNewObjects { Monsters = RecordsOf(connection, back.Select(m => m.Id).ToHashSet()) };
        await connection.SendAsync((int)TCPGameServerCmds.CMD_NEW_OBJECTS, DataHelper.ObjectToBytes(objects), token);
    }

    private Dictionary<int, int> ShownLives(GameConnection connection) =>
        _shownLives.GetValue(connection, _ => AllMonsters.SelectMany(s => s.All).ToDictionary(m => m.Id, m => m.Lives));

    /// <summary>
    /// 150 "{AutoID}": the pack goes into the bag of its owner standing near it (148 "{AutoID}", then 130). A pack
    /// that is gone is answered by 148 too, so the client clears it; a full bag by the goods change of state -3.
    /// </summary>
    private async Task GetThingAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0 || command.Fields.Length != 1 || !TryInt(command.Fields[0], out var autoID))
        {
            _log($"Connection {connection.Id}: pick-up by no entered role, or without a pack id; dropped");
            return;
        }
        if (_drops.Find(autoID, _clock.GetUtcNow()) is not { } pack)
        {
            await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_DELGOODSPACK, Text(autoID), token);
            return;
        }
        var (x, y) = connection.Position;
        if (pack.OwnerRoleID != connection.RoleId || pack.MapCode != connection.MapCode || Vector2.Distance(new Vector2(x, y), new Vector2(pack.PosX, pack.PosY)) > PickUpReach)
        {
            _log($"Connection {connection.Id}: pick-up of a pack not its own or out of reach; dropped");
            return;
        }
        var bag = _bags.Of(connection.RoleId);
        GoodsData? item = null;
        bool full;
        lock (bag.Gate)
        {
            full = !bag.HasRoom;
            // A second pick-up of the same pack, come in meanwhile, finds it gone.
            if (!full && _drops.Take(pack)) item = bag.Add(pack.GoodsID, pack.Count);
        }
        if (full)
        {
            await SendBagFullAsync(connection, token);
            return;
        }
        await connection.SendTextAsync((int)TCPGameServerCmds.CMD_SPR_DELGOODSPACK, Text(pack.AutoID), token);
        if (item is not null) await SendAddedAsync(connection, item, token);
    }

    /// <summary>130: goods new in the role's bag, with the "new" hint.</summary>
    private Task SendAddedAsync(GameConnection connection, GoodsData item, CancellationToken token) =>
        connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_ADD_GOODS, AddedRecord(connection.RoleId, item), token);

    /// <summary>130's record of a new item of the role.</summary>
    private static byte[] AddedRecord(int roleId, GoodsData item) => DataHelper.ObjectToBytes(new AddGoodsData
    {
        RoleID = roleId, ID = item.Id, GoodsID = item.GoodsID, GoodsNum = item.GCount, Site = item.Site, NewHint = 1, Binding = item.Binding,
        NewEndTime = item.Endtime?.Replace(':', '$'), Strong = item.Strong, BagIndex = item.BagIndex, Using = item.Using, Props = item.Props,
    });

    // The client shows "Túi đã đầy!" for a goods change of this state.
    private const int BagFullState = -3;

    private Task SendBagFullAsync(GameConnection connection, CancellationToken token) =>
        connection.SendAsync((int)TCPGameServerCmds.CMD_SPR_MOD_GOODS, new SCModGoods { State = BagFullState }.toBytes(), token);
}
