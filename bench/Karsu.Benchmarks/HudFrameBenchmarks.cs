using System.Numerics;
using BenchmarkDotNet.Attributes;
using Karsu.Client.Auto;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.PlayZones;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.Engine.Platform;
using Karsu.Engine.UI;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Benchmarks;

/// <summary>
/// One frame of the play screen at rest: the leader with eight buffs, ten players round it and twenty goods on
/// the ground, with the whole HUD as entering play builds it (the nearby list showing the ten, the pick-up list
/// the twenty) against the same scene without a HUD. Each case runs in a process of its own, so each sets up
/// only its own scene.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class HudFrameBenchmarks
{
    private const float Delta = 1f / 60f;
    private const int Players = 10, Buffs = 8, Drops = 20;

    private readonly string _data = Path.Combine(Path.GetTempPath(), "karsu-bench-hud-" + Guid.NewGuid().ToString("N"));
    private Scene? _scene;
    private Canvas? _canvas;

    [GlobalSetup(Target = nameof(SceneWithoutHud))]
    public void SetupWithoutHud() => BuildWorld();

    [GlobalSetup(Target = nameof(SceneWithHud))]
    public void SetupWithHud()
    {
        BuildWorld();
        BuildHud();
        // The nearby list's scans, the role panel's refreshes and the pick-up rows settle before measuring.
        for (var i = 0; i < 300; i++) Frame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _scene?.Clear();
        Global.Data = null;
        AppPaths.Reset();
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    [Benchmark(Baseline = true)]
    public int SceneWithoutHud() => Frame();

    [Benchmark]
    public int SceneWithHud() => Frame();

    /// <summary>A frame as the host runs it: the scene's step, then the canvas's walk for what it draws.</summary>
    public int Frame()
    {
        Scene.Current = _scene!;
        _scene!.Step(Delta);
        ZyGlobal.NowTicks += 17;
        return _canvas!.BuildDrawList().Commands.Count;
    }

    private void BuildWorld()
    {
        AppPaths.Configure(_data);
        foreach (var (path, bundle) in WindowIcons.Bundles())
        {
            var file = Path.Combine(AppPaths.PersistentDataPath, "Data", path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, bundle);
        }
        _scene = new Scene(GameClock.Manual(new DateTime(2026, 1, 1)));
        Scene.Current = _scene;
        ZyGlobal.NowTicks = 1_000_000;
        var manager = StartupScene.BuildCanvas(new Vector2(1280, 720));
        _canvas = manager.GetComponent<Canvas>()!;
        _canvas.GameObject.AddComponent<UIResourceManager>();
        new GameObject(nameof(ZyTimerManager)).AddComponent<ZyTimerManager>();
        var registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();

        var buffs = new List<BufferData>();
        for (var i = 0; i < Buffs; i++)
        {
            Loader.Skills[7201 + i] = new SkillDataEx { ID = 7201 + i, Name = "Bùa " + i, Icon = "buff" };
            buffs.Add(new BufferData { BufferID = 7201 + i, StartTime = ZyGlobal.GetServerTime(), BufferSecs = 3_600_000, BufferVal = 1 });
        }
        var role = new RoleData
        {
            RoleID = 1, RoleName = "Hoàng Lan", Level = 12, PosX = 1000, PosY = 1000, TeamID = -1,
            CurrentHP = 600, MaxHP = 1000, CurrentMP = 300, MaxMP = 600, CurrentStamina = 50, MaxStamina = 100, BufferDataList = buffs,
        };
        var leader = new GSprite { SpriteType = GSpriteTypes.Leader, RoleID = 1, BaseID = 1, RoleData = role, PosX = 1000, PosY = 1000 };
        Global.Data = new GData { RoleData = role, GameScene = new GScene { Leader = leader } };
        registry.AddObject(leader);
        for (var i = 0; i < Players; i++)
        {
            var other = new RoleData { RoleID = 100 + i, RoleName = "Người " + i, Level = 10 + i, CurrentHP = 50, MaxHP = 100, TeamID = -1, PosX = 1000 + 60 * i, PosY = 1000 };
            Global.Data.OtherRoles[other.RoleID] = other;
            registry.AddObject(new GSprite { SpriteType = GSpriteTypes.Other, RoleID = other.RoleID, BaseID = other.RoleID, RoleData = other, PosX = other.PosX, PosY = other.PosY });
        }
        for (var i = 0; i < Drops; i++)
            registry.AddObject(new GGoodsPack { BaseID = 500 + i, GoodsID = TownSet.HPMedicineGoodsID, PosX = 1000 + 10 * i, PosY = 1000 });
        if (ZyAutoAttackSetting.Config.PickAndSell is { } pickUp) pickUp.ScanRadius = 500;
        for (var i = 0; i < 5; i++) _scene.Step(Delta);
    }

    private static void BuildHud()
    {
        var zone = new GameObject("PlayZone").AddComponent<PlayZone>();
        // The zone does not run: no connection to start play on.
        zone.Enabled = false;
        zone.scene = Global.Data!.GameScene;
        zone.InitializeGameInterface();
        zone.InitRadarMap();
        zone.ToggleNearbyPlayers();
        zone.OpenUICollectItemInfo();
    }
}
