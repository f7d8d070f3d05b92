using BenchmarkDotNet.Attributes;
using Karsu.Client.Factory;
using Karsu.Client.Objects;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Benchmarks;

/// <summary>
/// Taking a monster view from its pool and giving it back, against building the template and destroying the
/// copy. <see cref="Layers"/> 0 is the scene's monster template as it stands (the view alone); 8 gives it eight
/// child layers with sprite renderers, the shape of a view whose body parts are drawn in layers. Both run a
/// batch and then one frame, so the scene's bookkeeping of started and destroyed behaviours is paid inside the
/// measurement for both.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class PoolBenchmarks
{
    private const int Batch = 100;

    private Scene? _scene;
    private ObjectPoolManager? _pools;
    private string _template = "";

    [Params(0, 8)]
    public int Layers { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _scene = new Scene(GameClock.Manual(new DateTime(2026, 1, 1)));
        Scene.Current = _scene;
        _template = "Bench/Monster/" + Layers;
        var layers = Layers;
        Templates.Register(_template, () =>
        {
            var root = new GameObject("Monster");
            root.AddComponent<Monster>();
            for (var i = 0; i < layers; i++)
            {
                var layer = new GameObject("Layer" + i);
                layer.AddComponent<SpriteRenderer>();
                layer.Transform.SetParent(root.Transform);
            }
            return root;
        });
        _pools = new GameObject("ObjectPoolManager").AddComponent<ObjectPoolManager>();
        _pools.Models = [new ObjectPoolManager.Model { Name = "Monster", Object = _template, SpawnCount = 10 }];
        _pools.MaxSpawnEachFrame = -1;
        _scene.Step(1f / 60f);
        // Every copy has started once, as in a scene that has been running for a while.
        var warm = Enumerable.Range(0, 10).Select(_ => _pools.Instantiate("Monster")!).ToList();
        _scene.Step(1f / 60f);
        foreach (var copy in warm) _pools.ReturnToPool(copy);
    }

    [Benchmark(Baseline = true, OperationsPerInvoke = Batch)]
    public int BuildAndDestroy()
    {
        Scene.Current = _scene!;
        var alive = 0;
        for (var i = 0; i < Batch; i++)
        {
            var copy = Templates.Instantiate(_template)!;
            if (copy.GetComponent<Monster>() is not null) alive++;
            GameObject.Destroy(copy);
        }
        _scene!.Step(1f / 60f);
        return alive;
    }

    [Benchmark(OperationsPerInvoke = Batch)]
    public int TakeAndReturn()
    {
        Scene.Current = _scene!;
        var alive = 0;
        for (var i = 0; i < Batch; i++)
        {
            var monster = _pools!.Instantiate<Monster>("Monster")!;
            alive++;
            monster.Destroy();
        }
        _scene!.Step(1f / 60f);
        return alive;
    }
}
