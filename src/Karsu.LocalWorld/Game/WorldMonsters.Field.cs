namespace Karsu.LocalWorld.Game;

internal sealed partial class WorldMonster
{
    /// <summary>The kind the client sorts targets by: 0 an ordinary monster, 3 a boss.</summary>
    public int MonsterType { get; init; }

    public string Name { get; init; } = "";
}

internal sealed partial class WorldMonsters
{
    public const int OrdinaryType = 0;
    public const int BossType = 3;

    /// <summary>The field's monsters, near its entrance from the city: two ordinary ones and a boss of twice their life.</summary>
    public static WorldMonsters OnField() => new(
    [
        new WorldMonster(2001, 800, 600, MonsterCamp, SampleMaxHP) { MonsterType = OrdinaryType, Name = "Heo Rừng" },
        new WorldMonster(2002, 900, 700, MonsterCamp, SampleMaxHP) { MonsterType = OrdinaryType, Name = "Heo Rừng" },
        new WorldMonster(2003, 1600, 1200, MonsterCamp, 2 * SampleMaxHP) { MonsterType = BossType, Name = "Hổ Vương" },
    ]);
}
