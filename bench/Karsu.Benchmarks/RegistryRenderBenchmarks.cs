using BenchmarkDotNet.Attributes;
using Karsu.Client.Factory;
using Karsu.Client.World;
using Karsu.Engine.Core;

namespace Karsu.Benchmarks;

/// <summary>
/// One frame of the object registry's render passes (4 types × 500 objects, the scene's budget of 30 a type,
/// so 31 objects a type a frame) against a plain loop that renders the same objects with the same budgets
/// from a cursor. Each frame step does a fixed small piece of work, as a sprite's frame step would.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class RegistryRenderBenchmarks
{
    private const int PerType = 500;
    private static readonly GSpriteTypes[] Types = [GSpriteTypes.Other, GSpriteTypes.Monster, GSpriteTypes.NPC, GSpriteTypes.Pet];

    private Scene? _scene;
    private BenchObject[][] _plain = [];
    private readonly int[] _cursors = new int[Types.Length];

    [GlobalSetup]
    public void Setup()
    {
        _scene = new Scene(GameClock.Manual(new DateTime(2026, 1, 1)));
        Scene.Current = _scene;
        var registry = new GameObject("ZyObjectsManager").AddComponent<ZyObjectsManager>();
        registry.Renders = Types.Select(t => new ObjectRender { Type = t, MaxRenderPerFrame = ZyObjectsManager.DefaultMaxRenderPerFrame }).ToArray();
        _plain = new BenchObject[Types.Length][];
        for (var t = 0; t < Types.Length; t++)
        {
            _plain[t] = new BenchObject[PerType];
            for (var i = 0; i < PerType; i++)
            {
                var obj = new BenchObject { BaseID = i + 1, SpriteType = Types[t] };
                _plain[t][i] = obj;
                registry.AddObject(obj);
            }
        }
        // Past the frame that starts the passes, and a few whole passes, so every buffer has its size.
        for (var i = 0; i < 100; i++) _scene.Step(1f / 60f);
    }

    [Benchmark(Baseline = true)]
    public int PlainLoop()
    {
        for (var t = 0; t < _plain.Length; t++)
        {
            var objects = _plain[t];
            var cursor = _cursors[t];
            for (var n = 0; n <= ZyObjectsManager.DefaultMaxRenderPerFrame; n++)
            {
                objects[cursor].OnFrameRender();
                if (++cursor == objects.Length) cursor = 0;
            }
            _cursors[t] = cursor;
        }
        return _cursors[0];
    }

    [Benchmark]
    public int RegistryFrame()
    {
        Scene.Current = _scene!;
        _scene!.Step(1f / 60f);
        return _scene.Clock.FrameCount;
    }

    private sealed class BenchObject : IObject
    {
        public string Name { get; set; } = "";
        public bool InitStatus => true;
        public Karsu.Engine.Core.GameObject? Role2D { get; set; }
        public Karsu.Drawing.Point Coordinate { get; set; }
        public int PosX { get; set; }
        public int PosY { get; set; }
        public Karsu.Client.Config.Enum.KE_NPC_DOING CurrentAction => default;
        public Karsu.Client.Config.Enum.Direction Direction { get; set; }

        public void Start()
        {
        }

        private float _x;
        private float _y;

        public int BaseID { get; set; }

        public GSpriteTypes SpriteType { get; set; }

        public void Destroy()
        {
        }

        // A sprite's frame step: a few steps of movement toward a target.
        public void OnFrameRender()
        {
            for (var k = 0; k < 8; k++)
            {
                _x += (1000f - _x) * 0.01f;
                _y += (500f - _y) * 0.01f;
            }
        }
    }
}
