using Karsu.Client.Data;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>The objects the world shows round the spawn point, by the ids a test can look for.</summary>
public static class ScriptedObjects
{
    /// <summary>World ids of monsters start here, as the client's object id ranges have them.</summary>
    public const int MonsterIdBase = 2130771968;

    /// <summary>The passer-by's role id; account roles start far below it.</summary>
    public const int PasserByRoleId = 900_001;

    public const string PasserByName = "Khách Qua Đường";

    /// <summary>The monsters' ids, in the order they are announced; the first is the one that leaves.</summary>
    public static IReadOnlyList<int> MonsterIds { get; } = [MonsterIdBase + 1, MonsterIdBase + 2, MonsterIdBase + 3];
}

/// <summary>
/// What the world shows round the spawn point once a client is on the map: three monsters and a passer-by
/// (30); when the client has confirmed all three monsters (211), the first one walks away (31).
/// </summary>
internal sealed partial class GameCommands
{
    /// <summary>124: the client is on the map; the world shows what stands round the spawn point.</summary>
    private async Task EnterMapAsync(GameConnection connection, Command command, CancellationToken token)
    {
        if (connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: entering the map for a role not entered; dropped");
            return;
        }
        connection.ConfirmedObjects.Clear();
        await connection.SendAsync((int)Karsu.Client.Net.TCPGameServerCmds.CMD_NEW_OBJECTS, DataHelper.ObjectToBytes(SpawnObjects()), token);
    }

    /// <summary>211 <see cref="LoadAlreadyData"/> (RoleID, PosX, PosY, Direction): the client built an object it was told of; once every monster is built, the first leaves.</summary>
    private async Task LoadAlreadyAsync(GameConnection connection, Command command, CancellationToken token)
    {
        var loaded = DataHelper.BytesToObject<LoadAlreadyData>(command.Payload, 0, command.Payload.Length);
        if (loaded is null || connection.RoleId < 0)
        {
            _log($"Connection {connection.Id}: object confirmation unreadable or before entry; dropped");
            return;
        }
        if (!ScriptedObjects.MonsterIds.Contains(loaded.RoleID) || !connection.ConfirmedObjects.Add(loaded.RoleID)) return;
        if (connection.ConfirmedObjects.Count != ScriptedObjects.MonsterIds.Count) return;
        var leaving = new RemoveObjects { Monsters = [ScriptedObjects.MonsterIds[0]] };
        await connection.SendAsync((int)Karsu.Client.Net.TCPGameServerCmds.CMD_REMOVE_OBJECTS, DataHelper.ObjectToBytes(leaving), token);
    }

    private AddNewObjects SpawnObjects()
    {
        var (x, y) = (_spawn.PosX, _spawn.PosY);
        var offsets = new (int X, int Y)[] { (-120, -60), (120, -60), (0, 120) };
        var monsters = new List<MonsterData>();
        for (var i = 0; i < ScriptedObjects.MonsterIds.Count; i++)
        {
            monsters.Add(new MonsterData
            {
                RoleID = ScriptedObjects.MonsterIds[i],
                RoleName = "Sói Xám",
                Level = 1,
                PosX = x + offsets[i].X,
                PosY = y + offsets[i].Y,
                Direction = i,
                HP = 50,
                MaxHP = 50,
                Camp = -1,
                MonsterType = i,
            });
        }
        var passerBy = new RoleDataMini
        {
            RoleID = ScriptedObjects.PasserByRoleId,
            RoleName = ScriptedObjects.PasserByName,
            Level = 10,
            PosX = x + 80,
            PosY = y,
            HP = 100,
            MaxHP = 100,
        };
        return new AddNewObjects { Monsters = monsters, Players = [passerBy] };
    }

    /// <summary>The object a recorded command names: the id of a confirmed object (211), else none.</summary>
    private static int? ObjectIdOf(int cmdId, byte[] payload) =>
        cmdId == (int)Karsu.Client.Net.TCPGameServerCmds.CMD_SPR_LOADALREADY
            ? DataHelper.BytesToObject<LoadAlreadyData>(payload, 0, payload.Length)?.RoleID
            : null;
}
