using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;
using static Karsu.Client.Config.Enum;

namespace Karsu.Client.Tests.Factory;

/// <summary>
/// The asset cache with the sample character sets on disk, the character animation manager, the sample's
/// weapon and layer tables, and a ticker that keeps the client clock on the game clock.
/// </summary>
internal sealed class CharacterWorld : IDisposable
{
    private readonly StaticRootsFixture _roots = new();

    public CharacterWorld(float delta = 0.02f)
    {
        Cache = new CacheFixture(delta);
        foreach (var (name, bundle) in CharacterSets.Bundles()) Cache.WriteFile(name, bundle);
        new GameObject(nameof(CharacterAnimationManager)).AddComponent<CharacterAnimationManager>();
        new GameObject("Clock").AddComponent<ClientClockTicker>();
        new GameObject(nameof(StoryBoard)).AddComponent<StoryBoard>();
        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        Loader.WeaponActionXML = WeaponTable();
        Loader.CharacterActionSetLayerSort = LayerSort();
        ZyGlobal.NowTicks = 0;
        Host.Step();
    }

    public CacheFixture Cache { get; }

    public HeadlessHost Host => Cache.Host;

    /// <summary>Steps until <paramref name="done"/> holds (at most <paramref name="maxFrames"/>); the game seconds it took.</summary>
    public double StepUntil(Func<bool> done, int maxFrames = 1000)
    {
        var start = Host.Clock.GameTime;
        Assert.True(Host.StepUntil(done, maxFrames), "the condition did not come true in time");
        return Host.Clock.GameTime - start;
    }

    /// <summary>Weapons 2 and 21 name every action after its type, but the bow stands as "BowStand".</summary>
    public static WeaponActionTabXML WeaponTable()
    {
        WeaponActionTabXML.WeaponComponent Weapon(int id) => new()
        {
            ResID = id,
            Action = System.Enum.GetValues<PlayerActionType>().Where(a => a != PlayerActionType.None)
                .ToDictionary(a => a, a => id == 21 && a == PlayerActionType.FightStand ? "BowStand" : a.ToString()),
        };
        var table = new WeaponActionTabXML();
        foreach (var sex in new[] { table.MainMan, table.MainLady })
        {
            foreach (var id in new[] { 2, 21 }) sex.Normal[id] = Weapon(id);
            sex.Ride[2] = Weapon(2);
        }
        return table;
    }

    public static CharacterActionSetLayerSort LayerSort()
    {
        var sort = new CharacterActionSetLayerSort();
        var action = new CharacterActionSetLayerSort.ActionInfo { Name = CharacterActionSetLayerSort.DefaultAction };
        for (byte d = 0; d < 8; d++) action.Dirs[d] = CharacterSets.LayerOrder(d).Split(',').Select(byte.Parse).ToArray();
        sort.MaleActions[action.Name] = action;
        sort.FemaleActions[action.Name] = action;
        return sort;
    }

    /// <summary>A character view from the "OtherRole" template, with the sample look and no sprite.</summary>
    public static Character NewView(Direction direction = Direction.DOWN)
    {
        var character = Object2DFactory.MakeOtherRole()!;
        character.Data = new RoleDataMini { RoleSex = 0, ArmorID = -1, HelmID = -1, WeaponID = -1, MantleID = -1, HorseID = -1 };
        character.animation!.Data = character.Data;
        character.Direction = direction;
        return character;
    }

    /// <summary>Loads the sets of one action into the cache and waits until they are there.</summary>
    public void Preload(CharacterAnimation2D player, PlayerActionType action, Direction dir)
    {
        var task = player.StartTask(player.DoActionAsync(false, action, dir, 1f, 1, 0f, false, null));
        Cache.Settle(() => task.IsDone && player.IsPlaying);
        player.Stop();
    }

    public void Dispose()
    {
        Cache.Dispose();
        _roots.Dispose();
    }

    /// <summary>Before the frame's tasks run, the client clock reads the game clock in milliseconds.</summary>
    private sealed class ClientClockTicker : Behaviour
    {
        protected override void Update() => ZyGlobal.NowTicks = (long)Math.Round(Time.GameTime * 1000.0);
    }
}
