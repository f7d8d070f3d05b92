/*
 * Builds the shared game state that combat and chat tests run against, and clears it again on
 * dispose. The constructor first resets the ZyGlobal statics, then links one leader sprite, its
 * role record, the game data, the sprite registry and the map. Tests change the exposed records
 * directly and add sprites through AddPlayer and AddMonster before calling the code under test.
 * Since the state is static, one fixture at a time may be alive, and its owner must dispose it.
 */
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Server.Data;

namespace Karsu.Client.Tests.Core;

/// <summary>
/// A small world around the leader: game data with a scene, a registry, a 10x10-cell map (cells of 10 units)
/// whose cells (0..1, 0..1) are a safe area. Puts every static it touches back on dispose.
/// </summary>
internal sealed class WorldFixture : IDisposable
{
    /// <summary>
    /// A field initializer runs before the constructor body, so the roots fixture exists before the
    /// world is laid over it.
    /// </summary>
    private readonly StaticRootsFixture _roots = new();

    public WorldFixture()
    {
        ResetZyGlobal();
        Leader = new GSprite
        {
            SpriteType = GSpriteTypes.Leader,
            RoleID = 1,
            BaseID = 1,
            RoleData = new RoleData { RoleID = 1, RoleName = "Lãnh Đạo", Level = 50, PosX = 500, PosY = 500 },
            ComponentCharacter = Views.New<Character>(),
            PosX = 500,
            PosY = 500,
        };
        Data = new GData { GameScene = new GScene { Leader = Leader }, RoleData = Leader.RoleData };
        Global.Data = Data;
        Registry = Views.New<ZyObjectsManager>();
        Registry.AddObject(Leader);
        Setting = new MapSetting { AllowPK = true, PKType = "" };
        var safe = new byte[10, 10];
        // With 10-unit cells these four cover positions 0 to 19 on both axes, so the default
        // position 500, 500 is not in them.
        safe[0, 0] = safe[0, 1] = safe[1, 0] = safe[1, 1] = 1;
        Global.CurrentMapData = new GMapData { Setting = Setting, SafeAreas = safe, MapWidth = 100, MapHeight = 100 };
    }

    public GData Data { get; }

    public GSprite Leader { get; }

    /// <summary>
    /// The same object as Leader.RoleData, so a change here is seen through the sprite as well. Not
    /// usable once a test sets Data.RoleData to null.
    /// </summary>
    public RoleData LeaderRD => Data.RoleData!;

    public ZyObjectsManager Registry { get; }

    public MapSetting Setting { get; }

    /// <summary>Another player in view: a sprite in the registry and its record in the game data.</summary>
    public GSprite AddPlayer(int roleID, RoleData? rd = null, int x = 500, int y = 500)
    {
        // A record passed in is modified, not copied: its id and position are overwritten, and a
        // missing name is filled in.
        rd ??= new RoleData();
        rd.RoleID = roleID;
        rd.PosX = x;
        rd.PosY = y;
        // Level 0 is taken as not set, so a test cannot ask for a level 0 player.
        if (rd.Level == 0) rd.Level = 50;
        rd.RoleName ??= "Người " + roleID;
        var sprite = new GSprite
        {
            SpriteType = GSpriteTypes.Other, RoleID = roleID, BaseID = roleID, RoleData = rd,
            ComponentCharacter = Views.New<Character>(), PosX = x, PosY = y,
        };
        Data.OtherRoles[roleID] = rd;
        Registry.AddObject(sprite);
        return sprite;
    }

    /// <summary>
    /// The sprite gets a monster record and view but no RoleData and no character view, which tests
    /// use to reach the paths for sprites lacking them. The type parameter lets the same shape
    /// stand for bots.
    /// </summary>
    public GSprite AddMonster(int id, int camp, int monsterType = 0, GSpriteTypes type = GSpriteTypes.Monster)
    {
        var sprite = new GSprite
        {
            SpriteType = type, RoleID = id, BaseID = id, PosX = 500, PosY = 500,
            MonsterData = new MonsterData { RoleID = id, Camp = camp, MonsterType = monsterType },
            ComponentMonster = Views.New<Monster>(),
        };
        Registry.AddObject(sprite);
        return sprite;
    }

    public void Dispose()
    {
        ResetZyGlobal();
        GameObject.Destroy(Registry.GameObject);
        // The static reference is cleared too, so the next test cannot find the destroyed
        // registry.
        ZyObjectsManager.Instance = null;
        Loader.Skills.Clear();
        Loader.Factions.Clear();
        Loader.Elements.Clear();
        Loader.OfficeTitles.Clear();
        Loader.SpecialTitles.Clear();
        SkillManager.IsWaitingToUseSkill = false;
        _roots.Dispose();
    }

    /// <summary>
    /// Runs at both ends of the fixture's life, so a test starts from these values even if earlier
    /// code left others. The partner id -1 matches none of the role ids used by the tests.
    /// </summary>
    private static void ResetZyGlobal()
    {
        ZyGlobal.ChallengePartnerID = -1;
        ZyGlobal.ActiveFightWith = [];
        ZyGlobal.NowTicks = 0;
        ZyGlobal.LastDiffTimeToServer = 0;
        ZyGlobal.LastUseSkillID = 0;
        ZyGlobal.LastUseSkillNoAffectAtkSpeedTick = 0;
        ZyGlobal.TimeSendUseSkill = 0;
        ZyGlobal.TimeSendUseBlinkSkill = 0;
        ZyGlobal.TimeBlink = 500;
        ZyGlobal.LastPrivateToRoleName = "";
    }
}
