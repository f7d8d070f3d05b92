using Karsu.SampleData;
using Server.Data;

namespace Karsu.LocalWorld.Game;

/// <summary>
/// The field's own monsters: a role on the field sees them when it enters the map (30) and strikes them; a role
/// in the city sees and strikes the monsters round the spawn point.
/// </summary>
internal sealed partial class GameCommands
{
    private WorldMonsters? _fieldMonsters;

    public WorldMonsters FieldMonsters => LazyInitializer.EnsureInitialized(ref _fieldMonsters, WorldMonsters.OnField);

    /// <summary>Both sets, for the respawn sweep.</summary>
    private IEnumerable<WorldMonsters> AllMonsters => [Monsters, FieldMonsters];

    /// <summary>The monsters of the map the role is on.</summary>
    private WorldMonsters MonstersOf(GameConnection connection) => connection.MapCode == MapSet.Field.ID ? FieldMonsters : Monsters;

    /// <summary>What the role sees on entering its map; the monsters shown count as seen in their present life.</summary>
    private AddNewObjects EntryObjects(GameConnection connection)
    {
        var shown = ShownLives(connection);
        foreach (var monster in MonstersOf(connection).All) shown[monster.Id] = monster.Lives;
        if (connection.MapCode != MapSet.Field.ID) return WithTownNpcs(connection, SpawnObjects());
        return new AddNewObjects { Monsters = FieldMonsters.All.Where(m => !m.IsDead).Select(FieldRecord).ToList() };
    }

    /// <summary>The records of those monsters of the role's map, as it is shown them.</summary>
    private List<MonsterData> RecordsOf(GameConnection connection, IReadOnlySet<int> ids) =>
        connection.MapCode == MapSet.Field.ID
            ? FieldMonsters.All.Where(m => ids.Contains(m.Id)).Select(FieldRecord).ToList()
            : SpawnObjects().Monsters?.Where(m => ids.Contains(m.RoleID)).ToList() ?? [];

    private static MonsterData FieldRecord(WorldMonster m) => new()
    {
        RoleID = m.Id, RoleName = m.Name, Level = m.MonsterType == WorldMonsters.BossType ? 10 : 3, PosX = m.PosX, PosY = m.PosY,
        HP = m.HP, MaxHP = m.MaxHP, Camp = m.Camp, MonsterType = m.MonsterType,
        ExtensionID = m.MonsterType == WorldMonsters.BossType ? MonsterSets.SingleMonsterID : MonsterSets.FoldedMonsterID,
    };
}
