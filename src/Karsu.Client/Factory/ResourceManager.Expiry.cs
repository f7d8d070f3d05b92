using System.Collections;
using Karsu.Engine.Core;

namespace Karsu.Client.Factory;

/// <summary>
/// The expiry pass: every <see cref="ResourceManager.GCTick"/> seconds each unheld bundle of
/// <see cref="ResourceCacheType.CachedForSeconds"/> counts down; at zero it goes, with the assets loaded from it.
/// </summary>
public sealed partial class ResourceManager
{
    private IEnumerator ExpiryPass()
    {
        var names = new List<string>();
        var expiredAssets = new List<ZyResource>();
        while (true)
        {
            yield return Wait.Seconds(GCTick);
            names.Clear();
            names.AddRange(_cacheAssetBundles.Keys);
            var counter = 0;
            foreach (var name in names)
            {
                counter++;
                if (counter > MaxGCProcessPerFrame)
                {
                    yield return null;
                    counter = 0;
                }
                Examine(name, expiredAssets);
            }
        }
    }

    private void Examine(string name, List<ZyResource> expiredAssets)
    {
        if (string.IsNullOrEmpty(name) || !_cacheAssetBundles.TryGetValue(name, out var entry)) return;
        if (entry.CacheType != ResourceCacheType.CachedForSeconds || entry.ReferenceCount > 0) return;
        entry.UnloadTick -= GCTick;
        if (entry.UnloadTick > 0) return;
        entry.Bundle?.Unload(true);
        _cacheAssetBundles.Remove(name);
        // The assets noted as loaded from this bundle, not every name that happens to contain "{name}_".
        expiredAssets.Clear();
        foreach (var resource in _cacheResources.Values)
        {
            if (resource.BundleName == name) expiredAssets.Add(resource);
        }
        foreach (var resource in expiredAssets) RemoveResource(resource);
    }
}
