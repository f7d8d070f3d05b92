using Karsu.Client.Data;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The objects the world shows round the spawn point, by the ids a test can look for.</summary>
public static class ScriptedObjects
{
    /// <summary>The passer-by's role id; account roles start far below it.</summary>
    public const int PasserByRoleId = 900_001;

    public const string PasserByName = "Khách Qua Đường";

    /// <summary>The trader who answers exchanges without standing on the map; she locks when the player locks, then thinks better of it.</summary>
    public const int LanRoleId = 900_002;

    public const string LanName = "Lan";

    /// <summary>The silver of the welcome mail every role finds in its mail box, with a stack of cloth and a bound token.</summary>
    public const int WelcomeMailMoney = 20_000;

    /// <summary>The stall left beside the spawn point, far enough off that offline mode may start at the spawn.</summary>
    public const int StallBotRoleId = 900_003;

    public const int StallBotOffsetX = -240;

    /// <summary>The ids of the world's monsters round the spawn point, in the order they are announced; the first is the one that leaves.</summary>
    public static IReadOnlyList<int> MonsterIds { get; } = [.. WorldMonsters.Around(new SpawnPoint(0, 0, 0)).All.Select(m => m.Id).Order()];
}

/// <summary>
/// What the world shows round the spawn point once a client is on the map: its three monsters and a
/// passer-by (30); when the client has confirmed all three monsters (211), the first one leaves its view (31)
/// and the passer-by walks out of it (127) a moment later.
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>124: the client is on the map; the world shows what stands there (round the spawn point in the city).</summary>
    private async Task EnterMapAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: entering the map for a role not entered; dropped");
            return;
        }
        connection.ConfirmedObjects.Clear();
        await connection.SendAsync((int)Karsu.Client.Net.TCPGameServerCmds.CMD_NEW_OBJECTS, DataHelper.ObjectToBytes(EntryObjects(connection)), token);
        await ShowPetAsync(connection, token);
        await MeetPlayersAsync(connection, token);
    }

    /// <summary>Once the client has built every scripted monster, the first one leaves.</summary>
    private static async Task ScriptedObjectBuiltAsync(GameConnection connection, LoadAlreadyData loaded, CancellationToken token)
    {
        if (!ScriptedObjects.MonsterIds.Contains(loaded.RoleID) || !connection.ConfirmedObjects.Add(loaded.RoleID)) return;
        if (connection.ConfirmedObjects.Count != ScriptedObjects.MonsterIds.Count) return;
        var leaving = new RemoveObjects { Monsters = [ScriptedObjects.MonsterIds[0]] };
        await connection.SendAsync((int)Karsu.Client.Net.TCPGameServerCmds.CMD_REMOVE_OBJECTS, DataHelper.ObjectToBytes(leaving), token);
        // The passer-by lingers a moment (until two more position reports, 800 ms apart, have come) so a client
        // that has just built it can draw it before it walks out.
        connection.PasserByLeavesAfterReports = PasserByLingerReports;
    }

    private const int PasserByLingerReports = 2;

    /// <summary>A position report counts down the passer-by's stay; at the last one it walks out of view (127).</summary>
    private static async Task PasserByWalksOutAsync(GameConnection connection, int cmdId, CancellationToken token)
    {
        if (cmdId != (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_POSITION || connection.PasserByLeavesAfterReports <= 0) return;
        if (--connection.PasserByLeavesAfterReports > 0) return;
        await connection.SendTextAsync((int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_LEAVE,
            ScriptedObjects.PasserByRoleId.ToString(System.Globalization.CultureInfo.InvariantCulture), token);
    }

    private AddNewObjects SpawnObjects()
    {
        var monsters = ScriptedObjects.MonsterIds.Select((id, i) => Monsters.Find(id) is { } m
            ? new MonsterData
            {
                RoleID = m.Id,
                RoleName = "Sói Xám",
                Level = 1,
                PosX = m.PosX,
                PosY = m.PosY,
                Direction = i,
                HP = m.HP,
                MaxHP = m.MaxHP,
                Camp = m.Camp,
                MonsterType = i,
                // The last one is drawn as the single-direction figure, the others as the eight-direction one.
                ExtensionID = i == ScriptedObjects.MonsterIds.Count - 1 ? MonsterSets.SingleMonsterID : MonsterSets.FoldedMonsterID,
            }
            : null).OfType<MonsterData>().ToList();
        return new AddNewObjects { Monsters = monsters, Players = [PasserBy()], StallBots = [StallBot()] };
    }

    private StallBotData StallBot() => new()
    {
        RoleID = ScriptedObjects.StallBotRoleId,
        OwnerRoleID = ScriptedObjects.StallBotRoleId,
        RoleName = "Tiểu Thương",
        StallName = "Sạp hàng nhỏ",
        Level = 12,
        PosX = _spawn.PosX + ScriptedObjects.StallBotOffsetX,
        PosY = _spawn.PosY,
        CurrentHP = 100,
        MaxHP = 100,
        RoleSex = CharacterSets.Sex,
        GoodsDataList = [],
    };

    /// <summary>The passer-by as the world shows it, in no team.</summary>
    private RoleDataMini PasserBy() => new()
    {
        RoleID = ScriptedObjects.PasserByRoleId,
        RoleName = ScriptedObjects.PasserByName,
        Level = 10,
        PosX = _spawn.PosX + 80,
        PosY = _spawn.PosY,
        HP = 100,
        MaxHP = 100,
        // Nothing worn: the default armor, helm and weapon are the sample sets' own.
        RoleSex = CharacterSets.Sex,
        CurrentDir = 2,
        MoveSpeed = 10,
        TeamID = -1,
        TeamLeaderID = -1,
    };

    /// <summary>The object a recorded command names: the id of a confirmed object (211), a skill's target (45009, the pet's 71) or the map asked for (50038), else none.</summary>
    private static int? ObjectIdOf(int cmdId, byte[] payload) => cmdId switch
    {
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_LOADALREADY => DataHelper.BytesToObject<LoadAlreadyData>(payload, 0, payload.Length)?.RoleID,
        // A skill use is recorded with its target, so a run can tell which object was struck.
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_C2G_USESKILL => DataHelper.BytesToObject<C2G_UseSkill>(payload, 0, payload.Length)?.TargetID,
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_PET_USE_SKILL => DataHelper.BytesToObject<C2G_UseSkill>(payload, 0, payload.Length)?.TargetID,
        // The route walker's map change is recorded with the map it asks for.
        (int)Karsu.Client.Net.TCPGameServerCmds.CMD_C2G_AUTOPATH_CHANGEMAP => DataHelper.BytesToObject<C2G_AutoPathChangeMap>(payload, 0, payload.Length)?.ToMapCode,
        _ => null,
    };
}
