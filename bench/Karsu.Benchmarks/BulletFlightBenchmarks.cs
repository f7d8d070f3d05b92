using System.Numerics;
using BenchmarkDotNet.Attributes;
using Karsu.Client.Objects;
using Karsu.Engine.Core;

namespace Karsu.Benchmarks;

/// <summary>
/// One frame of 1,000 linear bullets flying as per-frame tasks, against the same straight moves done in a plain
/// <c>Update</c> of one component each, and against 1,000 bullets that stand in the pool's shape (their objects,
/// components and background step) without flying. Needs no display.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BulletFlightBenchmarks
{
    private const int Count = 1000;

    // Long enough that no flight ends however many frames a run steps.
    private const float Life = 1e9f;
    private HeadlessHost? _host;
    private readonly List<GameObject> _objects = [];

    /// <summary>The plain form: moves from (0,0) towards (1000, y) by the frame time in its own update.</summary>
    private sealed class PlainMover : Behaviour
    {
        public float T;
        public Vector2 To;

        protected override void Update()
        {
            T += Time.DeltaTime;
            var s = Math.Clamp(T / Life, 0f, 1f);
            Transform.Position = new Vector3(To * s, Transform.Position.Z);
        }
    }

    [GlobalSetup(Target = nameof(Bullets))]
    public void SetupBullets()
    {
        _host = new HeadlessHost(1f / 60f);
        for (var i = 0; i < Count; i++)
        {
            var bullet = new GameObject("Bullet").AddComponent<Bullet>();
            (bullet.FromPos, bullet.ToPos, bullet.Velocity, bullet.MaxLifeTime) = (Vector2.Zero, new Vector2(1000, i), 1f, Life);
            bullet.Fly(false);
            _objects.Add(bullet.GameObject);
        }
        _host.Step();
    }

    [GlobalSetup(Target = nameof(StandingBullets))]
    public void SetupStanding()
    {
        _host = new HeadlessHost(1f / 60f);
        for (var i = 0; i < Count; i++) _objects.Add(new GameObject("Bullet").AddComponent<Bullet>().GameObject);
        _host.Step();
    }

    [GlobalSetup(Target = nameof(PlainUpdates))]
    public void SetupPlain()
    {
        _host = new HeadlessHost(1f / 60f);
        for (var i = 0; i < Count; i++) _objects.Add(new GameObject("Mover").AddComponent<PlainMover>().GameObject);
        foreach (var (o, i) in _objects.Select((o, i) => (o, i))) o.GetComponent<PlainMover>()!.To = new Vector2(1000, i);
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _objects.Clear();
        _host?.Dispose();
    }

    [Benchmark]
    public void Bullets() => _host!.Step();

    [Benchmark]
    public void StandingBullets() => _host!.Step();

    [Benchmark(Baseline = true)]
    public void PlainUpdates() => _host!.Step();
}
