using System.Numerics;
using Karsu.Client.Config;
using Karsu.Client.Config.Records;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Client.Net;
using Karsu.Client.Tests.Net;
using Karsu.Client.UI.Toolkit;
using Karsu.Client.World;
using Karsu.Engine.Core;
using Karsu.SampleData;
using Server.Data;

namespace Karsu.Client.Tests.World;

/// <summary>
/// A headless scene with the registry, the world pools and a message box canvas; the sample map bundles are
/// written under a data folder of this test and the map table knows both sample maps.
/// </summary>
internal sealed class SceneWorld : IDisposable
{
    private readonly StaticRootsFixture _roots = new();
    private readonly string _data = Path.Combine(Path.GetTempPath(), "karsu-scene-" + Guid.NewGuid().ToString("N"));

    /// <param name="sampleMaps">False leaves the data folder and the map table empty for the test to fill.</param>
    public SceneWorld(bool sampleMaps = true)
    {
        Errors = ErrorLog.Capture();
        Directory.CreateDirectory(_data);
        Global.PersistentDataPath = _data;
        Global.PackagedDataPath = Path.Combine(_data, "packaged");
        if (sampleMaps) foreach (var (name, bundle) in MapSet.Bundles()) WriteData(name, bundle);
        foreach (var map in sampleMaps ? MapSet.Maps : [])
        {
            Loader.Maps[map.ID] = new Map
            {
                ID = map.ID, Code = map.Code, Name = map.Name, Width = map.Width, Height = map.Height, MapType = map.MapType,
                IsOstra = map.IsOstra, Level = 10 * map.ID,
            };
        }
        Host = new HeadlessHost(0.02f);
        Templates.Register(CanvasManager.TemplateRoot + "MainGame/UIMessageBox", () =>
        {
            var g = new GameObject("UIMessageBox");
            g.AddComponent<UIMessageBox>();
            return g;
        });
        Canvas = new GameObject("MainCanvas").AddComponent<CanvasManager>();
        Canvas.DynamicUIRoot = new GameObject("DynamicUIRoot").Transform;
        Canvas.OnTopUIRoot = new GameObject("OnTopUIRoot").Transform;
        Registry = new GameObject(nameof(ZyObjectsManager)).AddComponent<ZyObjectsManager>();
        Pools = new GameObject(nameof(ObjectPoolManager)).AddComponent<ObjectPoolManager>();
        Pools.Models = ScenePools.WorldModels();
        Pools.MaxSpawnEachFrame = -1;
        Host.Step();
        Role = new RoleData { RoleID = 77, RoleName = "Lãnh Đạo", MapCode = MapSet.Field.ID, CurrentHP = 100, MaxHP = 100 };
        Scene = new GScene();
        Data = new GData { RoleData = Role, GameScene = Scene };
        Global.Data = Data;
    }

    public HeadlessHost Host { get; }

    public CanvasManager Canvas { get; }

    public ZyObjectsManager Registry { get; }

    public ObjectPoolManager Pools { get; }

    public GScene Scene { get; }

    public GData Data { get; }

    public RoleData Role { get; }

    public List<string> Errors { get; }

    public string DataRoot => _data;

    public UIMessageBox[] Boxes => Canvas.OnTopUIRoot!.GameObject.GetComponentsInChildren<UIMessageBox>();

    public void WriteData(string nameBelowData, byte[] bytes)
    {
        var path = Path.Combine(_data, "Data", nameBelowData);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Steps frames until the engine's frame counter reaches <paramref name="frame"/>, running the scene's frame step on each.</summary>
    public void RunTo(int frame)
    {
        while (Time.FrameCount < frame)
        {
            Host.Step();
            Scene.OnRenderScene();
        }
    }

    /// <summary>A player or monster of <paramref name="hp"/> life of 10 at (900, 800), built at the scene's next building frame.</summary>
    public GSprite Build(int id, int hp, bool player)
    {
        if (player) Scene.ToLoadOtherRole(new RoleData { RoleID = id, RoleName = "P" + id, CurrentHP = hp, MaxHP = 10 }, 900, 800, 0);
        else
        {
            var monster = new MonsterData { RoleID = id, HP = hp, MaxHP = 10 };
            Data.SystemMonsters[id] = monster;
            Scene.ToLoadMonster(monster, 900, 800, 0);
        }
        RunTo((Time.FrameCount / GScene.BuildEveryFrames + 1) * GScene.BuildEveryFrames);
        return Scene.FindSprite(id)!;
    }

    public void Dispose()
    {
        Templates.Unregister(CanvasManager.TemplateRoot + "MainGame/UIMessageBox");
        Host.Dispose();
        _roots.Dispose();
        Global.PersistentDataPath = null!;
        Global.PackagedDataPath = null!;
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }
}
