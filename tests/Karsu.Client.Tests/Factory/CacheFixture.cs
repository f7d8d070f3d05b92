using System.Diagnostics;
using System.Numerics;
using Karsu.Client.Core;
using Karsu.Client.Factory;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Tests.Factory;

/// <summary>
/// A headless scene with the asset cache, whose bundles are shipped files in a folder whose name holds a
/// space, '#' and '%' (so the file address must be read literally). Collects the error log.
/// </summary>
internal sealed class CacheFixture : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "karsu-cache-" + Guid.NewGuid().ToString("N"));

    public CacheFixture(float delta = 0.5f)
    {
        Host = new HeadlessHost(delta);
        Global.PersistentDataPath = Path.Combine(_root, "persistent");
        Global.PackagedDataPath = Path.Combine(_root, "shipped #1 %41");
        Directory.CreateDirectory(Path.Combine(Global.PackagedDataPath, "Data"));
        Errors = ErrorLog.Capture();
        Cache = new GameObject("ResourceManager").AddComponent<ResourceManager>();
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public ResourceManager Cache { get; }

    public List<string> Errors { get; }

    public float Now => Host.Clock.GameTime;

    /// <summary>A bundle "Data/{name}" with a sheet "sheet" of three sprites, a text "note" and a clip "beep".</summary>
    public void WriteBundle(string name)
    {
        var writer = new BundleWriter()
            .AddSprite("sheet", PngEncoder.Solid(6, 2, 200, 10, 10),
                new SpriteDefinition("f0", new Rect(0, 0, 2, 2), Vector2.One),
                new SpriteDefinition("f1", new Rect(2, 0, 2, 2), Vector2.One),
                new SpriteDefinition("f2", new Rect(4, 0, 2, 2), Vector2.One))
            .AddText("note", "xin chào")
            .AddAudio("beep", AudioClip.Create("beep", 8, 1, 8000));
        WriteFile(name, writer.ToArray());
    }

    public void WriteFile(string name, byte[] bytes)
    {
        var path = Path.Combine(Global.PackagedDataPath, "Data", name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Runs a cache task on the cache's own object.</summary>
    public TaskHandle Run(System.Collections.IEnumerator task) => Cache.StartTask(task);

    /// <summary>
    /// Steps frames until the condition holds. Bundle files are read on a worker thread, so a frame that
    /// finds the read unfinished lets real time pass before the next one; bounded by five seconds.
    /// </summary>
    public void Settle(Func<bool> done) => Settle(done, Host.Delta);

    private void Settle(Func<bool> done, float delta)
    {
        var clock = Stopwatch.StartNew();
        while (!done())
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(5), "the cache did not settle in time");
            Host.Scene.Step(delta);
            if (!done()) Thread.Sleep(1);
        }
    }

    /// <summary>
    /// Loads a bundle through the queue and waits for the load to end in frames that take no game time, so
    /// the expiry tests' clock does not depend on how fast the worker thread reads the file.
    /// </summary>
    public void LoadBundle(string name, ResourceCacheType type)
    {
        var task = Run(Cache.LoadAssetBundleAsync(name, false, type));
        Settle(() => task.IsDone, 0f);
    }

    /// <summary>Steps whole frames until game time has reached <paramref name="seconds"/>.</summary>
    public void StepTo(float seconds)
    {
        while (Host.Clock.GameTime + 1e-4 < seconds) Host.Step();
    }

    public void Dispose()
    {
        foreach (var entry in Cache.Cache_AssetBundles.Values) entry.Bundle?.Unload(true);
        Host.Dispose();
        if (Directory.Exists(_root)) Directory.Delete(_root, recursive: true);
    }
}
