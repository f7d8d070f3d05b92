using System.Collections;
using Karsu.Client.Core;
using Karsu.Engine.Assets;

namespace Karsu.Client.Factory;

/// <summary>
/// Loads through the queue: requests for a name already pending share its one load, and the worker starts at
/// most one load a frame, so a burst of sprite sheets is spread over frames.
/// </summary>
public sealed partial class ResourceManager
{
    /// <summary>
    /// A task that ends once the bundle is cached (the caller then counts as one of its holders) or its load
    /// failed (no entry). The encrypted flag has no effect.
    /// </summary>
    public IEnumerator LoadAssetBundleAsync(string bundleDir, bool encrypted, ResourceCacheType cacheType)
    {
        if (TryHold(bundleDir)) yield break;
        if (_waitToBeLoadedItemsByName.Contains(bundleDir))
        {
            while (true)
            {
                if (TryHold(bundleDir)) yield break;
                if (!_waitToBeLoadedItemsByName.Contains(bundleDir)) yield break;
                yield return null;
            }
        }
        _waitToBeLoadedItems.Enqueue(new WaitingItem
        {
            Type = ItemType.AssetBundle, Name = bundleDir, CacheType = cacheType, ResultType = typeof(Bundle),
        });
        _waitToBeLoadedItemsByName.Add(bundleDir);
        // The new entry already counts this request as its one holder.
        while (!HasBundle(bundleDir) && _waitToBeLoadedItemsByName.Contains(bundleDir)) yield return null;
    }

    /// <summary>
    /// A task that loads one asset of a cached bundle. The callback gets true for the request that queued the
    /// load, once it has ended, and false for one that found the asset cached or joined a pending load; a
    /// request whose bundle is not cached ends without calling back.
    /// </summary>
    public IEnumerator LoadAssetAsync<T>(string bundleName, string assetName, bool removeBundleAfterLoading,
        Action<bool>? callback, ResourceCacheType cacheType) where T : Asset =>
        QueuedAssetLoad(ItemType.Asset, typeof(T), bundleName, assetName, removeBundleAfterLoading, callback, cacheType);

    /// <summary>As <see cref="LoadAssetAsync{T}"/>, with every part of type <typeparamref name="T"/> in the sub-asset map.</summary>
    public IEnumerator LoadAssetWithSubAssetsAsync<T>(string bundleName, string assetName, bool removeBundleAfterLoading,
        Action<bool>? callback, ResourceCacheType cacheType) where T : Asset =>
        QueuedAssetLoad(ItemType.SubAssets, typeof(T), bundleName, assetName, removeBundleAfterLoading, callback, cacheType);

    private IEnumerator QueuedAssetLoad(ItemType kind, Type resultType, string bundleName, string assetName,
        bool removeBundleAfterLoading, Action<bool>? callback, ResourceCacheType cacheType)
    {
        if (!HasBundle(bundleName))
        {
            ZyDebug.LogError(NoBundleMessage, assetName, bundleName);
            yield break;
        }
        var fullName = FullName(bundleName, assetName);
        if (HasAsset(fullName))
        {
            callback?.Invoke(false);
            yield break;
        }
        if (_waitToBeLoadedItemsByName.Contains(fullName))
        {
            while (!HasAsset(fullName) && _waitToBeLoadedItemsByName.Contains(fullName)) yield return null;
            callback?.Invoke(false);
            yield break;
        }
        _waitToBeLoadedItems.Enqueue(new WaitingItem
        {
            Type = kind, Name = fullName, CacheType = cacheType, ResultType = resultType,
            Params = [bundleName, assetName, removeBundleAfterLoading ? "True" : "False"],
        });
        _waitToBeLoadedItemsByName.Add(fullName);
        while (!HasAsset(fullName) && _waitToBeLoadedItemsByName.Contains(fullName)) yield return null;
        callback?.Invoke(true);
    }

    /// <summary>Starts at most one queued load a frame; the engine completes it on the main thread in a later frame.</summary>
    private IEnumerator LoadWorker()
    {
        while (true)
        {
            if (_waitToBeLoadedItems.TryDequeue(out var item))
            {
                if (item.Type == ItemType.AssetBundle) StartBundleLoad(item);
                else StartAssetLoad(item);
            }
            yield return null;
        }
    }

    private void StartBundleLoad(WaitingItem item)
    {
        var path = BundlePath(item.Name);
        if (path is null)
        {
            _waitToBeLoadedItemsByName.Remove(item.Name);
            return;
        }
        var generation = _generation;
        var request = Bundle.LoadFromFileAsync(path);
        request.Completed += _ =>
        {
            if (generation != _generation)
            {
                // Nobody waits for it any more: the scene it was asked for is gone.
                request.Bundle?.Unload(true);
                return;
            }
            if (request.Bundle is null) ZyDebug.LogError("Load bundle {0} failed: {1}", item.Name, request.Error ?? "the file is missing or damaged");
            AddAssetBundle(item.Name, request.Bundle, item.CacheType);
            _waitToBeLoadedItemsByName.Remove(item.Name);
        };
    }

    private void StartAssetLoad(WaitingItem item)
    {
        var bundleName = item.Params[0];
        var assetName = item.Params[1];
        var removeBundle = item.Params[2] == "True";
        if (!_cacheAssetBundles.TryGetValue(bundleName, out var entry) || entry.Bundle is null)
        {
            _waitToBeLoadedItemsByName.Remove(item.Name);
            return;
        }
        AssetLoadRequest request;
        try
        {
            var loadType = LoadTypeOf(item.ResultType);
            request = item.Type == ItemType.SubAssets
                ? entry.Bundle.LoadAssetWithSubAssetsAsync(assetName, loadType)
                : entry.Bundle.LoadAssetAsync(assetName, loadType);
        }
        catch (Exception e)
        {
            ZyDebug.LogError("Load asset {1} from bundle {0} failed", bundleName, assetName);
            ZyDebug.LogException(e);
            _waitToBeLoadedItemsByName.Remove(item.Name);
            return;
        }
        var generation = _generation;
        request.Completed += _ =>
        {
            if (generation != _generation) return;
            if (item.Type == ItemType.SubAssets) CompleteSubAssets(item, bundleName, assetName, request);
            else CompleteAsset(item, bundleName, assetName, request);
            if (removeBundle) DropBundleKeepingAssets(entry);
            _waitToBeLoadedItemsByName.Remove(item.Name);
        };
    }

    private void CompleteAsset(WaitingItem item, string bundleName, string assetName, AssetLoadRequest request)
    {
        var asset = request.Asset;
        if (asset is null) ZyDebug.LogError(NoAssetMessage, bundleName, assetName, item.ResultType.Name, item.Name);
        else if (asset.GetType() == item.ResultType) AddAsset(item.Name, asset, item.CacheType, bundleName);
    }

    private void CompleteSubAssets(WaitingItem item, string bundleName, string assetName, AssetLoadRequest request)
    {
        AddAsset(item.Name, request.Asset, item.CacheType, bundleName);
        if (!_cacheResources.TryGetValue(item.Name, out var resource))
        {
            ZyDebug.LogError(NoSubAssetsMessage, bundleName, assetName, item.ResultType.Name, item.Name);
            return;
        }
        var map = new Dictionary<string, Asset?>();
        resource.SubAssets = map;
        if (request.AllAssets.Length == 0)
        {
            ZyDebug.LogError(NoSubAssetsMessage, bundleName, assetName, item.ResultType.Name, item.Name);
            return;
        }
        foreach (var part in request.AllAssets)
        {
            if (part.GetType() == item.ResultType) map[part.Name] = part;
        }
    }
}
