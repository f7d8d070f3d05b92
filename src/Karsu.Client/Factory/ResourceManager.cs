using System.Collections;
using Karsu.Client.Core;
using Karsu.Client.World;
using Karsu.Engine.Assets;
using Karsu.Engine.Audio;
using Karsu.Engine.Core;
using Karsu.Engine.Rendering;

namespace Karsu.Client.Factory;

/// <summary>
/// The asset cache: bundles below the data folder and the assets loaded from them, held by reference count
/// and cache type, loaded at once or through a queue served one item per frame, and unloaded when they
/// expire or the scene changes. Main thread only.
/// </summary>
public sealed partial class ResourceManager : GuardedBehaviour
{
    private readonly Queue<WaitingItem> _waitToBeLoadedItems = new();
    private readonly HashSet<string> _waitToBeLoadedItemsByName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ZyAssetBundle> _cacheAssetBundles = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ZyResource> _cacheResources = new(StringComparer.Ordinal);

    // Bumped by every scene change: a load that completes after one belongs to the old scene and is dropped.
    private int _generation;

    /// <summary>The asset cache of the running application, or none.</summary>
    public static ResourceManager? Instance { get; private set; }

    /// <summary>Seconds between expiry passes, and what each pass takes off an unheld bundle's countdown.</summary>
    public float GCTick { get; set; } = 10f;

    /// <summary>Bundle names an expiry pass examines before it waits a frame.</summary>
    public int MaxGCProcessPerFrame { get; set; } = 10;

    /// <summary>Countdown in seconds a bundle gets whenever it is taken or released.</summary>
    public float BundleKeepTick { get; set; } = 180f;

    public IReadOnlyCollection<WaitingItem> WaitToBeLoadedItems => _waitToBeLoadedItems;

    /// <summary>Names of the loads queued or running.</summary>
    public IReadOnlySet<string> WaitToBeLoadedItemsByName => _waitToBeLoadedItemsByName;

    /// <summary>Actions run on the main thread, one a frame.</summary>
    public Queue<Action> WaitToBeRunInMainThread { get; } = new();

    public IReadOnlyDictionary<string, ZyAssetBundle> Cache_AssetBundles => _cacheAssetBundles;

    public IReadOnlyDictionary<string, ZyResource> Cache_Resources => _cacheResources;

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        StartTask(LoadWorker());
        StartTask(RunMainThreadActions());
        StartTask(ExpiryPass());
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>Whether the name has a bundle entry (also one whose bundle was unloaded after its assets were taken).</summary>
    public bool HasBundle(string bundleName) => _cacheAssetBundles.ContainsKey(bundleName);

    /// <summary>At once: a cached bundle gets one more holder; else its file is opened and added. The encrypted flag has no effect.</summary>
    public void LoadAssetBundle(string bundleDir, bool encrypted, ResourceCacheType cacheType)
    {
        if (TryHold(bundleDir)) return;
        var path = BundlePath(bundleDir);
        if (path is null) return;
        var bundle = Bundle.LoadFromFile(path);
        if (bundle is null) ZyDebug.LogError("Load bundle {0} failed: the file is missing or damaged", bundleDir);
        AddAssetBundle(bundleDir, bundle, cacheType);
    }

    /// <summary>A cached name gets one more holder and a fresh countdown; an empty bundle adds nothing; else a new entry with one holder.</summary>
    public void AddAssetBundle(string name, Bundle? bundle, ResourceCacheType cacheType)
    {
        if (TryHold(name)) return;
        if (bundle is null) return;
        _cacheAssetBundles[name] = new ZyAssetBundle
        {
            Name = name, Bundle = bundle, CacheType = cacheType, ReferenceCount = 1, UnloadTick = BundleKeepTick,
        };
    }

    /// <summary>The cached bundle, counting the caller as one more holder; none when it is not cached or was unloaded.</summary>
    public Bundle? GetAssetBundle(string name) => TryHold(name, out var entry) ? entry.Bundle : null;

    /// <summary>
    /// One holder less; with none left the countdown starts afresh. The count never goes below zero, so a
    /// stray extra release cannot leave a later holder's bundle looking unheld.
    /// </summary>
    public void ReleaseBundle(string? name)
    {
        if (string.IsNullOrEmpty(name) || !_cacheAssetBundles.TryGetValue(name, out var entry)) return;
        entry.ReferenceCount = Math.Max(0, entry.ReferenceCount - 1);
        if (entry.ReferenceCount == 0) entry.UnloadTick = BundleKeepTick;
    }

    /// <summary>
    /// Drops every bundle and asset that is not permanent, empties the queues and the pending set, clears the
    /// world pools and asks the engine to free what nothing refers to any more.
    /// </summary>
    public void OnSceneChanged()
    {
        foreach (var entry in _cacheAssetBundles.Values.Where(e => e.CacheType != ResourceCacheType.CachedPermenently).ToList())
        {
            entry.Bundle?.Unload(true);
            _cacheAssetBundles.Remove(entry.Name);
        }
        foreach (var entry in _cacheResources.Values.Where(e => e.CacheType != ResourceCacheType.CachedPermenently).ToList())
            RemoveResource(entry);
        _waitToBeLoadedItems.Clear();
        _waitToBeLoadedItemsByName.Clear();
        WaitToBeRunInMainThread.Clear();
        _generation++;
        ObjectPoolManager.Instance?.ClearPool();
        Asset.UnloadUnusedAssets();
    }

    /// <summary>The file of a bundle: "Data/{name}" through <see cref="Global.WebPath"/>; null (logged) for a name it refuses.</summary>
    private static string? BundlePath(string bundleName)
    {
        var path = Global.ToLocalPath(Global.WebPath(string.Format("Data/{0}", bundleName)));
        if (path is null) ZyDebug.LogError("Load bundle {0} failed: no file for that name", bundleName);
        return path;
    }

    private bool TryHold(string name) => TryHold(name, out _);

    /// <summary>A cached bundle counts one more holder and starts its countdown afresh.</summary>
    private bool TryHold(string name, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ZyAssetBundle? entry)
    {
        if (!_cacheAssetBundles.TryGetValue(name, out entry)) return false;
        entry.ReferenceCount++;
        entry.UnloadTick = BundleKeepTick;
        return true;
    }

    /// <summary>Unloads a cached asset the way its kind needs and forgets the entry.</summary>
    private void RemoveResource(ZyResource entry)
    {
        switch (entry.Asset)
        {
            case Sprite sprite:
                sprite.Texture.Destroy();
                sprite.Destroy();
                break;
            case AudioClip clip:
                clip.Destroy();
                break;
        }
        _cacheResources.Remove(entry.Name);
        entry.Asset = null;
        entry.SubAssets = null;
        entry.Name = "";
    }

    private IEnumerator RunMainThreadActions()
    {
        while (true)
        {
            if (WaitToBeRunInMainThread.TryDequeue(out var action))
            {
                try
                {
                    action();
                }
                catch (Exception e)
                {
                    ZyDebug.LogException(e);
                }
            }
            yield return null;
        }
    }
}
