namespace Karsu.LocalWorld.Game;

/// <summary>A monster of the world: where it stands, its camp and its life, which casts lower.</summary>
internal sealed partial class WorldMonster(int id, int posX, int posY, int camp, int maxHP)
{
    private int _hp = maxHP;

    public int Id { get; } = id;
    public int PosX { get; } = posX;
    public int PosY { get; } = posY;
    public int Camp { get; } = camp;
    public int MaxHP { get; } = maxHP;
    public int HP => Volatile.Read(ref _hp);

    /// <summary>Lowers the life by the damage, never below 0; the life left. The blow that takes the last of it marks the death at <paramref name="now"/>.</summary>
    public int Hit(int damage, DateTimeOffset now)
    {
        while (true)
        {
            int current = Volatile.Read(ref _hp);
            int left = Math.Max(0, current - damage);
            if (Interlocked.CompareExchange(ref _hp, left, current) != current) continue;
            if (current > 0 && left == 0) Died(now);
            return left;
        }
    }
}

/// <summary>The monsters of the world by id, shared by every client; the sample set stands round the spawn point.</summary>
internal sealed partial class WorldMonsters
{
    /// <summary>Monsters fight for a camp of their own: not the players' camp 0 and not -1, which nobody may attack.</summary>
    public const int MonsterCamp = 9;

    public const int SampleMaxHP = 100;

    private readonly Dictionary<int, WorldMonster> _byId;

    private WorldMonsters(IEnumerable<WorldMonster> monsters) => _byId = monsters.ToDictionary(m => m.Id);

    public IReadOnlyCollection<WorldMonster> All => _byId.Values;

    public WorldMonster? Find(int id) => _byId.GetValueOrDefault(id);

    /// <summary>Three monsters round the spawn point: near, a little further and out of a blow's reach.</summary>
    public static WorldMonsters Around(SpawnPoint spawn) => new(
    [
        AroundSpawn(1001, spawn, 120, 0),
        AroundSpawn(1002, spawn, 0, 160),
        AroundSpawn(1003, spawn, 600, 300),
    ]);
}
